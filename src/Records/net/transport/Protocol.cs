using System.Collections.Frozen;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lanternwake.Records;

/// <summary>The rules of the wire that both ends share: names, result codes and envelopes.</summary>
public static class Protocol
{
    /// <summary>The envelope version whose payload is enciphered.</summary>
    public const int EncipheredVersion = 2;

    private static readonly FrozenDictionary<string, ProtocolNumber> Numbers =
        Enum.GetValues<ProtocolNumber>().ToFrozenDictionary(number => number.ToString());

    private static readonly FrozenDictionary<string, ErrorCode> Codes =
        Enum.GetValues<ErrorCode>().ToFrozenDictionary(code => code.ToString());

    /// <summary>Takes exact member names only, where the standard parser would also take numbers and lists.</summary>
    public static bool TryParseName(string? name, out ProtocolNumber number) => Numbers.TryGetValue(name ?? "", out number);

    /// <summary>Takes a member's exact name or its value in decimal.</summary>
    public static bool TryParseResult(string? text, out ErrorCode code)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            code = (ErrorCode)value;
            return Enum.IsDefined(code);
        }

        return Codes.TryGetValue(text ?? "", out code);
    }

    /// <summary>The text frame of a request.</summary>
    public static string PackRequest(string name, object record, Cryption cipher) =>
        Json.Serialize(new RequestStruct { pt = name, ver = EncipheredVersion, datas = cipher.Encrypt(Json.Serialize(record)) });

    /// <summary>The text frame of an answer.</summary>
    public static string PackAnswer(ProtocolNumber number, ErrorCode code, object record, Cryption cipher) => Json.Serialize(
        new ServerMSGStruct
        {
            pt = number.ToString(),
            ver = EncipheredVersion,
            rt = code.ToString(),
            datas = cipher.Encrypt(Json.Serialize(record)),
        });

    /// <summary>The record in an envelope's payload, or null when the payload cannot be decoded, deciphered or read.</summary>
    public static object? TryUnpack(int version, string? payload, Type recordType, Cryption cipher)
    {
        if (payload == null)
        {
            return null;
        }

        try
        {
            return Json.Deserialize(version == EncipheredVersion ? cipher.Decrypt(payload) : base64convert.Decoding(payload), recordType);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }
}
