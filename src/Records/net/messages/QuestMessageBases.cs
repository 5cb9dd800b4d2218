using System.Buffers.Text;
using System.Text.Json.Serialization;

namespace Lanternwake.Records;

// On the wire, each quest mode's own keys stand between the shared ones. The gaps in the order numbers are their places;
// a key without a number follows the header directly.

/// <summary>What every quest start request names.</summary>
public abstract class QuestStartRequest : ClientRequestHeader
{
    [JsonPropertyOrder(1)] public int uidx;
    [JsonPropertyOrder(1)] public int partyidx;
}

/// <summary>What every quest start answer carries.</summary>
public abstract class QuestStartResponse : ResponseHeader
{
    [JsonPropertyOrder(1)] public int uidx;

    /// <summary>The <see cref="QuestGameDataBase"/> as Base64 of its JSON, not enciphered.</summary>
    [JsonPropertyOrder(3)] public string? encjdata;

    /// <summary>The member row after the stamina was spent.</summary>
    [JsonPropertyOrder(3)] public GameMember? gm;

    /// <summary>The battle setup, or null when <see cref="encjdata"/> does not hold one.</summary>
    public QuestGameDataBase? TryReadSetup() =>
        encjdata != null && Base64.IsValid(encjdata) && Json.TryDeserialize(base64convert.Decoding(encjdata), out QuestGameDataBase? setup)
            ? setup
            : null;
}

/// <summary>How a quest battle ended.</summary>
public abstract class QuestEndRequest : ClientRequestHeader
{
    [JsonPropertyOrder(1)] public QuestEndType et;
    [JsonPropertyOrder(1)] public int uidx;

    /// <summary>How many of the player's fighters fell.</summary>
    [JsonPropertyOrder(3)] public byte dcnt;

    /// <summary>The battle's time in whole seconds.</summary>
    [JsonPropertyOrder(3)] public int cltimes;

    [JsonPropertyOrder(3)] public PartyInfo? partyinfo;
}

/// <summary>The grade, experience and rewards of a stage battle.</summary>
public abstract class QuestEndResponse : ResponseHeader
{
    [JsonPropertyOrder(1)] public QuestEndType et;
    [JsonPropertyOrder(1)] public int uidx;
    [JsonPropertyOrder(1)] public int cleargrade;
    [JsonPropertyOrder(3)] public GameMember? gm;
    [JsonPropertyOrder(3)] public LvExpInfo gm_pre = new();
    [JsonPropertyOrder(3)] public LvExpInfo gm_post = new();

    /// <summary>Account experience gained.</summary>
    [JsonPropertyOrder(3)] public int pexpgain;

    /// <summary>Stamina added by account level-ups.</summary>
    [JsonPropertyOrder(3)] public int stamplusonlvup;

    [JsonPropertyOrder(3)] public PartyMemberExpResult partyMemberExpResult = new();
    [JsonPropertyOrder(3)] public int cleargold;
    [JsonPropertyOrder(3)] public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    [JsonPropertyOrder(5)] public PlayingRecord? thePR;
}
