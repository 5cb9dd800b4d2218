namespace Lanternwake.Game.Tests;

/// <summary>A started game with a data folder of its own, into which a test puts the few table rows that it needs.</summary>
public abstract class DataFixture : IDisposable
{
    protected static readonly DateTime ServerTime = new(2030, 5, 1, 12, 0, 0);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternwake-data-");
    private readonly HandClock clock = new();

    protected DataFixture()
    {
        Runtime.Reset();
        GameEntry.RegisterResources();
        Application.DataPath = folder.FullName;
        Clock.Provider = clock;
        GameSettings.Current = new GameSettings { cipher = { key = Cipher.KeyBase64, iv = Cipher.IVBase64 } };
        Log.Written += Record;
    }

    protected Cryption Cipher { get; } = new();

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Runtime.Reset();
        Clock.Provider = TimeProvider.System;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string BundlePath(string table) => Path.Combine(PatchSystem.Instance.GetSavedAssetBundlePath(), table + ".bundle");

    protected static void WriteBundles(TableSet tables, Func<string, string>? encode = null)
    {
        Directory.CreateDirectory(PatchSystem.Instance.GetSavedAssetBundlePath());
        foreach (var (name, text) in tables.ToTexts())
        {
            File.WriteAllText(BundlePath(name), encode?.Invoke(text) ?? text);
        }
    }

    /// <summary>Loads the tables and signs in an account that owns and has played nothing.</summary>
    protected static void SignIn(TableSet tables)
    {
        WriteBundles(tables);
        Assert.True(DatatableHOlder.Instance.InitData());
        Account.logininfo = new login_res { accidx = 7 };
        Account.SetAccountData(new loadaccdatas_res());
        Account.questStatus = new quest_status_res();
    }

    protected static DT_Captions.CaptionDesc Text(string key, string english) => new() { capidx = key, str_EN = english };

    protected void Pass(double seconds) => clock.Now += TimeSpan.FromSeconds(seconds);

    private void Record(LogLevel level, string message) => Logged.Add(message);

    /// <summary>Years away from the server's time, as a device's clock may be.</summary>
    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2001, 1, 10, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
