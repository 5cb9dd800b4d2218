using System.Security.Cryptography;
using System.Text;

namespace Lanternwake.Records;

/// <summary>The cipher of payloads and tables: AES-256 in CBC mode with PKCS7 padding over UTF-8 text, Base64 outside.</summary>
/// <remarks>The protocol enciphers every message from the same vector.</remarks>
public sealed class Cryption(byte[] key, byte[] iv)
{
    public const int KeyLength = 32;
    public const int VectorLength = 16;

    private const char ByteOrderMark = '\uFEFF';

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public readonly byte[] key = key;
    public readonly byte[] iv = iv;

    public Cryption(string keyBase64, string ivBase64)
        : this(Convert.FromBase64String(keyBase64), Convert.FromBase64String(ivBase64))
    {
    }

    /// <summary>A cipher with a fresh random key and vector.</summary>
    public Cryption()
        : this(RandomNumberGenerator.GetBytes(KeyLength), RandomNumberGenerator.GetBytes(VectorLength))
    {
    }

    /// <summary>
    /// Whether <see cref="Decrypt"/> refuses bytes that are not UTF-8. Otherwise they read as replacement characters, and
    /// different bytes as the same text.
    /// </summary>
    public bool IsStrict { get; init; }

    public string KeyBase64 => Convert.ToBase64String(key);

    public string IVBase64 => Convert.ToBase64String(iv);

    /// <summary>The key as the source text of a byte list.</summary>
    public string KeySource => ToByteListSource(key);

    /// <summary>The vector as the source text of a byte list.</summary>
    public string IVSource => ToByteListSource(iv);

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <exception cref="FormatException">The text is not Base64, or, for a strict cipher, what it hides is not UTF-8.</exception>
    /// <exception cref="CryptographicException">The text is cut off or was made with another key.</exception>
    public string Decrypt(string text)
    {
        using var aes = CreateAes();
        var bytes = aes.DecryptCbc(Convert.FromBase64String(text), iv);
        string plain;
        try
        {
            plain = (IsStrict ? StrictUtf8 : Encoding.UTF8).GetString(bytes);
        }
        catch (DecoderFallbackException error)
        {
            throw new FormatException("The deciphered text is not UTF-8.", error);
        }

        return plain.StartsWith(ByteOrderMark) ? plain[1..] : plain;
    }

    /// <summary>The text's UTF-16 little-endian bytes as lower-case hexadecimal pairs.</summary>
    public static string ConvertStringToHex(string text) => Convert.ToHexStringLower(Encoding.Unicode.GetBytes(text));

    public static string ConvertHexToString(string hex) => hex.Length % 2 == 0
        ? Encoding.Unicode.GetString(Convert.FromHexString(hex))
        : throw new ArgumentException(string.Format("The binary key cannot have an odd number of digits: {0}", hex));

    private static string ToByteListSource(byte[] bytes) => "{ " + string.Join(",", bytes.Select(value => $" 0x{value:X2}")) + " };";

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
