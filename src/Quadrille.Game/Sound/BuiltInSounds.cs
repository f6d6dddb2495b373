using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Game.Sound;

/// <summary>The short clips that ship beside the program, outside the packed content.</summary>
public static class BuiltInSounds
{
    /// <summary>A clip such as "Sounds/SoundFx/click". One that is missing or damaged is logged, and null.</summary>
    public static AudioClip? Load(string name)
    {
        try
        {
            return AudioClip.Load(File.ReadAllBytes(Path.Combine(Engine.Folders.Content, name + ".wav")));
        }
        catch (Exception error) when (error.IsFileFailure() || error is InvalidDataException)
        {
            HostLog.Warning($"The sound {name} cannot be read: {error.Message}");
            return null;
        }
    }
}
