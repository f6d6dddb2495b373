/*
 * Types, taps and pastes into a text box through the input queue and checks its text, the label
 * that shows it and the changes it reports. The constructor builds one box with a limit of 60
 * characters for all tests. Input waits in the queue until the host steps, so whatever is queued
 * between two steps belongs to one frame.
 */
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Host.Interface;

public sealed class TextBoxTests : IDisposable
{
    private const int Finger = 10;

    private readonly TestHost host = new();
    private readonly Label label = new();
    private readonly List<string> changes = [];
    private readonly TextBox box;

    public TextBoxTests()
    {
        box = host.Add(new TextBox(label) { Placeholder = new SceneObject("Placeholder"), MaxLength = 60 });
        box.Owner.Sized(500, 96).Centred();
        box.Changed += changes.Add;
        host.Step();
    }

    private static InputQueue Keyboard => Engine.Input.Queue;

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void TextInputIsOnOnlyWhileTheBoxHasFocus()
    {
        // Destroying the box has to come last, because each round begins by tapping it again.
        Action[] waysOut =
        [
            () => Tap(Vector2.Zero),
            () => Keyboard.PressKey(Key.Escape),
            () => Keyboard.PressKey(Key.Enter),
            box.Owner.DestroyNow,
        ];

        foreach (var leave in waysOut)
        {
            Tap(box.Owner.WorldPosition);
            Assert.Equal(box.Owner.WorldRect, host.Platform.Device.TextInputArea);

            leave();
            // After a key this is typed in the same frame, so focus must end at once and not at
            // the next frame.
            Keyboard.Type("unheard");
            host.Step();
            Assert.Equal((null, ""), (host.Platform.Device.TextInputArea, box.Text));
        }
    }

    [IsolatedFact]
    public void KeystrokesOfOneFrameAreTakenInOrderAndNeverSplitACharacter()
    {
        box.Focus();

        // An accent and an emoji each span two chars but are taken as one letter. Backspace
        // removes the emoji, Left steps over the accented e, and the next Backspace finds nothing
        // before the caret. Delete then removes the whole accented e, and the last one finds
        // nothing; keys without effect report no change.
        Keyboard.Type("e\u0301😀");
        Keyboard.PressKey(Key.Backspace);
        Keyboard.PressKey(Key.Left);
        Keyboard.PressKey(Key.Backspace);
        Keyboard.Type("x");
        Keyboard.PressKey(Key.Delete);
        Keyboard.PressKey(Key.Delete);
        host.Step();

        Assert.Equal(["e\u0301😀", "e\u0301", "xe\u0301", "x"], changes);
    }

    [IsolatedFact]
    public void APasteBecomesOneLineOfPlainTextWhoseEndStaysInSight()
    {
        box.Focus();
        // The direction mark and the null are dropped, the line break becomes one space, and the
        // tag stays as plain letters. That makes 11 characters, so 49 of the 5000 fit.
        host.Platform.Device.ClipboardText = "\u200F<size=9>a\r\nb\0" + new string('W', 5000);

        Keyboard.PressKey(Key.Paste);
        host.Step();

        Assert.Equal("<size=9>a b".PadRight(60, 'W'), label.ShownText);
        Assert.True(box.Owner.Part("Viewport").WorldRect.Contains(box.Owner.Part("Caret").WorldPosition));
    }

    [IsolatedFact]
    public void ACompositionShowsButIsNoTextUntilItIsCommitted()
    {
        box.Focus();

        Keyboard.Composition = "にほ";
        // During a composition Enter belongs to it, so the box keeps its focus and reports
        // nothing.
        Keyboard.PressKey(Key.Enter);
        host.Step();
        Assert.Equal(("にほ", "", true, false), (label.Text, box.Text, box.HasFocus, box.Placeholder!.Active));

        Keyboard.Composition = "";
        Keyboard.Type("日本");
        host.Step();
        Assert.Equal("日本", label.Text);

        // Text set by code is reported as a change too.
        box.Text = "";
        host.Step();
        Assert.Equal(["日本", ""], changes);
        Assert.True(box.Placeholder.Active);
    }

    [IsolatedFact]
    public void AClickPutsTheCaretBetweenTheNearestLetters()
    {
        box.Text = "Ode Joy";
        host.Step();

        // Two units right of the gap after "Ode ", so still nearest to it.
        Tap(label.Owner.ToWorld(new Vector2(label.CaretX(4) + 2, 0)));
        Keyboard.Type("to ");
        host.Step();

        Assert.Equal("Ode to Joy", box.Text);
    }

    /// <summary>
    /// Press and release get a frame each, so the box sees the finger go down before it is lifted.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Keyboard.Press(Finger, point);
        host.Step();
        Keyboard.Release(Finger, point);
        host.Step();
    }
}
