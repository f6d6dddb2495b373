using Quadrille.Host.Audio;

namespace Quadrille.Tests.Host.Audio;

public sealed class MixerTests : IDisposable
{
    private const double Millisecond = 0.001;

    private readonly Mixer mixer = new();
    private readonly SteppedAudioOutput output;
    private readonly Recording heard;
    private readonly SoundSource source;
    private double now;

    public MixerTests()
    {
        output = new SteppedAudioOutput(mixer);
        heard = new Recording(output);
        source = mixer.CreateSource();
    }

    public void Dispose() => source.Dispose();

    [Theory]
    [InlineData("click.mp3")]
    [InlineData("click-48k.mp3")]
    [InlineData("click-mono-22k.mp3")]
    [InlineData("click-untagged.mp3")]
    public void AClickInAnMp3SoundsInItsPlaceFromTheStartAndAfterASeek(string file)
    {
        source.Clip = Sounds.Click(file);
        source.Play();
        Pass(0.8);
        source.Position = 0.3217;
        Pass(1);

        AssertClicksAt(Sounds.ClickTime, 0.8 + Sounds.ClickTime - 0.3217);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EveryKindOfPauseHoldsADelayedStart()
    {
        source.Clip = Sounds.Click();
        source.PlayAfter(0.3);
        Pass(0.1);
        source.Pause();
        Pass(1);
        mixer.IsPaused = true;
        source.Resume();
        mixer.IsSuspended = true;
        Pass(1);
        mixer.IsSuspended = false;
        Pass(1);
        Assert.Equal(-0.2, source.Position, Millisecond);

        mixer.IsPaused = false;
        Pass(1);
        AssertClicksAt(3 + 0.3 + Sounds.ClickTime);
    }

    [Fact]
    public void ALoopAtDoublePitchComesRoundTwiceAsOften()
    {
        source.Clip = Sounds.Shaped(1, time => time is >= 0.5 and < 0.501 ? 0.8 : 0);
        (source.Loop, source.Pitch) = (true, 2f);
        source.Play();
        Pass(1.4);

        AssertClicksAt(0.25, 0.75, 1.25);
        Assert.Equal(0.8, source.Position, Millisecond);
    }

    [Fact]
    public void NoChangeMakesAClick()
    {
        source.Clip = Sounds.Tone(hertz: 55);
        Action[] changes =
        [
            source.Play, () => source.Position = 1.0137, source.Pause, source.Resume, () => source.Volume = 0.1f,
            () => source.Volume = 1f, () => mixer.IsPaused = true, () => mixer.IsPaused = false, source.Dispose,
        ];
        foreach (var change in changes)
        {
            change();
            Pass(0.0593);
        }

        Assert.Equal(0.5, heard.Peak, 0.01);
        Assert.InRange(heard.LargestStep, 0, 0.01);
    }

    [Fact]
    public void LoudSourcesTogetherStayWithinFullScale()
    {
        foreach (var loud in new[] { source, mixer.CreateSource() })
        {
            loud.Clip = Sounds.Tone(hertz: 440, level: 0.9);
            loud.Play();
        }

        Pass(0.1);
        Assert.InRange(heard.Peak, 0.95, 1);
    }

    [Theory]
    [InlineData(1.0002, 0)]
    [InlineData(0.9998, 0)]
    [InlineData(1, 0.04)]
    [InlineData(1, 0.5)]
    public void ASourceThatKeepsTimeStaysOnTheClockWithAnUnevenDevice(double deviceSpeed, double stall)
    {
        const int frames = 441;
        const double length = 100;
        var bufferClock = new BufferClock(deviceSeconds: double.PositiveInfinity);
        var (random, buffer) = (new Random(1), new Vector2[frames]);
        source.Clip = Sounds.Shaped(length, time => time >= length - 1 ? 0.5 : 0);
        source.KeepsTime = true;
        source.Play();

        var time = 0.007;
        for (var i = 0; time < length; i++)
        {
            time += (double)frames / Mixer.SampleRate / deviceSpeed + (i == 1000 ? stall : 0);
            mixer.Render(buffer, bufferClock.Begin(frames, time + (random.NextDouble() - 0.5) * 0.02).Time);
            if (Array.FindIndex(buffer, frame => frame.X > 0) is >= 0 and var first)
            {
                time += (double)first / Mixer.SampleRate;
                break;
            }
        }

        Assert.Equal(length - 1, time, 6 * Millisecond);
    }

    [Fact]
    public void ASourceThatKeepsTimeComesBackInItsPlaceOnTheClockAsSoonAsTheDeviceRunsDry()
    {
        const int frames = 256, dryBuffer = 100;
        const double period = 0.05, level = 0.8, dry = 0.03, length = 5;
        var bufferClock = new BufferClock(deviceSeconds: 3.0 * frames / Mixer.SampleRate);
        var (buffer, heard, times) = (new Vector2[frames], new List<float>(), new List<double>());

        // A saw, so that each sample tells where in the clip it was read.
        source.Clip = Sounds.Shaped(length + 1, time => level * (time % period) / period);
        source.KeepsTime = true;
        source.Play();

        var time = 0.0;
        for (var i = 0; time < length; i++)
        {
            time += (double)frames / Mixer.SampleRate + (i == dryBuffer ? dry : 0);
            var start = bufferClock.Begin(frames, time);
            Assert.Equal(i == dryBuffer, start.FollowsSilence);
            mixer.Render(buffer, start.Time, start.FollowsSilence);
            heard.AddRange(buffer.Select(frame => frame.X));
            times.AddRange(Enumerable.Range(0, frames).Select(frame => time + (double)frame / Mixer.SampleRate));
        }

        Assert.Equal(1, bufferClock.TakeUnderruns());

        // The sound breaks only in the buffer after the silence, where the two heads cross, and is on the clock from
        // the next one to the end: without the silence in mind, it would go on from where it broke off, and lag.
        var step = level / period / Mixer.SampleRate;
        var steps = heard.Zip(heard.Skip(1), (first, second) => second - first).ToArray();
        var jumps = Enumerable.Range(frames, steps.Length - frames)
            .Where(i => !IsNearWrap(steps, i) && Math.Abs(steps[i] - step) > step / 2)
            .Select(i => i / frames);
        Assert.All(jumps, buffer => Assert.Equal(dryBuffer, buffer));
        foreach (var sample in new[] { (dryBuffer + 1) * frames, heard.Count - 1 })
        {
            var position = heard[sample] / level * period;
            Assert.Equal(times[sample] % period, position, Millisecond);
        }
    }

    [OwnProcessFact]
    public void ATonesSpectrumPeaksInItsBinAndNeitherItNorMixingAllocates()
    {
        const int bin = 40;
        var (spectrum, buffer) = (new float[256], new Vector2[441]);
        source.Clip = Sounds.Tone(hertz: bin * Mixer.SampleRate / 2.0 / spectrum.Length);
        source.PlayFrom(1);

        // In a fresh process the first analyses still compile and size things.
        SeekMixAndAnalyse(0.3, 0);
        SeekMixAndAnalyse(0.4, 0.01);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SeekMixAndAnalyse(0.5, 0.02);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(0.5, spectrum[bin], 0.01);
        Assert.All(spectrum.Where((_, index) => Math.Abs(index - bin) > 3), other => Assert.InRange(other, 0, 0.001));

        void SeekMixAndAnalyse(double position, double now)
        {
            source.Position = position;
            mixer.BeginFrame(now);
            mixer.Render(buffer, now);
            source.GetSpectrum(spectrum);
        }
    }

    private void Pass(double seconds)
    {
        now += seconds;
        output.AdvanceTo(now);
        mixer.BeginFrame(now);
    }

    /// <summary>Whether a saw's fall is within the reach of the curve that reads it.</summary>
    private static bool IsNearWrap(float[] steps, int index) => steps.Skip(index - 3).Take(7).Any(change => change < 0);

    private void AssertClicksAt(params double[] times) =>
        Assert.Equal(times, heard.Clicks, (expected, actual) => Math.Abs(expected - actual) < Millisecond);
}
