/*
 * A floating language switcher. Show opens it unless one is open, the two buttons step through
 * LanguageManager.SupportLanguages and apply each choice at once, and OnTick lets a finger drag
 * the panel.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>Steps through the languages over any screen. A drag anywhere moves it out of the way.</summary>
public sealed class DebugLanguage(Label showText) : Component
{
    private int useIndex;
    /// <summary>
    /// The finger's place in the previous frame; null when there was none, so a new drag starts
    /// without a jump.
    /// </summary>
    private Vector2? lastTouch;

    private string Chosen => LanguageManager.SupportLanguages[useIndex];

    public static void Show()
    {
        if (DebugTools.Find(nameof(DebugLanguage)) is null)
        {
            DebugTools.Open(nameof(DebugLanguage));
        }
    }

    protected override void OnCreate()
    {
        Owner.Part("SwitchUp").OnClick(() => Step(1));
        Owner.Part("SwitchDown").OnClick(() =>
        {
            Step(-1);
            GameLog.Error("Debug Use Language Is " + Chosen);
        });
        Owner.Part("Close").OnClick(Owner.DestroyNow);
    }

    protected override void OnEnable()
    {
        showText.Text = LanguageManager.UsedLanguage;
        // Starts the steps from the language in use.
        useIndex = LanguageManager.GetLangIndex(LanguageManager.UsedLanguage);
    }

    protected override void OnTick()
    {
        // Follows the first touch alone, and only if it isn't a key.
        if (Engine.Input.Touches is not [{ IsKey: false } touch, ..])
        {
            lastTouch = null;
            return;
        }

        if (touch.Phase == TouchPhase.Moved && lastTouch is { } last)
        {
            // Off the screen it could be neither fetched back nor closed.
            var room = (Display.Screen.Size - Owner.Size) / 2;
            Owner.Position = Vector2.Clamp(Owner.Position + touch.Position - last, -room, room);
        }

        lastTouch = touch.Position;
    }

    /// <summary>
    /// Adding count keeps the remainder from going negative, so the steps wrap: with 5 languages,
    /// -1 from index 0 gives (0 - 1 + 5) % 5 = 4.
    /// </summary>
    private void Step(int by)
    {
        var count = LanguageManager.SupportLanguages.Count;
        useIndex = (useIndex + by + count) % count;
        LanguageManager.UseLanguage(Chosen);
        showText.Text = Chosen;
    }
}
