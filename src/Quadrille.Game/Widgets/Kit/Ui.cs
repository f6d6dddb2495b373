using Quadrille.Game.Localisation;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>
/// The styled controls that every layout is made of. Each comes detached, at a usual size; the layout places it.
/// A button's or chip's text is its part "Text", and its icon the part "Icon".
/// </summary>
public static class Ui
{
    public const string CloseButtonName = "ButtonClose";
    public const string BackButtonName = "ButtonBack";

    private const float ButtonWidth = 480;
    private const float DialogWidth = 900;
    private const float IconShare = 0.52f;

    private static readonly Vector2 Diagonal = new(1, -1);

    public static SceneObject Screen(params IEnumerable<SceneObject> children) => Group("Screen", children);

    /// <summary>Fills its parent, and only holds others.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Stretched().With(children);

    /// <summary>Its children side by side. Without a size they are centred on its position.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(Stack.Row(spacing, Alignment.Centre)).With(children);

    /// <summary>Its children from the top down.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(Stack.Column(spacing)).With(children);

    /// <summary>
    /// Fills its parent, and slides out towards a side and back through its <see cref="GuiRectAnim"/>.
    /// </summary>
    public static SceneObject SlidePanel(
        string name, AnimDirection direction, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new GuiRectAnim(direction));

    /// <summary>A sliding panel that begins out of sight, and is switched off whenever it is there.</summary>
    public static SceneObject HiddenPanel(
        string name, AnimDirection direction, params IEnumerable<SceneObject> children) =>
        Group(name, children)
            .With(new GuiRectAnim(direction) { HideImmediatelyAtAwake = true, DisableObjectOnHide = true });

    public static SceneObject Box(string name, Color color, float radius = Spacing.Corner) =>
        new SceneObject(name).With(new Shape(color, radius));

    public static SceneObject Pill(string name, Color color) => Box(name, color, Shape.Round);

