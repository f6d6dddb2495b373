namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>What a message box says and does. Its texts are shown as they are.</summary>
public sealed record BoxContent(string Text, Style Style = Style.OK_CANCLE, StyleExt StyleExt = StyleExt.Solid)
{
    /// <summary>Empty takes the box's usual label.</summary>
    public string OkLabel { get; init; } = "";

    public string CancelLabel { get; init; } = "";

    public Action? OnClickedOk { get; init; }

    public Action? OnClickedCancel { get; init; }

    /// <summary>Puts the box on the guide's layer, and keeps it above everything else there.</summary>
    public bool StaysOnTop { get; init; }
}
