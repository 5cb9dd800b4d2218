using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwake.LocalServer;

/// <summary>All that a client needs to reach this server. A class, not a record, so that printing it shows no key.</summary>
public sealed class ServerSettings
{
    internal ServerSettings(int port, ServerKeys keys)
    {
        Endpoint = $"http://127.0.0.1:{port}";
        AccessKeyId = keys.AccessKeyId;
        SecretAccessKey = keys.SecretAccessKey;
        CipherKey = Convert.ToBase64String(keys.CipherKey);
        CipherIv = Convert.ToBase64String(keys.CipherIv);
    }

    public string Endpoint { get; }

    public string Region => ObjectStore.Region;

    public string Bucket => ObjectStore.Bucket;

    public string AccessKeyId { get; }

    public string SecretAccessKey { get; }

    /// <summary>Base64 of 32 bytes.</summary>
    public string CipherKey { get; }

    /// <summary>Base64 of 16 bytes.</summary>
    public string CipherIv { get; }

    /// <summary>The text of a settings file for the game.</summary>
    public string ToJson() => new JsonObject
    {
        ["objectStore"] = new JsonObject
        {
            ["endpoint"] = Endpoint,
            ["region"] = Region,
            ["bucket"] = Bucket,
            ["accessKeyId"] = AccessKeyId,
            ["secretAccessKey"] = SecretAccessKey,
        },
        ["cipher"] = new JsonObject { ["key"] = CipherKey, ["iv"] = CipherIv },
        ["market"] = nameof(EMarketType.GooglePlay),
    }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
}
