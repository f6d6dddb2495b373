using Quadrille.Game.Core;
using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>What sets the loading of one kind of file apart from the others.</summary>
/// <param name="Name">What the log calls it.</param>
/// <param name="Decode">Runs on a worker thread. It may answer null or throw for bytes that it cannot use.</param>
internal sealed record AssetKind<T>(string Name, Func<byte[], T?> Decode)
    where T : class
{
    /// <summary>Starts the debug line that says where the file is read from.</summary>
    public string LogPrefix { get; init; } = "(ResmgrNative)";

    public Action<string>? LogSuccess { get; init; }
}

internal static class AssetKind
{
    /// <summary>The plain bytes of a text or a note file.</summary>
    public static AssetKind<byte[]> Decrypted { get; } = new("bundle from memory", Decrypt);

    public static AssetKind<AudioClip> Audio { get; } = new("Audio", DecodeClip)
    {
        LogPrefix = "(Res)",
        LogSuccess = HostLog.Info,
    };

    public static AssetKind<Sprite> Image { get; } = new("Image", DecodeSprite)
    {
        LogSuccess = line => GameLog.Debug(line),
    };

    private static AudioClip? DecodeClip(byte[] bytes) => AudioClip.TryLoad(bytes, out var clip) ? clip : null;

    private static Sprite? DecodeSprite(byte[] bytes) =>
        Texture.Decode(bytes) is { } texture ? Sprite.Whole(texture) : null;

    private static byte[]? Decrypt(byte[] bytes) =>
        bytes.Length > 0 ? Encryption.Decrypt(bytes, Const.EncryptionKey) : null;
}
