using Quadrille.Host;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>A spinner in scaled time, whose circle either fills by itself or shows a progress.</summary>
public sealed class UILoadingCircle : SpinnerAnim
{
    public bool AutoFill { get; set; } = true;

    /// <summary>The share of the circle that fills in a step.</summary>
    public float FillSpeed { get; set; } = 0.033f;

    /// <summary>Steps a second.</summary>
    public float Speed { get; set; } = 50;

    public void UpdateProgress(float progress) => CurrentFilling = progress;

    protected override void OnTick() => Spin(Engine.Time.SmoothDelta * Speed, AutoFill ? FillSpeed : 0);
}
