namespace Quadrille.Host.Audio;

/// <summary>The shape of a sound. A frame is one sample of each channel.</summary>
public readonly record struct PcmFormat(int SampleRate, int Channels, int Frames);
