namespace Quadrille.Game.Screens.Result;

/// <summary>What a run has won, as the result cell shows it.</summary>
public sealed class ResultData
{
    public string SongName { get; init; } = "";

    public int BeatScore { get; init; }

    /// <summary>Stars won, or crowns in endless mode.</summary>
    public int CrownNum { get; init; }

    public int CoinNum { get; init; }

    public bool IsNewBest { get; init; }

    public bool EndlessMode { get; init; }

    /// <summary>A song played on trial, whose result is drawn in grey.</summary>
    public bool IsTry { get; init; }

    /// <summary>The stars have had their animation, so a redrawn cell shows them lit at once.</summary>
    public bool IsAnim { get; set; }
}
