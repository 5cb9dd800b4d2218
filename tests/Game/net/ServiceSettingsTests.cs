/*
 * Covers two sources of configuration: text fetched from the object store, where anything but a
 * complete answer yields null, and the settings file, where a bad value raises SettingsException.
 * The peer plays the object store.
 */
namespace Lanternwake.Game.Tests;

public class ServiceSettingsTests : LinkFixture
{
    [Theory]
    [InlineData("present", "{ \"badv\": true }")]
    [InlineData("missing", null)]
    [InlineData("cut", null)]
    [InlineData("huge", null)]
    public void TheObjectStoreGivesTheWholeTextOrNothing(string key, string? expected)
    {
        Peer.Files["bucket/live/present"] = Peer.Files["bucket/live/cut"] = "{ \"badv\": true }";
        // 2 << 20 is 2,097,152 characters, more than the client accepts.
        Peer.Files["bucket/live/huge"] = new string(' ', 2 << 20);
        Peer.CutOff = "bucket/live/cut";

        List<string?> texts = [];
        ObjectStoreClient.GetText("bucket", "live/" + key, App, texts.Add);
        Await(() => texts.Count > 0);
        Assert.Equal([expected], texts);
    }

    [Theory]
    [InlineData("\"bucket\":\"bucket\"", "\"bucket\":null", "objectStore.bucket")]
    [InlineData("\"key\":\"", "\"key\":\"AAAA", "cipher.key")]
    [InlineData("GooglePlay", "1001", "market")]
    [InlineData("\"secret\"", "secret", "JSON")]
    public void ABadSettingIsNamedWithoutQuotingTheFile(string good, string bad, string named)
    {
        var text = Json.Serialize(GameSettings.Current);
        // The unchanged text parses, so the failure below comes from the replacement alone.
        Assert.Equal(EMarketType.GooglePlay, GameSettings.Parse(text).Market);

        var problem = Assert.Throws<SettingsException>(() => GameSettings.Parse(text.Replace(good, bad))).Message;
        Assert.Contains(named, problem);
        // Settings hold credentials, so the message may name the setting but not repeat text from
        // the file.
        Assert.DoesNotContain("secret", problem);
    }
}
