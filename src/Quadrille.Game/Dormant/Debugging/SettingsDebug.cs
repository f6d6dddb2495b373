/*
 * Runs a popup that clears the stored preferences and flips two debug switches. Creation hides
 * everything and disables the component, so StartCheckingPrefsClear has an effect only if it is
 * called afterwards. From then on, OnTick watches for the held fingers if the component was
 * enabled.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Debugging;

/// <summary>A popup that offers to clear the player's data, called up by holding four fingers down.</summary>
public sealed class SettingsDebug(SceneObject popup, SceneObject prefsCleared, SceneObject leakDetector) : Component
{
    private const int Fingers = 4;
    private const float HoldSeconds = 3.5f;
    private const float NoticeSeconds = 3;

    private float held;

    /// <summary>
    /// Static, so the setting outlives the popup that flipped it.
    /// </summary>
    public static bool DisableGUI { get; private set; }

    public bool AllowDebug { get; set; } = true;

    /// <summary>A development build shows the popup, the editor awaits the fingers, a release does neither.</summary>
    public void StartCheckingPrefsClear(BuildKind build)
    {
        // The |= only ever turns something on, so a release build leaves both flags as they were.
        popup.Active |= build == BuildKind.Development;
        Enabled |= build == BuildKind.Editor;
    }

    protected override void OnCreate()
    {
        (popup.Active, prefsCleared.Active, Enabled) = (false, false, false);
        popup.Part("ButtonOk").OnClick(ClearPrefs);
        popup.Part("ButtonNo").OnClick(() => popup.Active = false);
        popup.Part("ButtonGui").OnClick(() => Flip(() => DisableGUI = !DisableGUI));
        popup.Part("ButtonLeaks").OnClick(() => Flip(() => leakDetector.Active = !leakDetector.Active));
        ShowSwitches();
    }

    protected override void OnTick()
    {
        // Adds up time only while at least four fingers are down; a single frame with fewer starts
        // the count again from 0.
        held = AllowDebug && Engine.Input.Touches.Length >= Fingers ? held + Engine.Time.Delta : 0;
        popup.Active |= held > HoldSeconds;
    }

    private void ClearPrefs()
    {
        Engine.Prefs.Clear();
        (popup.Active, prefsCleared.Active) = (false, true);
        // Stops the wait of an earlier clearing, which would otherwise hide the new notice too
        // early.
        prefsCleared.StopTweens().Animate().Wait(NoticeSeconds).Then(() => prefsCleared.Active = false);
    }

    private void Flip(Action flip)
    {
        flip();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        popup.Part<Label>("ButtonGui").Text = DisableGUI ? "GUI: off" : "GUI: on";
        // This label names what a press will do, while the one above names the present state.
        popup.Part<Label>("ButtonLeaks").Text = leakDetector.Active ? "DISABLE DetectLeaks" : "ENABLE DetectLeaks";
    }
}
