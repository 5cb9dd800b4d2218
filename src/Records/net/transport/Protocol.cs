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

    /// <summary>The number of a request or answer record: the class has the name of its message.</summary>
    public static ProtocolNumber NumberOf(Type recordType) => Numbers[recordType.Name];

    /// <summary>Whether a request reports the end of a quest or arena battle.</summary>
    public static bool EndsBattle(ProtocolNumber request) => request
        is ProtocolNumber.quest_main_normal_end_req
        or ProtocolNumber.quest_main_hard_end_req
        or ProtocolNumber.quest_free_end_req
        or ProtocolNumber.quest_conquest_stage_end_req
        or ProtocolNumber.quest_conquest_boss_end_req
        or ProtocolNumber.quest_scoregame_end_req
        or ProtocolNumber.ba_combat_end_req;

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
