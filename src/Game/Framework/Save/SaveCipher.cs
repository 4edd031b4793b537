using System.Security.Cryptography;
using System.Text;

namespace Quorbelin.Framework;

/// <summary>
/// The file format of an entry: its name is the MD5 digest of its key, its value two-key TripleDES in Base64.
/// That keeps a save from casual editing, no more, and every existing save depends on it staying as it is.
/// </summary>
public sealed class SaveCipher
{
    private const int DES_KEY_BYTES = 8;

    private readonly TripleDES m_cipher = TripleDES.Create();

    public SaveCipher(string passPhrase)
    {
        // Not every platform takes a 16-byte key; K1 K2 K1 is the same cipher.
        byte[] secret = Digest(passPhrase);
        m_cipher.Key = [.. secret, .. secret.AsSpan(0, DES_KEY_BYTES)];
    }

    /// <summary>The digest read as UTF-8, which makes most of it U+FFFD.</summary>
    public static string EntryName(string key) => Encoding.UTF8.GetString(Digest(key));

    public string Encipher(string text) => Convert.ToBase64String(m_cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public string Decipher(string value) =>
        Encoding.UTF8.GetString(m_cipher.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));

    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));
}
