using TextEncoding = System.Text.Encoding;

namespace Lanternwake.Records;

/// <summary>Text to and from Base64, in UTF-8 unless another encoding is given.</summary>
public static class base64convert
{
    public static string Decoding(string text, TextEncoding? encoding = null) =>
        (encoding ?? TextEncoding.UTF8).GetString(Convert.FromBase64String(text));

    public static string Encoding(string text, TextEncoding? encoding = null) =>
        Convert.ToBase64String((encoding ?? TextEncoding.UTF8).GetBytes(text));

    public static string EncodingNoRef(string text, TextEncoding? encoding = null) => Encoding(text, encoding);

    /// <summary>Tells an enciphered table from plain JSON: only the latter holds a "{". The alphabet is not checked.</summary>
    public static bool IsBase64String(string text) => !text.Contains('{');
}
