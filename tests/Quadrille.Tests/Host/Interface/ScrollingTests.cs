/*
 * Exercises scrolling lists, grids and pages with simulated fingers and a mouse wheel, and checks
 * offsets, visible cells and clicks. Show puts a scroller over the whole screen and runs a frame,
 * and ListOf loads a list of numbers whose cells are 200 long. Those cells write their number to a
 * shared list when clicked, which tells a tap from a drag. The expected offsets rest on a screen
 * 1080 wide and 1920 high, with an offset that grows as the finger moves up or left.
 */
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Interface;

public sealed class ScrollingTests : IDisposable
{
    private static readonly Vector2 Middle = Display.Screen.Centre;

    private readonly TestHost host = new();
    private readonly List<int> clicked = [];

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void ADragMovesTheListWithTheFingerAndClicksNothing()
    {
        var list = Show(ListOf(100));

        host.Drag(Middle, new Vector2(0, 400));
        host.Run(1);
        Assert.Equal(400, list.Offset, tolerance: 2);
        Assert.Empty(clicked);

        // A press that wanders by only a few units is still a tap. The middle is 960 below the
        // top, so with an offset of 400 it points at 1360, which lies in item 6 (1200 to 1400).
        host.Press(Middle);
        host.Lift(Middle + new Vector2(5, 8));
        Assert.Equal([6], clicked);
    }

    [IsolatedFact]
    public void AFlickCoastsOnAndATapOnlyStopsIt()
    {
        var list = Show(ListOf(100));

        host.Flick(Middle, new Vector2(0, 400));
        host.Run(0.3);
        host.Tap(Middle);
        var caughtAt = list.Offset;
        host.Run(1);

        // More than the 400 of the finger's own way proves that the list coasted. The tap stops it
        // there without clicking the cell beneath.
        Assert.InRange(caughtAt, 600, 1500);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(clicked);
    }

    [IsolatedFact]
    public void BothEndsGiveALittleAndSpringBack()
    {
        var list = Show(ListOf(12));

        // The finger stays down after a pull. It has moved 600 past the start, but the list yields
        // at most half of that.
        host.Pull(Middle, new Vector2(0, -600));
        Assert.InRange(list.Offset, -300, -100);
        host.Lift(Middle - new Vector2(0, 600));
        host.RunUntil(() => !list.IsMoving, withinSeconds: 2);
        Assert.Equal(0, list.Offset);

        host.Flick(Middle, new Vector2(0, 400));
        // Twelve cells are 2400 long, so the range is 480. The flick has to carry the list past
        // that before it springs back to exactly the end.
        host.RunUntil(() => list.Offset > list.Range, withinSeconds: 1);
        host.RunUntil(() => !list.IsMoving, withinSeconds: 2);
        Assert.Equal(12 * 200 - Display.Height, list.Offset);
    }

    [IsolatedFact]
    public void APageAndItsListScrollAsOneWithTheFilterStayingAtTheTop()
    {
        // Content is 500 + 120 + 1800 = 2420 high, so the page can scroll by 500, just enough to
        // bring the filter to the top. Only after that does the list inside move.
        var list = ListOf(100);
        var content = new SceneObject("Content")
            .With(new Stack(Axis.Vertical) { FitsContent = true, Align = Alignment.Stretch })
            .With(
                new SceneObject("Head").Sized(0, 500),
                new SceneObject("Filter").Sized(0, 120).As(out var filter),
                new SceneObject("List").Sized(0, Display.Height - 120).With(list, new ScrollRectEx()));
        var page = Show(new ScrollView(content), content);
        var overHead = new Vector2(500, 1500);

        host.Wheel(Middle, -1);
        Assert.Equal((220, 0), (page.Offset, list.Offset));
        // The drag starts on the head, not on the list. The page stands at 220 and uses 280 of the
        // 480 to reach its end, which leaves 200 for the list.
        host.Drag(overHead + new Vector2(0, 200), new Vector2(0, 480));
        host.Run(1);
        Assert.Equal(200, list.Offset, tolerance: 2);
        Assert.Equal(Display.Height, filter.WorldRect.Max.Y);

        // Reloading takes the list back to its start but leaves the page where it is.
        list.Reload();
        host.Step();
        Assert.Equal((500, 0), (page.Offset, list.Offset));

        page.ScrollTo(0);
        // A jump in the list also brings the page back to its end at 500, as the wheel below
        // shows: three notches are 660, of which the list gives back 400 and the page 260, ending
        // at 240.
        list.JumpTo(2);
        host.Step();
        Assert.Equal(filter.WorldRect.Min.Y, list.CellOf(2)!.WorldRect.Max.Y);
        host.Wheel(Middle, 3);
        Assert.Equal((240, 0), (page.Offset, list.Offset));
    }

    [IsolatedFact]
    public void AStripInAPageTakesOnlySidewaysDrags()
    {
        var strip = ListOf(100, Axis.Horizontal);
        var content = new SceneObject("Content").Sized(0, 5000).With(
            new SceneObject("Strip").Across(Anchor.Top, height: 3000).With(strip));
        var page = Show(new ScrollView(content), content);

        // The larger direction of a drag decides who gets it: 300 sideways moves the strip alone,
        // and 300 upwards the page alone. The wheel adds 220 to the page even with the strip under
        // the pointer.
        host.Drag(Middle, new Vector2(-300, 50));
        host.Drag(Middle, new Vector2(-50, 300));
        host.Wheel(Middle, -1);

        Assert.Equal(300, strip.Offset, tolerance: 2);
        Assert.Equal(520, page.Offset, tolerance: 2);
    }

