namespace Quadrille.Game.Core;

/// <summary>The switches that the debug panel changes. They last for one run.</summary>
public static class GSetting
{
    private const long DefaultVibrateTime = 40;

    /// <summary>Each tile shows the tick at which it appears.</summary>
    public static bool IsTest { get; set; }

    /// <summary>Song audio and notes come from the test server.</summary>
    public static bool IsTestMode { get; set; }

    /// <summary>How long a tile press vibrates, in milliseconds.</summary>
    public static long VibrateTime { get; set; } = DefaultVibrateTime;

    /// <summary>Puts every switch in the position in which a run starts.</summary>
    public static void Init()
    {
        IsTest = false;
        IsTestMode = false;
        VibrateTime = DefaultVibrateTime;
    }
}
