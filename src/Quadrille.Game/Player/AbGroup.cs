namespace Quadrille.Game.Player;

/// <summary>The rule that puts a player in a test group: "1.4_A", "1.4_B", or "1.5_X" after an update.</summary>
internal static class AbGroup
{
    public static string For(string stored, string version, Random random) => stored switch
    {
        "" => version + (random.Next(100) < 50 ? "_B" : "_A"),
        _ when stored.Contains(version, StringComparison.Ordinal) => stored,
        _ => version + "_X",
    };
}
