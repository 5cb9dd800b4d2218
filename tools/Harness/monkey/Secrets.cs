using System.Text.RegularExpressions;

namespace Lanternwake.Harness;

/// <summary>What must never stand in a log: keys, session keys, the device's id, e-mail addresses and receipts.</summary>
public sealed partial class Secrets(GameDriver game)
{
    readonly HashSet<string> known = [];

    /// <summary>Notes the secrets of the running game. Each sign-in brings a new session key.</summary>
    public void Collect()
    {
        if (known.Count == 0)
            known.UnionWith(SecretSetting().Matches(game.Server.Settings.ToJson()).Select(match => Regex.Unescape(match.Groups[1].Value)));
        known.Add(Preferences.GetString(UserData.PPKey_APPUID));
        known.Add($"{Account.logininfo?.skey}");
    }

    public void AssertNoneLogged()
    {
        Collect();
        var leak = game.LogLines.FirstOrDefault(
            line => AddressOrReceipt().IsMatch(line) || known.Any(secret => secret.Length > 0 && line.Contains(secret)));
        if (leak is not null)
            throw new DriverException($"A secret was logged: {leak}");
    }

    [GeneratedRegex("\"(?:key|iv|secretAccessKey)\": *\"([^\"]+)\"")]
    private static partial Regex SecretSetting();

    [GeneratedRegex(@"\w@\w+\.\w|TransactionID")]
    private static partial Regex AddressOrReceipt();
}
