namespace Quadrille.Game.Dormant.Round;

/// <summary>The measures of a judgement by distance from the finger, which the round does not use.</summary>
public static class GameConsts
{
    public const float TimeSmoothBegin = 0.15f;
    public const float TimeSmoothEnd = 0.15f;
    public const float TimeDelayInterrupt = 0.5f;
    public const float DistancePerfect = 250;
    public const float DistanceGood = 450;
    public const float DistanceWithNote = 400;
    public const float NoteCenter = 240;
    public const bool IsOpenAd = true;
    public const bool IsEndless = false;
}
