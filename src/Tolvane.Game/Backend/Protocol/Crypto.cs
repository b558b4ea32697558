using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Backend.Protocol;

/// <summary>
/// The body cipher that the backend speaks: AES-256 in CBC mode with PKCS#7 padding and a fixed IV, carried as Base64. It hides a
/// body from a casual look; it does not prove who sent it.
/// </summary>
/// <param name="key">32 characters, whose UTF-8 bytes are the key.</param>
/// <param name="ivBytes">16 bytes.</param>
public sealed class Crypto(string key, byte[] ivBytes)
{
    public string Encrypt3(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ivBytes));
    }

    /// <exception cref="CryptographicException">The bytes are not whole blocks, or their padding is wrong.</exception>
    public string Decrypt3(byte[] cipherText)
    {
        if (cipherText.Length == 0)
            throw new ArgumentException("There is nothing to decipher.", nameof(cipherText));

        using var aes = CreateCipher();

        // A reader, because it honours and drops a byte-order mark.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, ivBytes)));
        return reader.ReadToEnd();
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
