/*
 * Checks where stacks place and size their children, comparing exact rectangles. Show pins a tree
 * to the bottom left corner of the screen, so that world coordinates equal those inside the tree,
 * and runs a single frame. Layout that needed a second frame to settle would therefore fail these
 * tests.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Host.Interface;

public sealed class StackTests : IDisposable
{
    private const string LongText = "A sentence that is a good deal too long for one short line";

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [IsolatedTheory]
    [InlineData(Alignment.Start, 20, 130)]
    [InlineData(Alignment.Centre, 145, 255)]
    [InlineData(Alignment.End, 270, 380)]
    [InlineData(Alignment.Stretch, 20, 380)]
    public void ARowPlacesItsActiveChildrenWhateverTheirAnchors(Alignment justify, int firstX, int secondX)
    {
        // Padding leaves 460 of the 500, and two children with one gap take 210, so 250 is spare.
        // Centring puts half of it in front (20 + 125 = 145), and Stretch puts it all between the
        // two. The hidden and the unstacked box take neither room nor a gap.
        var row = new Stack(Axis.Horizontal, 10) { Padding = Insets.All(20), Justify = justify };
        Show(Box(500, 200).With(row).With(
            Box(100, 50).At(Anchor.TopRight).As(out var first),
            Box(100, 50).Hidden(),
            Box(100, 50).Unstacked(),
            Box(100, 80).As(out var second)));

        Assert.Equal(new Rect(firstX, 75, 100, 50), first.WorldRect);
        Assert.Equal(new Rect(secondX, 60, 100, 80), second.WorldRect);
    }

    [IsolatedFact]
    public void FlexibleChildrenShareWhatIsLeftDownThroughNestedStacksInTheFirstFrame()
    {
        // The fixed box takes 200 of 1000 and the flexible one gets the other 800. The row inside
        // shares its width of 400 as 1 to 3, so the wide box starts at 100, and its height of 100
        // is centred in 800, at 350.
        Show(Box(400, 1000).With(Stack.Column(align: Alignment.Stretch)).With(
            Box(0, 200),
            Box(0, 0).Flexible().With(Box(0, 0).Stretched().With(Stack.Row()).With(
                Box(0, 100).Flexible(1), Box(0, 100).Flexible(3).As(out var wide)))));

        Assert.Equal(new Rect(100, 350, 300, 100), wide.WorldRect);
    }

    [IsolatedFact]
    public void AFittedRowFollowsItsTextUpToItsLimitAndThenSqueezesIt()
    {
        var label = new Label("Easy");
        var row = new Stack(Axis.Horizontal) { Padding = Insets.Sides(30), FitsContent = true, MaxLength = 400 };
        var chip = Show(Box(0, 88).With(row).With(Box(40, 40), Box(0, 0).With(label).Fitted()));
        // The 100 is the square of 40 plus 30 of padding on each side. At the limit of 400 this
        // leaves 300 for the label, which alone gives way.
        Assert.Equal(label.PreferredSize.X + 100, chip.Rect.Width, tolerance: 1);

        label.Text = LongText;
        host.Step();

        Assert.Equal(new Vector2(400, 88), chip.Rect.Size);
        Assert.Equal(300, label.Owner.Rect.Width, tolerance: 0.01);
    }

    [IsolatedFact]
    public void AFittedColumnHasRoomForItsWrappedTextInTheFirstFrame()
    {
        var label = new Label(LongText) { Wrap = true };
        // The text's height depends on the width it wraps at, so the width must be settled before
        // the column can fit its height.
        var column = Show(Box(300, 0).With(new Stack(Axis.Vertical) { FitsContent = true })
            .With(Box(0, 0).With(label).Fitted(), Box(100, 100)));

        Assert.Contains('\n', label.ShownText);
        Assert.False(label.Overflows);
        Assert.Equal(label.PreferredSize.Y + 100, column.Rect.Height, tolerance: 1);
    }

    [IsolatedTheory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void AStackWithoutASizeSqueezesNothing(Axis axis)
    {
        var label = new Label(LongText);
        Show(Box(0, 0).With(new Stack(axis)).With(Box(40, 40), Box(0, 0).With(label).Fitted()));

        // A size of zero means no limit here, so the label keeps its preferred size, rounded up to
        // whole units.
        Assert.Equal(Vector2.Round(label.PreferredSize, MidpointRounding.ToPositiveInfinity), label.Owner.Rect.Size);
    }

    private static SceneObject Box(float width, float height) => new SceneObject("Box").Sized(width, height);

    private SceneObject Show(SceneObject tree)
    {
        host.Screen.AddChild(tree.At(Anchor.BottomLeft));
        host.Step();
        return tree;
    }
}
