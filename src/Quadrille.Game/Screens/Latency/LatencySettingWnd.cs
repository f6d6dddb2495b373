/*
 * Puts a LatencySetting inside a dialog: the minus and plus buttons feed it one step down or up,
 * and the window's opening and closing start and end it.
 */
using Quadrille.Game.Windows;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Latency;

/// <summary>The dialog around a <see cref="LatencySetting"/>.</summary>
[WindowPrefab(nameof(LatencySettingWnd))]
public sealed class LatencySettingWnd : Dialog<LatencySettingWnd>
{
    private LatencySetting calibration = null!;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        calibration = Root.Require<LatencySetting>();
        Root.Part<Button>("ButtonMinus").Clicked += () => calibration.OnAddDelay(-LatencySetting.Step);
        Root.Part<Button>("ButtonPlus").Clicked += () => calibration.OnAddDelay(LatencySetting.Step);
        // Confirming has no step of its own: it closes the window, and OnClose passes that on to
        // the calibration.
        Root.Part<Button>("LatencySetting/btnConfirm").Clicked += Close;
        calibration.WndStart();
    }

    protected override void OnClose() => calibration.OnClose();
}
