/*
 * Gives the song table, and the bytes of a packed resource, which it finds under its stored name
 * in the streaming assets and decrypts when StoredName marks the path as encrypted.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Driver.Mutating;

/// <summary>The packed content as plain bytes, for samples.</summary>
internal static class Shipped
{
    public static SongData[] Songs => SongDataManager.Instance.GetAllItem();

    public static byte[] Resource(string path)
    {
        var bytes = File.ReadAllBytes(
            Path.Combine(Engine.Folders.StreamingAssets, Const.ResGroupRes, StoredName.Of(path)));
        return StoredName.IsEncrypted(path) ? Encryption.Decrypt(bytes, Const.EncryptionKey) : bytes;
    }
}
