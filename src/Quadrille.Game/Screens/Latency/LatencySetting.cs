using System.Globalization;
using Quadrille.Game.Player;
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Latency;

/// <summary>
/// Calibrates the audio latency. A line runs down a viewport in time with one repeated beat; the player taps on the
/// sound, and steps the latency until its mark lies on the taps. The three marks hang from the viewport's top.
/// </summary>
public sealed class LatencySetting : Component
{
    /// <summary>The seconds that one press of a step button adds or takes.</summary>
    public const float Step = 0.01f;

    private const string ClipName = "Sounds/calibration";

    /// <summary>Where the beat is in the clip.</summary>
    private const float DefaultTime = 0.5f;

    /// <summary>The seconds of quiet before each run of the clip.</summary>
    private const float Rest = 1f;

    /// <summary>Lifts a latency that float error left just short of a step.</summary>
    private const float RoundingSlack = 0.001f;

    private const float StepsPerSecond = 100f;

    // Shares of the viewport's height between which the latency's mark stays.
    private const float HighestMark = 0.17f;
    private const float LowestMark = 0.84f;

    private SoundSource audioSource = null!;
    private float clipLength;
    private float timeCount;
    private float latency;

    public event Action? CloseEvent;

    public required Label DelayText { get; init; }

    public required SceneObject Viewport { get; init; }

    /// <summary>Marks how far the clip has played.</summary>
    public required SceneObject Line { get; init; }

    /// <summary>Marks the last tap.</summary>
    public required SceneObject PreLine { get; init; }

    /// <summary>Marks the moment at which the beat is heard, if the latency is right.</summary>
    public required SceneObject Content { get; init; }

    public void OnAddDelay(float value) => UpdateDelay(latency + value);

    /// <summary>Shows the calibration, which begins afresh with the next frame.</summary>
    public void WndStart()
    {
        Owner.Active = true;
        audioSource.Stop();
        Place(Line, 0);
        timeCount = float.PositiveInfinity;
    }

    /// <summary>Stores the latency and brings the menu music back.</summary>
    public void OnClose()
    {
        GameDataManager.LatencyTime = latency;
        CloseEvent?.Invoke();
        SoundManager.Instance?.UnpauseMusic();
    }

    protected override void OnCreate()
    {
        audioSource = Engine.Mixer.CreateSource();
        audioSource.Clip = BuiltInSounds.Load(ClipName);
        audioSource.KeepsTime = true;
        clipLength = (float)(audioSource.Clip?.Length ?? 2 * DefaultTime);
        timeCount = float.PositiveInfinity;
        UpdateDelay(GameDataManager.LatencyTime);
        SoundManager.Instance?.PauseMusic();
    }

    protected override void OnTick()
    {
        timeCount += Engine.Time.Delta;
        if (timeCount > clipLength)
        {
            timeCount = -Rest;
            audioSource.PlayAfter(Rest);
        }

        Place(Line, timeCount);
        if (Engine.Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !IsOnControl(touch))
        {
            PreLine.Active = true;
            Place(PreLine, DefaultTime - Round(DefaultTime - timeCount));
        }
    }

    protected override void OnDisable() => audioSource.Stop();

    protected override void OnDestroy() => audioSource.Dispose();

    private static float Round(float seconds) =>
        (int)((seconds + (seconds > 0 ? RoundingSlack : -RoundingSlack)) * StepsPerSecond) / StepsPerSecond;

    private static bool IsOnControl(Touch touch) => !touch.IsKey && Engine.Pointer.TargetAt(touch.Position) is not null;

    private void UpdateDelay(float seconds)
    {
        latency = Round(seconds);
        DelayText.Text = latency.ToString("+0.00's';-0.00's'", CultureInfo.InvariantCulture);
        Place(Content, DefaultTime - seconds, HighestMark, LowestMark);
    }

    private void Place(SceneObject mark, float time, float highest = 0, float lowest = 1)
    {
        var share = Math.Clamp(time / clipLength, highest, lowest);
        mark.Position = mark.Position with { Y = -share * Viewport.Rect.Height };
    }
}
