/*
 * Lays out the pause screen: a scrim, the offer in two panels that slide in from different sides,
 * and the countdown that replaces it. PauseWnd finds the panels and buttons by the names given
 * here.
 */
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Pause;

internal static class PauseLayout
{
    private const float ButtonWidth = 640;

    public static SceneObject Build() => Ui.Screen(
        Ui.Scrim(),
        Ui.HiddenPanel("moveUp", AnimDirection.Up,
            Line(Ui.Text("Title", "Paused", TextLook.Huge with { Size = 104 }), height: 150, y: 270),
            Line(Ui.Text("Advice", "PausedAdvice", TextLook.Note), height: 100, y: 150),
            Ui.PrimaryButton("ButtonResume", "Resume", Icons.Play, TextLook.Heading with { Size = 50 })
                .Sized(ButtonWidth, 144).Centred(y: -20).With(new KeyShortcut(Key.Escape))),
        Ui.HiddenPanel("moveLeft", AnimDirection.Left,
            Ui.SecondaryButton("ButtonBack", "QuitSong", Icons.Home)
                .Sized(ButtonWidth, Spacing.ButtonHeight).Centred(y: -190)),
        CountdownPanel());

    /// <summary>
    /// The number and title share one panel, which is what Countdown shows, hides and searches for
    /// "TextNum" and "TextTitle".
    /// </summary>
    public static SceneObject CountdownPanel() => CountdownLook.Panel("countdownAnim",
        CountdownLook.Number("TextNum"),
        Line(Ui.Label("TextTitle", TextLook.Title.OverField), height: 90, y: 390));

    /// <summary>
    /// Stretches a text across the screen between the margins, with y measured from the centre.
    /// </summary>
    private static SceneObject Line(SceneObject text, float height, float y) =>
        text.Across(Anchor.Centre, height, y, Spacing.Margin, Spacing.Margin);
}
