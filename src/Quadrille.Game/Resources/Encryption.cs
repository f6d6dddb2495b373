using System.Security.Cryptography;
using System.Text;

namespace Quadrille.Game.Resources;

/// <summary>
/// The cipher of tables, translations and notes: AES-128 in CBC mode, with the key as its own vector. It keeps casual
/// eyes off the files and is no protection, since the pass phrase ships in the program.
/// </summary>
public static class Encryption
{
    private const int KeyBytes = 16;

    public static byte[] Encrypt(byte[] plainBytes, string key)
    {
        using var cipher = CreateCipher(key);
        return cipher.EncryptCbc(plainBytes, iv: cipher.Key);
    }

    /// <exception cref="CryptographicException">The data is damaged, plain, or under another pass phrase.</exception>
    public static byte[] Decrypt(byte[] encryptedData, string key)
    {
        using var cipher = CreateCipher(key);
        return cipher.DecryptCbc(encryptedData, iv: cipher.Key);
    }

    private static Aes CreateCipher(string passPhrase)
    {
        var key = Encoding.UTF8.GetBytes(passPhrase);
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
