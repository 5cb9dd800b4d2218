using System.Text.Json;

namespace Lanternwake.Game;

/// <summary>The settings file: where the service is, and the keys to it. No key has a default in the source.</summary>
public sealed class GameSettings
{
    public ObjectStoreSettings objectStore = new();
    public CipherSettings cipher = new();

    /// <summary>The name of an <see cref="EMarketType"/> member.</summary>
    public string market = nameof(EMarketType.GooglePlay);

    /// <summary>The address that the update popup opens.</summary>
    public string storePage = "";

    public string leaderboardId = "score-game";

    public AdUnitSettings adUnits = new();

    /// <summary>The settings of this run. The host sets them before the first scene.</summary>
    public static GameSettings Current { get; set; } = new();

    public EMarketType Market => Enum.Parse<EMarketType>(market);

    /// <exception cref="SettingsException">The text is not a complete settings file.</exception>
    public static GameSettings Parse(string text)
    {
        GameSettings settings;
        try
        {
            settings = Json.Deserialize<GameSettings>(text);
        }
        catch (JsonException error)
        {
            // The reader's own message may quote the text, which holds secrets.
            throw new SettingsException($"it is not valid JSON of the expected shape (line {(error.LineNumber ?? 0) + 1})");
        }

        settings.Validate();
        return settings;
    }

    private void Validate()
    {
        Require(objectStore.bucket.Length > 0, "\"objectStore.bucket\" is missing");
        Require(objectStore.region.Length > 0, "\"objectStore.region\" is missing");
        Require(objectStore.accessKeyId.Length > 0, "\"objectStore.accessKeyId\" is missing");
        Require(objectStore.secretAccessKey.Length > 0, "\"objectStore.secretAccessKey\" is missing");
        Require(
            objectStore.endpoint.Length == 0 || Uri.IsWellFormedUriString(objectStore.endpoint, UriKind.Absolute),
            "\"objectStore.endpoint\" is not an address");
        Require(IsBase64Of(cipher.key, Cryption.KeyLength), $"\"cipher.key\" must be Base64 of {Cryption.KeyLength} bytes");
        Require(IsBase64Of(cipher.iv, Cryption.VectorLength), $"\"cipher.iv\" must be Base64 of {Cryption.VectorLength} bytes");

        var markets = Enum.GetNames<EMarketType>();
        Require(markets.Contains(market), $"\"market\" must be one of {string.Join(", ", markets)}");
    }

    private static bool IsBase64Of(string text, int length) =>
        Convert.TryFromBase64String(text, new byte[length], out var written) && written == length;

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new SettingsException(problem);
        }
    }

    /// <summary>The S3 bucket that holds the service-info file.</summary>
    public sealed class ObjectStoreSettings
    {
        /// <summary>Empty for the region's public endpoint.</summary>
        public string endpoint = "";

        public string region = "";
        public string bucket = "";
        public string accessKeyId = "";
        public string secretAccessKey = "";
    }

    /// <summary>The key and vector shared with the server and the publisher of the tables, as Base64.</summary>
    public sealed class CipherSettings
    {
        public string key = "";
        public string iv = "";
    }

    /// <summary>The publisher's advertising units.</summary>
    public sealed class AdUnitSettings
    {
        public string banner = "";
        public string interstitial = "";
        public string rewarded = "";
    }
}

/// <summary>What is wrong with a settings file, in words fit to print.</summary>
public sealed class SettingsException(string problem) : Exception(problem);
