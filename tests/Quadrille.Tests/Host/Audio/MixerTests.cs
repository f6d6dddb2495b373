/*
 * Drives a mixer with a clock moved by hand and checks what comes out. In the simpler tests Pass
 * moves the clock, lets the output play up to it and begins a mixer frame, while the recording
 * gathers the samples in which clicks, peaks and jumps are looked for. The tests of device timing
 * and of the spectrum leave that output alone and call Render themselves, with times of their own.
 */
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
        // It has to listen before the first Pass, since it dates all its samples from the first
        // buffer it hears.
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
        // The click lies 0.5 - 0.3217 = 0.1783 s beyond this position, so it sounds again at about
        // 0.978 s on the clock.
        source.Position = 0.3217;
        Pass(1);

        AssertClicksAt(Sounds.ClickTime, 0.8 + Sounds.ClickTime - 0.3217);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EveryKindOfPauseHoldsADelayedStart()
    {
        source.Clip = Sounds.Click();
        // The position counts up from -0.3 during the delay. After 0.1 s it is -0.2, and there it
        // must stay through the three seconds of pauses.
        source.PlayAfter(0.3);
        Pass(0.1);
        source.Pause();
        Pass(1);
        mixer.IsPaused = true;
        // Resuming the source must not start it while the mixer is paused. The next second is held
        // by the pause and the suspension together, the one after by the pause alone.
        source.Resume();
        mixer.IsSuspended = true;
        Pass(1);
        mixer.IsSuspended = false;
        Pass(1);
        Assert.Equal(-0.2, source.Position, Millisecond);

        mixer.IsPaused = false;
        Pass(1);
        // The three held seconds, the delay and the click's place add up to 3.8 s, within the 4.1
        // s that pass in all.
        AssertClicksAt(3 + 0.3 + Sounds.ClickTime);
    }

    [Fact]
    public void ALoopAtDoublePitchComesRoundTwiceAsOften()
    {
        // At double pitch the one-second clip comes round each half second, so its click at 0.5 is
        // heard at 0.25 and every 0.5 s after. After 1.4 s, 2.8 s of clip have gone by, which
        // leaves the position at 0.8.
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
        // The order matters: each change acts on the state the one before it left. Disposing comes
        // last and is followed by a Pass too, so the end of the sound is checked as well. The test
        // class then disposes the source once more.
        Action[] changes =
        [
            source.Play, () => source.Position = 1.0137, source.Pause, source.Resume, () => source.Volume = 0.1f,
            () => source.Volume = 1f, () => mixer.IsPaused = true, () => mixer.IsPaused = false, source.Dispose,
        ];
        foreach (var change in changes)
        {
            change();
            // In this time the tone goes through about 3.26 cycles, so changes fall in the middle
            // of a wave, where a sudden cut would show as a large step.
            Pass(0.0593);
        }

        // Without this check a silent mixer would pass the next one.
        Assert.Equal(0.5, heard.Peak, 0.01);
        // The tone itself moves by at most 0.5 × 2π × 55, about 173 a second, spread over all the
        // samples of that second. A step above the limit is therefore a jump.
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
        // The two equal tones start together and would add up to 1.8. The sum has to be held to 1,
        // yet stay loud.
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
        // Silence for 99 seconds, then a constant level: the first sample above zero tells when
        // the source reached that place.
        source.Clip = Sounds.Shaped(length, time => time >= length - 1 ? 0.5 : 0);
        source.KeepsTime = true;
        source.Play();

        var time = 0.007;
        for (var i = 0; time < length; i++)
        {
            // A device at speed 1.0002 uses up its buffers 0.02% too fast. Over 99 s that alone
            // would bring the sound about 20 ms early, well beyond the 6 ms allowed below.
            time += (double)frames / Mixer.SampleRate / deviceSpeed + (i == 1000 ? stall : 0);
            // The reported time is off by up to 10 ms either way, while the true time in the
            // variable stays exact.
            mixer.Render(buffer, bufferClock.Begin(frames, time + (random.NextDouble() - 0.5) * 0.02).Time);
            // The search gives -1 for a silent buffer, so the pattern matches only once the sound
            // has begun, and then moves the time on to the very sample. If it never begins, the
            // loop ends at 100 s and the assertion fails.
            if (Array.FindIndex(buffer, frame => frame.X > 0) is >= 0 and var first)
            {
                time += (double)first / Mixer.SampleRate;
                break;
            }
        }

        Assert.Equal(length - 1, time, 6 * Millisecond);
    }

    [Theory]
    [InlineData(0.03)]
    [InlineData(0.09)]
    public void AfterTheDeviceRunsDryASourceThatKeepsTimeIsHeardInItsPlaceAgain(double stall)
    {
        const int frames = 256, held = 3;
        // Lag is read from the saw's height, so it can be told only modulo this period.
        const double period = 0.05, level = 0.8, length = 8, stallAt = 6;
        var chunk = (double)frames / Mixer.SampleRate;
        // The clock is told how much sound the device can hold: three buffers.
        var bufferClock = new BufferClock(deviceSeconds: held * chunk);
        var queue = new Queue<float[]>();
        // This hides the field of the same name. The recording hears nothing here, because the
        // stepped output is never advanced.
        var heard = new List<(double Time, float Sample)>();

        // A saw, so that each sample tells where in the clip it was read.
        source.Clip = Sounds.Shaped(length + 1, time => level * (time % period) / period);
        source.KeepsTime = true;
        source.Play();

        // A device that plays a buffer at a time and asks for as many as it holds, but at one moment is not answered
        // for a while, and plays silence once it has nothing left. It is first given time for the clock of its
        // buffers to settle.
        var (silentBuffers, followingSilence) = (0, 0);
        for (var played = 0; played * chunk < length; played++)
        {
            // Device time counts the buffers played, so it moves on through the stall though
            // nobody fills the queue.
            var now = played * chunk;
            var isAnswered = now < stallAt || now >= stallAt + stall;
            while (isAnswered && queue.Count < held)
            {
                var start = bufferClock.Begin(frames, now);
                followingSilence += start.FollowsSilence ? 1 : 0;
                var buffer = new Vector2[frames];
                // The mixer has to be told of the silence, since only then can it skip what should
                // have sounded meanwhile.
                mixer.Render(buffer, start.Time, start.FollowsSilence);
                queue.Enqueue([.. buffer.Select(frame => frame.X)]);
            }

            // An empty queue is the device running dry: a buffer of zeros is heard instead.
            var samples = queue.TryDequeue(out var next) ? next : new float[frames];
            silentBuffers += samples.Any(sample => sample != 0) ? 0 : 1;
            heard.AddRange(samples.Select((sample, i) => (now + ((double)i / Mixer.SampleRate), sample)));
        }

        // The stall has to outlast the queued buffers, and the whole gap must count as one
        // underrun, not one for each silent buffer.
        Assert.Equal(1, bufferClock.TakeUnderruns());
        Assert.Equal(1, followingSilence);
        Assert.InRange(silentBuffers, 1, (stall / chunk) + 1);

        // What is heard keeps one lag behind the clock before the silence and after it: without the silence in mind,
        // the sound would go on from where it broke off and lag by the whole silence.
        double LagAt(int sample) => (heard[sample].Time - (heard[sample].Sample / level * period) + period) % period;
        // Taken 10 ms before the stall. A sample of 0.4 is half the saw's height and was read
        // 0.025 s into a period; heard at 6.030 s, it would mean a lag of 0.005 s.
        var before = LagAt((int)((stallAt - 0.01) * Mixer.SampleRate));
        // One sample soon after the stall shows a prompt recovery, and one at the very end shows
        // that it lasts.
        foreach (var after in new[] { (stallAt + stall + 0.01) * Mixer.SampleRate, heard.Count - 2 })
        {
            Assert.Equal(before, LagAt((int)after), Millisecond);
        }
    }

    [OwnProcessFact]
    public void ATonesSpectrumPeaksInItsBinAndNeitherItNorMixingAllocates()
    {
        const int bin = 40;
        var (spectrum, buffer) = (new float[256], new Vector2[441]);
        // The bins share half the sample rate evenly, so this pitch falls exactly on bin 40.
        source.Clip = Sounds.Tone(hertz: bin * Mixer.SampleRate / 2.0 / spectrum.Length);
        source.PlayFrom(1);

        // In a fresh process the first analyses still compile and size things.
        SeekMixAndAnalyse(0.3, 0);
        SeekMixAndAnalyse(0.4, 0.01);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The arrays were made beforehand and two rounds have warmed things up, so any byte
        // counted here comes from seeking, mixing or analysing.
        SeekMixAndAnalyse(0.5, 0.02);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(0.5, spectrum[bin], 0.01);
        // Three bins on either side are left out, as the analysis may spread the tone over its
        // neighbours.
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
        // The output plays up to the new time before the mixer's frame begins. A change made
        // between two calls therefore counts from the earlier time, on which the expected click
        // times rely.
        output.AdvanceTo(now);
        mixer.BeginFrame(now);
    }

    /// <summary>Whether a saw's fall is within the reach of the curve that reads it.</summary>
    private void AssertClicksAt(params double[] times) =>
        Assert.Equal(times, heard.Clicks, (expected, actual) => Math.Abs(expected - actual) < Millisecond);
}