    /// <summary>A box whose colour runs from its top left to its bottom right.</summary>
    public static SceneObject Gradient(string name, Color start, Color end, float radius = Spacing.Corner) =>
        new SceneObject(name).With(new Shape(start, radius) { EndColor = end, GradientDirection = Diagonal });

    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Palette.Card).With(children);

    /// <summary>The bright card at the top of a page.</summary>
    public static SceneObject HeroCard(string name, params IEnumerable<SceneObject> children) =>
        Gradient(name, Palette.HeroStart, Palette.HeroEnd, radius: 48).With(children);

    /// <summary>The menus' opaque background, which takes every tap.</summary>
    public static SceneObject Backdrop(string name = "Backdrop") => Group(name,
        new SceneObject("Sky").With(new Shape(Palette.Dusk) { EndColor = Palette.Ink }).Across(Anchor.Top, height: 720),
        Box("Ground", Palette.Ink, radius: 0).Stretched(top: 720)).With(new HitArea());

    /// <summary>Darkens what lies behind, and takes every tap.</summary>
    public static SceneObject Scrim(string name = "Scrim") =>
        Box(name, Palette.Scrim, radius: 0).With(new HitArea()).Stretched();

    /// <summary>A text that follows the language. With an empty key, its screen sets one.</summary>
    public static SceneObject Text(string name, string textKey, TextLook look) =>
        new SceneObject(name).With(look.NewLabel(""), new LocalizationText(textKey));

    /// <summary>A text that is no key: a number, a title, a name. One that is too long ends in an ellipsis.</summary>
    public static SceneObject Label(string name, TextLook look, string text = "")
    {
        var label = look.NewLabel(text);
        label.Ellipsis = true;
        return new SceneObject(name).With(label);
    }

    /// <summary>A number that changes during a song. It never shrinks, as each size needs its own glyphs.</summary>
    public static SceneObject Counter(string name, TextLook look)
    {
        var label = look.NewLabel("");
        (label.MinFontSize, label.TabularDigits) = (null, true);
        return new SceneObject(name).With(label);
    }

    public static SceneObject Icon(string sprite, float side, Color? tint = null, string name = "Icon") =>
        new SceneObject(name).With(new Image(sprite) { Color = tint ?? Color.White, KeepsAspect = true }).Sized(side);

    /// <summary>A picture with rounded corners. Set its shape's <see cref="Shape.Picture"/>.</summary>
    public static SceneObject Cover(string name, float side, float radius = 28) => new SceneObject(name)
        .With(new Shape(Color.White, radius) { Picture = Host.Engine.Art.Sprite(Icons.DefaultCover) })
        .Sized(side);

    public static SceneObject Glow(Color color, float side) =>
        new SceneObject("Glow").With(new Image(Icons.Glow) { Color = color, IsAdditive = true }).Sized(side);

    /// <summary>What the screen wants the player to do next.</summary>
    public static SceneObject PrimaryButton(string name, string textKey, string? icon = null, TextLook? look = null) =>
        Captioned(Gradient(name, Palette.Violet, Palette.Pink, Shape.Round), textKey, icon, look ?? TextLook.Heading);

    public static SceneObject SecondaryButton(
        string name, string textKey, string? icon = null, TextLook? look = null) =>
        Captioned(Pill(name, Palette.Raised), textKey, icon, look ?? TextLook.Heading);

    /// <summary>The main button on a <see cref="HeroCard"/>.</summary>
    public static SceneObject LightButton(string name, string textKey, string? icon = null, TextLook? look = null) =>
        Captioned(Pill(name, Palette.Text), textKey, icon, (look ?? TextLook.Heading).In(Palette.Violet));

    /// <summary>A round button. With <see cref="Color.Clear"/> as its face it is only its icon.</summary>
    public static SceneObject IconButton(string name, string icon, float side = 104, Color? face = null) =>
        Pill(name, face ?? Palette.Raised).Sized(side).With(new Button())
            .With(Icon(icon, side * IconShare, Palette.Text).Centred());

    /// <summary>A toggle as wide as its text, for a row with a <see cref="ToggleGroup"/>.</summary>
    public static SceneObject Chip(string name, string textKey)
    {
        var look = TextLook.Caption with { Size = 32, Weight = Host.Text.FontWeight.Bold };
        var on = Pill("On", Palette.Text).Stretched().Unstacked()
            .With(Text("OnText", textKey, look.In(Palette.Ink)).Stretched(left: Spacing.Gap, right: Spacing.Gap));
        var row = new Stack(Axis.Horizontal) { Padding = new Insets(38, 0, 38, 0), FitsContent = true };
        return Pill(name, Palette.Card).Sized(0, Spacing.Target).With(row, new Toggle { OnLook = on })
            .With(Text("Text", textKey, look).Fitted(), on);
    }

    public static SceneObject Switch(string name)
    {
        var knob = Pill("Knob", Palette.Text).Sized(52).Centred();
        var lit = Gradient("Lit", Palette.Violet, Palette.Pink, Shape.Round).Stretched();
        var toggle = new Toggle();
        return Pill(name, Palette.Unlit).Sized(124, 68).With(toggle, new SwitchMotion(toggle, knob, lit))
            .With(lit, knob);
    }

    /// <summary>A line to type in.</summary>
    public static SceneObject TextField(string name, SceneObject? placeholder = null, Color? face = null) =>
        Pill(name, face ?? Palette.Raised).With(new TextBox(new("", TextLook.Body.Size) { Color = Palette.Text })
        {
            Placeholder = placeholder,
            CaretColor = Palette.Pink,
        });

    /// <summary>A few rows that scroll if they must. They lie under "Viewport", in an object of their own.</summary>
    public static SceneObject ScrollColumn(
        string name, string contentName, float spacing, params IEnumerable<SceneObject> rows)
    {
        var content = new SceneObject(contentName).With(new Stack(Axis.Vertical, spacing) { FitsContent = true });
        return new SceneObject(name).With(new ScrollView(content)).With(Group("Viewport", content.With(rows)));
    }

    /// <summary>A small tinted pill as wide as its text, such as a difficulty.</summary>
    public static SceneObject Badge(string name, string textKey, Color color, Color? face = null) =>
        Pill(name, face ?? color.WithAlpha(0.18f)).Sized(0, 48)
            .With(new Stack(Axis.Horizontal) { Padding = new Insets(22, 0, 22, 0), FitsContent = true })
            .With(Text("Text", textKey, TextLook.Tag.In(color)).Fitted());

    public static SceneObject RedDot(string name) => Pill(name, Palette.Pink).Sized(20);

    public static SceneObject Spinner(string name, float side = 96) => Icon(Icons.Spinner, side, Palette.Text, name)
        .With(new Animator { FirstState = "spin" }.State("spin", turn => turn.RotateBy(-360, 1).Loop().RealTime()));

    public static SceneObject ProgressBar(string name, float width, float height = 16)
    {
        var value = Gradient("Value", Palette.Violet, Palette.Pink, Shape.Round);
        return Pill(name, Palette.Raised).Sized(width, height).With(new ProgressBar(value)).With(value);
    }

    /// <summary>A progress bar towards stars. The layout gives it its size.</summary>
    public static SceneObject GoldBar(string name, Color track)
    {
        var gold = new Shape(Color.Hex(0xFFE08A), Shape.Round) { EndColor = Color.Hex(0xFFB02E) };
        var value = new SceneObject("Value").With(gold);
        return Pill(name, track).With(new ProgressBar(value)).With(value);
    }

    /// <summary>What a list shows when it has nothing to show.</summary>
    public static SceneObject EmptyState(string name, string textKey) => new SceneObject(name).Sized(760, 460).With(
        Icon(Icons.EmptyList, 340).At(Anchor.Top),
        Text("Text", textKey, TextLook.Note).Across(Anchor.Bottom, height: 130));

    /// <summary>A page's title, with <see cref="BackButtonName"/> at its left. Place it with <c>Across</c>.</summary>
    public static SceneObject PageHeader(string titleKey, string backName = BackButtonName) =>
        new SceneObject("Header").Across(Anchor.Top, Spacing.PageHeader).With(
            IconButton(backName, Icons.Back, side: 96).At(Anchor.Left, Spacing.Margin),
            Text("Title", titleKey, TextLook.Title).Stretched(left: 160, right: 160));

    /// <summary>
    /// A whole screen: a scrim and a "Panel" that pops up with a "Title", a close button unless its name is null, and
    /// the content, which is anchored in the panel.
    /// </summary>
    public static SceneObject Dialog(
        string titleKey, float height, string? closeName, params IEnumerable<SceneObject> content)
    {
        var panel = new SceneObject("Panel").Sized(DialogWidth, height).Centred()
            .With(new Shape(Palette.Raised, 56) { EndColor = Palette.Card }, new HitArea(), new PopIn())
            .With(Text("Title", titleKey, TextLook.Title).Across(Anchor.Top, 100, y: -44, left: 130, right: 130))
            .With(
                closeName is null ? [] : [IconButton(closeName, Icons.Close, 88, Palette.Card).At(Anchor.TopRight, 28)])
            .With(content);
        return Screen(Scrim(), panel);
    }

    private static SceneObject Captioned(SceneObject face, string textKey, string? icon, TextLook look) =>
        face.Sized(ButtonWidth, Spacing.ButtonHeight)
            .With(new Button())
            .With(new Stack(Axis.Horizontal, 16) { Padding = Insets.Sides(24), Justify = Alignment.Centre })
            .With(icon is null ? [] : [Icon(icon, look.Size * 1.25f, icon == Icons.Coin ? Color.White : look.Color)])
            .With(Text("Text", textKey, look).Fitted());
}