    [IsolatedFact]
    public void TenThousandMixedItemsHoldOnlyTheCellsInViewEachOfItsOwnKind()
    {
        var source = new MixedSource();
        var list = Show(new RecyclingList(spacing: 10) { Padding = new Insets(Top: 30, Bottom: 70) });
        list.Load(source);

        // Long jumps replace all cells, while 5000 to 4996 and on to 5003 are short enough to keep
        // some, so both ways of reusing cells are tried.
        foreach (var index in new[] { 0, 5000, 4996, 5003, 17 })
        {
            list.JumpTo(index);
            host.Step();
            Assert.Equal(index, list.FirstVisibleIndex);
            // The padding of 30 stays free above the item jumped to, wherever it is in the list.
            // The item before it may show in that gap but does not count as the first visible one.
            Assert.Equal(Display.Height - 30, list.CellOf(index)!.WorldRect.Max.Y, tolerance: 0.01);
            Assert.All(list.Cells, cell => Assert.Equal(cell.Name == "Title" ? 100 : 240, cell.Rect.Height));
        }

        list.JumpTo(source.Count - 1);
        host.Step();
        Assert.Equal(70, list.CellOf(source.Count - 1)!.WorldRect.Min.Y, tolerance: 0.01);
        // Five items with their gaps take 1110 units, so about nine fill the screen. The upper
        // bound shows that the ten thousand items do not each get an object.
        Assert.InRange(list.Owner.Children.Count, 9, 14);
    }

    [OwnProcessFact]
    public void ScrollingUnderTheMouseAllocatesNothing()
    {
        var list = Show(new RecyclingList());
        list.Load(new MixedSource());
        host.Hover(Middle);
        list.JumpTo(1000, seconds: 4);
        // The first half of the jump warms things up, so that cells and other one-time allocations
        // are not counted. The measured part covers the other two seconds of movement and one of
        // rest.
        host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [IsolatedFact]
    public void AGridSharesItsWidthAndFollowsItsItemsAsTheyChange()
    {
        List<int> items = [.. Enumerable.Range(0, 100)];
        var empty = new SceneObject("Empty");
        var grid = Show(new RecyclingList(spacing: 30) { Lanes = 3, EmptyState = empty }, empty);
        grid.Load(UIItemView.Source(items, Cell, length: 200));
        host.Step();
        // Three lanes share 1080 less two gaps of 30, so each is 340 wide. Item 4 is the middle
        // one of the second row: x is 340 + 30, and y is 1920 - 230 - 200.
        Assert.Equal(new Rect(370, 1490, 340, 200), grid.CellOf(4)!.WorldRect);
        Assert.False(empty.Active);

        // The source reads this same list, so a change shows once the grid is refreshed or
        // reloaded.
        items[4] = 44;
        grid.Refresh();
        host.Step();
        Assert.Equal(44, grid.CellOf(4)!.Require<UIItemView>().Data);

        grid.JumpTo(99);
        host.Step();
        items.RemoveRange(2, 98);
        // The place to keep is gone, as only two items are left, so the grid has to fall back to
        // showing those.
        grid.Reload(keepsPlace: true);
        host.Step();
        Assert.Equal([0, 1], grid.Cells.Select(cell => cell.Require<UIItemView>().Data));

        items.Clear();
        grid.Reload();
        host.Step();
        Assert.Empty(grid.Cells);
        Assert.True(empty.Active);
    }

    [IsolatedFact]
    public void AJumpAtTheEndOfADragReplacesTheCoasting()
    {
        var pager = Show(ListOf(100, Axis.Horizontal));
        // The jump starts inside the event that ends the drag and must win over the flick's own
        // speed. It also runs while game time stands still.
        pager.DragEnded += _ => pager.JumpTo(1, seconds: 0.2f);
        Engine.Time.Scale = 0;

        host.Flick(Middle, new Vector2(-500, 0));
        host.Run(0.3);

        Assert.Equal(200, pager.Offset);
    }

    private SceneObject Cell()
    {
        var (button, view) = (new Button(), new UIItemView());
        // Cells are reused for other items, so the number is read at the moment of the click and
        // not when the cell is made.
        button.Clicked += () => clicked.Add((int)view.Data!);
        return new SceneObject("Cell").With(button, view);
    }

    private RecyclingList ListOf(int count, Axis axis = Axis.Vertical)
    {
        var list = new RecyclingList(axis);
        list.Load(UIItemView.Source([.. Enumerable.Range(0, count)], Cell, length: 200));
        return list;
    }

    /// <summary>
    /// Children are added along with the scroller because a page's content or a grid's empty state
    /// has to be in the tree itself.
    /// </summary>
    private T Show<T>(T scroller, params SceneObject[] children)
        where T : Scroller
    {
        host.Screen.AddChild(new SceneObject("Scroller").Stretched().With(scroller).With(children));
        host.Step();
        return scroller;
    }

    /// <summary>Every fifth item is a title, and one has no cell.</summary>
    private sealed class MixedSource : IListSource
    {
        public int Count => 10_000;

        public float LengthOf(int index) => index % 5 == 0 ? 100 : 240;

        /// <summary>
        /// Item 3 has a length but no cell, so the list must leave a gap for it. It is in view
        /// after the jump to item 0.
        /// </summary>
        public Func<SceneObject>? TemplateOf(int index) => index == 3 ? null : index % 5 == 0 ? Title : Row;

        public void Bind(SceneObject cell, int index) { }

        private static SceneObject Title() => new("Title");

        private static SceneObject Row() => new SceneObject("Row").With(new Button(), Stack.Row())
            .With(new SceneObject("Cover").Sized(100).With(new Shape(Color.White)));
    }
}
