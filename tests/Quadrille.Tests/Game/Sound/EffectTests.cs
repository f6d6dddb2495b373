/*
 * Checks short sounds and vibration on a `TestHost`, whose clock moves only when a test steps or
 * runs it. Sounds are judged by the clips that are playing or by the recorded loudness, vibrations
 * by the device's count.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Sound;
using Quadrille.Tests.Host.Audio;

namespace Quadrille.Tests.Game.Sound;

public sealed class EffectTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void AllTenEffectsPlayTogetherAndAnEleventhReplacesTheShortest()
    {
        var manager = host.Add(new SoundManager());
        // Ten effects fill the available places exactly, so the next one has to displace a clip.
        foreach (var sound in Enum.GetValues<SoundManager.Sound>().Reverse())
        {
            manager.Play(sound);
        }

        var lengths = manager.Effects.Playing.Select(clip => clip.Length).Order().ToList();
        Assert.Equal(10, lengths.Count);

        manager.Play(SoundManager.Sound.cheer);
        // The shortest length goes and the longest appears twice, since `cheer` is itself the
        // longest: lengths 1, 2, 3 would become 2, 3, 3.
        Assert.Equal([.. lengths[1..], lengths[^1]], manager.Effects.Playing.Select(clip => clip.Length).Order());
    }

    [IsolatedFact]
    public void TheStoredSwitchSilencesEffectsUnlessItIsOverruled()
    {
        GameDataManager.SfxOn = false;
        var (manager, heard) = (host.Add(new SoundManager()), new Recording(host.Platform.Audio));
        SoundManager.Click();
        host.Run(0.2);
        Assert.Equal(0, heard.Peak);

        manager.Play(SoundManager.Sound.click, ignoreSfxOff: true);
        host.Run(0.2);
        Assert.InRange(heard.Peak, 0.05, 1);
    }

    [IsolatedFact]
    public void PressesCloseTogetherVibrateOnceAndNotAtAllWhenSwitchedOff()
    {
        var counts = new List<int>();
        // The presses fall at 0, 0.02, 0.04 and 1.04 s. The second comes too soon after the first,
        // the third is far enough from it to count, and the last meets the switch turned off.
        foreach (var (gap, isOn) in new[] { (0, true), (0.02, true), (0.02, true), (1, false) })
        {
            host.Step(gap);
            GameDataManager.Vibrate = isOn;
            Vibration.Vibrate(40);
            counts.Add(host.Platform.Device.Vibrations);
        }

        Assert.Equal([1, 1, 2, 2], counts);
    }
}
