/*
 * Checks the latency panel without the whole game: Open stores a latency and adds a bare panel to
 * a test host, whose clock the tests move by hand. One test steps the value and closes the panel,
 * the other compares the moving line and a tap with the recorded clicks.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Latency;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Tests.Host.Audio;

namespace Quadrille.Tests.Game.Screens;

public sealed class LatencySettingTests : IDisposable
{
    private const float Height = 1000;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Extra digits are cut off, so 0.176 gives 0.17, yet 0.29999998 counts as 0.3. Seventeen steps
    /// up from -0.17 must end at a zero with a plus sign.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-0.17f, 1, "-0.16s", -0.16f)]
    [InlineData(0.29999998f, 0, "+0.30s", 0.3f)]
    [InlineData(0.176f, 0, "+0.17s", 0.17f)]
    [InlineData(-0.17f, 17, "+0.00s", 0f)]
    [InlineData(0f, -45, "-0.45s", -0.45f)]
    public void StepsMoveInHundredthsAndAreStoredOnlyOnClosing(float stored, int steps, string text, float result)
    {
        var setting = Open(stored);
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            setting.OnAddDelay(Math.Sign(steps) * LatencySetting.Step);
        }

        // The text already shows the new value while the stored one is unchanged until OnClose.
        Assert.Equal((text, stored), (setting.DelayText.Text, GameDataManager.LatencyTime));
        setting.OnClose();
        Assert.Equal(result, GameDataManager.LatencyTime);
    }

    [IsolatedFact]
    public void ATapThatIsAsLateAsTheLatencyAllowsLandsOnItsMark()
    {
        var (setting, heard) = (Open(-0.1f), new Recording(host.Platform.Audio));
        host.Step(0);
        host.Step(1.5);
        Assert.Equal(-Height / 2, setting.Line.Position.Y, 0.1);

        Engine.Input.Queue.PressKey(Key.D);
        host.Step(0.1);
        Assert.Equal(1.5, heard.Clicks[0], 0.003);
        // The line stands at -500 at the click and moves 1000 a second, so a tap 0.1 seconds later
        // marks -600, where the stored latency of -0.1 has put Content.
        Assert.Equal(-0.6 * Height, setting.PreLine.Position.Y, 0.1);
        Assert.Equal(-0.6 * Height, setting.Content.Position.Y, 0.1);

        host.Run(0.5);
        heard.Clear();
        host.Run(1.5);
        // Clearing makes the next click the first in the record; it comes 2 seconds after the one
        // at 1.5.
        Assert.Equal(3.5, heard.Clicks[0], 2 * TestHost.FrameSeconds);
    }

    private LatencySetting Open(float storedLatency)
    {
        // Stored before the panel is added, so that the panel opens with this value.
        GameDataManager.LatencyTime = storedLatency;
        return host.Add(new LatencySetting
        {
            DelayText = new Label(),
            Viewport = new SceneObject("Viewport").Sized(Height),
            Line = new SceneObject("Line"),
            PreLine = new SceneObject("Tap"),
            Content = new SceneObject("Latency"),
        });
    }
}
