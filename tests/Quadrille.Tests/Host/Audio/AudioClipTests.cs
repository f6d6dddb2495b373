/*
 * Checks how sound files become clips: the format each reports, how long its decoded samples stay
 * in memory, and which bytes are turned away. Loading and decoding are separate steps: a clip has
 * its format at once, but is ready only after a source takes it and the mixer has decoded it.
 */
using Quadrille.Host.Audio;
using Quadrille.Host.Audio.Decoding;

namespace Quadrille.Tests.Host.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Six samples over two channels make three frames, which is the length the format test
    /// expects.
    /// </summary>
    private static readonly byte[] Wav = WavFile.Write([1, 2, 3, 4, -5, -6], sampleRate: 8000, channels: 2);

    [Fact]
    public void AClipIsAsLongAsWhatWasEncoded()
    {
        Assert.Equal(new PcmFormat(44100, 2, 44100), Sounds.Click().Format);
        Assert.Equal(new PcmFormat(22050, 1, 22050), Sounds.Click("click-mono-22k.mp3").Format);
        Assert.Equal(new PcmFormat(8000, 2, 3), AudioClip.Load(Wav).Format);
    }

    [Fact]
    public void DecodedSamplesAreHeldOnlyWhileASourceHasTheClip()
    {
        var (mixer, clip) = (new Mixer(), Sounds.Click());
        var (first, second) = (mixer.CreateSource(), mixer.CreateSource());
        Assert.False(clip.IsReady);

        first.Clip = second.Clip = clip;
        mixer.WaitUntilDecoded();
        first.Clip = null;
        // The second source already has this clip. Were the repeated assignment counted as another
        // use, the single Dispose below would leave the samples held.
        second.Clip = clip;
        Assert.True(clip.IsReady);

        second.Dispose();
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void WhatIsNotAWholeSoundFileIsRefused()
    {
        var mp3 = Sounds.Fixture();
        var noise = new byte[500_000];
        // The fixed seed gives the same noise in each run.
        new Random(1).NextBytes(noise);
        byte[] tinySilentFrame = [0xFF, 0xE3, 0x18, 0xC0, .. new byte[68]];
        byte[][] files =
        [
            [], noise, "<html>Not found</html>"u8.ToArray(), [.. "ID3"u8, 4, 0, 0, 0x7F, 0x7F, 0x7F, 0x7F],
            mp3[..(mp3.Length / 2)], [.. mp3[..1000], .. mp3[2000..]],
            [.. Enumerable.Repeat(tinySilentFrame, 20_000).SelectMany(frame => frame)],
            Wav[..^1], Wav[..20], [.. Wav[..40], 0xFF, 0xFF, 0xFF, 0x7F], [.. Wav[..22], 0, 0, .. Wav[24..]],
        ];

        Assert.All(files, file => Assert.False(AudioClip.TryLoad(file, out _)));
    }

    [Fact]
    public void AScrambledFileIsRefusedOrDecodesToItsEnd()
    {
        var (random, mixer) = (new Random(2), new Mixer());
        using var source = mixer.CreateSource();
        var accepted = 0;
        for (var trial = 0; trial < 100; trial++)
        {
            var file = Sounds.Fixture(trial % 2 == 0 ? "click.mp3" : "click-untagged.mp3");
            // Trial 0 leaves its file whole and trial 99 overwrites up to 396 bytes, so damage
            // runs from none to heavy.
            for (var i = 0; i < trial * 4; i++)
            {
                file[random.Next(file.Length)] = (byte)random.Next();
            }

            if (AudioClip.TryLoad(file, out var clip))
            {
                accepted++;
                source.Clip = clip;
                mixer.WaitUntilDecoded();
                Assert.True(clip.IsReady);
            }
        }

        // The untouched file of trial 0 has to load, and at least one damaged file has to be
        // refused, or the test would prove only one of its two outcomes.
        Assert.InRange(accepted, 1, 99);
    }
}
