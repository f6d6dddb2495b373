using System.Security.Cryptography;
using System.Text;
using Quadrille.Game.Core;

namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>The cipher of the older note files: AES-256-CBC, keyed from the settings' pass phrase and salt.</summary>
public static class CryptoHelper
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    /// <exception cref="CryptographicException">A setting is empty, or the file was not made with them.</exception>
    public static byte[] DeCryptContentFile(byte[] bytes)
    {
        var (phrase, salt) = (GlobalKey.GetMidiKey(), GameSettings.Current.NoteGeneratorSalt);
        if (phrase.Length == 0 || salt.Length == 0)
        {
            throw new CryptographicException("The note generator's pass phrase and salt are not both set.");
        }

        var password = SHA256.HashData(Encoding.UTF8.GetBytes(phrase));
        var secret = Rfc2898DeriveBytes.Pbkdf2(
            password, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        using var aes = Aes.Create();
        aes.Key = secret[..KeyBytes];
        return aes.DecryptCbc(bytes, secret[KeyBytes..]);
    }
}
