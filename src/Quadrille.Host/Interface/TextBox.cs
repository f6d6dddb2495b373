using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Host.Interface;

/// <summary>
/// One line that the player can type into. A click gives it the keyboard, and only then is text input on; Enter,
/// Escape or a click elsewhere takes it away.
/// </summary>
/// <param name="label">Says how the text looks. It must be on no object: the box gives it one.</param>
public sealed class TextBox(Label label) : Component, IPressHandler
{
    private const double BlinkSeconds = 1.06;

    private static TextBox? focused;

    private TextBoxView view = null!;
    private EditedLine line = new("", 0);
    private (EditedLine Line, string Composition)? shown;
    private double shownSince;

    /// <summary>Raised for every change of <see cref="Text"/>, the player's or the program's.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Without what an input method is still composing. Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => line.Text;
        set => Become(new EditedLine("", 0).Insert(value, MaxLength));
    }

    /// <summary>Shown in place of the text while there is none. The box adds it and sizes it.</summary>
    public SceneObject? Placeholder { get; init; }

    public Insets Padding { get; init; } = Insets.Sides(32);

    /// <summary>Null takes the text's colour.</summary>
    public Color? CaretColor { get; init; }

    public int MaxLength { get; init; } = 200;

    public bool HasFocus => focused == this;

    public void Focus()
    {
        if (IsRunning && !HasFocus)
        {
            focused?.Unfocus();
            (focused, shown) = (this, null);
            Engine.Pointer.Landed += OnLanded;
            Engine.Input.BeginTyping(Owner.WorldRect);
            FocusChanged?.Invoke(true);
        }
    }

    public void Unfocus()
    {
        if (HasFocus)
        {
            focused = null;
            Engine.Pointer.Landed -= OnLanded;
            Engine.Input.EndTyping();
            FocusChanged?.Invoke(false);
        }
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        line = line with { Caret = view.NearestStop(line, pointer.Position) };
        Focus();
    }

    protected override void OnCreate()
    {
        HitArea.On(Owner);
        view = new TextBoxView(label, CaretColor ?? label.Color, Placeholder);
        Owner.AddChild(view.Viewport.Stretched(Padding.Left, Padding.Top, Padding.Right, Padding.Bottom));
    }

    // On a slow frame several keystrokes arrive together, and must still be taken in their order.
    protected override void OnTick()
    {
        var input = Engine.Input;
        int taken = 0;
        for (int i = 0; i < input.Keys.Length; i++)
        {
            Type(input.TypedText[taken..input.TypedBefore[i]]);
            taken = input.TypedBefore[i];
            Press(input.Keys[i]);
        }

        Type(input.TypedText[taken..]);
    }

    protected override void OnLayout()
    {
        string composition = HasFocus ? Engine.Input.Composition : "";
        if (shown != (line, composition))
        {
            (shown, shownSince) = ((line, composition), Engine.Time.RealNow);
            view.Show(line, composition);
            Placeholder?.Active = line.Text.Length + composition.Length == 0;
        }

        bool isLit = (Engine.Time.RealNow - shownSince) % BlinkSeconds < BlinkSeconds / 2;
        view.Arrange(HasFocus, showsCaret: HasFocus && isLit);
    }

    protected override void OnDisable() => Unfocus();

    private void OnLanded(SceneObject? hit)
    {
        if (Handlers.Nearest<IPressHandler>(hit) != Owner)
        {
            Unfocus();
        }
    }

    private void Type(string typed)
    {
        if (HasFocus && typed.Length > 0)
        {
            Become(line.Insert(typed, MaxLength));
        }
    }

    private void Press(Key key)
    {
        // While an input method composes, the keys are its own.
        if (!HasFocus || Engine.Input.Composition.Length > 0)
        {
            return;
        }

        switch (key)
        {
            case Key.Paste:
                Type(Engine.Device.ClipboardText.Trim('\r', '\n'));
                break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
            default:
                Become(line.Press(key));
                break;
        }
    }

    private void Become(EditedLine edited)
    {
        bool changes = edited.Text != line.Text;
        line = edited;
        if (changes)
        {
            Changed?.Invoke(line.Text);
        }
    }
}
