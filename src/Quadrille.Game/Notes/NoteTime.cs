namespace Quadrille.Game.Notes;

internal static class NoteTime
{
    private const float RelativeTolerance = 0.000001f;
    private const float LeastTolerance = 8 * float.Epsilon;

    /// <summary>Whether two times in seconds are the same moment, but for rounding.</summary>
    public static bool AreSame(float first, float second) => Math.Abs(first - second)
        < Math.Max(RelativeTolerance * Math.Max(Math.Abs(first), Math.Abs(second)), LeastTolerance);
}
