/*
 * Sets up the application for tests that talk to a server, with a scripted peer at the other end,
 * a simulated platform and a wall clock that stands still until moved. The constructor resets the
 * runtime and wires these parts together before AppInit; SignIn then loads the tables, connects
 * and feeds in a small account. From there a test sends through the application and reads with
 * NextRequest, or injects with Answer. Game time passes only through frames run here. Dispose
 * undoes the global settings and finally searches the log.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Lanternwake.Desktop;
using Lanternwake.SampleWorld;

namespace Lanternwake.Game.Tests;

/// <summary>The application without a scene, with the sample tables, in front of a <see cref="ScriptedPeer"/>.</summary>
public abstract class LinkFixture : IDisposable
{
    protected const float FrameSeconds = 0.05f;

    /// <summary>The header of every request after <see cref="SignIn"/>.</summary>
    protected const string Header = "\"accidx\":7,\"skey\":\"session-secret\",\"cver\":\"1.0.0\"";

    /// <summary>
    /// Built on first use and shared by the derived classes, so the sample world is turned into
    /// text only once per run.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> TableTexts = new(() => World.Build().ToTexts());

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("link-test");
    /// <summary>
    /// A concurrent queue, so that lines written on other threads than the test's are kept as well.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = new();

    /// <summary>
    /// Field and property initialisers have run by now, so the peer has its address and the cipher
    /// its key. The application gets that same key, without which neither side could read the
    /// other's data.
    /// </summary>
    protected LinkFixture()
    {
        Runtime.Reset();
        Log.Written += Remember;
        Clock.Provider = WallClock;
        Application.DataPath = dataFolder.FullName;
        GameSettings.Current = new GameSettings
        {
            objectStore =
            {
                endpoint = $"http://{Peer.Address}",
                region = "here",
                bucket = "bucket",
                accessKeyId = "id",
                secretAccessKey = "secret",
            },
            cipher = { key = Cipher.KeyBase64, iv = Cipher.IVBase64 },
        };
        Platform = SimulatedPlatform.Install();
        InProcessServer.Current = null;
        GameEntry.RegisterResources();
        App.AppInit();
        Link.lobbyuri = Peer.Address;
    }

    protected static WebSoketManager Link => WebSoketManager.Instance;

    protected static int Overlays => UI.uilayerholder.Parent_NetworkIndicator.Children.Count;

    protected static List<string> Popups => [.. Scenes.FindAll<Popup_Confirm>().Select(popup => popup.text_content.Text)];

    /// <summary>
    /// Both are needed: the loading scene must be showing, and the town must be the scene that
    /// follows it.
    /// </summary>
    protected static bool IsLeavingForTown => LoadingScene.nextScene == SceneNames.Town && Scenes.CurrentName == SceneNames.Loading;

    protected Cryption Cipher { get; } = new();

    protected SimulatedPlatform Platform { get; }

    protected SteppedClock WallClock { get; } = new();

    protected IEnumerable<string> Logged => log.Select(line => line.Text);

    private protected ScriptedPeer Peer { get; } = new();

    /// <summary>
    /// The log is searched last, so a failing check cannot keep the clock, the peer or the folder
    /// from being put back. The first check rejects exceptions logged as defects. The second
    /// rejects any line containing "secret"; the session key and the storage key here, like the
    /// user id in the sign-in tests, contain that word so that logging them is caught.
    /// </summary>
    public void Dispose()
    {
        Runtime.Reset();
        Log.Written -= Remember;
        Clock.Provider = TimeProvider.System;
        Peer.Dispose();
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);

        Assert.DoesNotContain(log, line => line.Level == LogLevel.Defect && line.Text.Contains("Exception"));
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    protected static string Caption(string key) => Captions.Get(key);

    protected static void Run(float seconds)
    {
        // Rounding keeps floating point error from losing a frame: 2.1 seconds at 0.05 make 42
        // frames. Less than half a frame runs none.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Runtime.Frame(FrameSeconds);
        }
    }

    /// <summary>Runs frames that take no game time until the network has brought something about.</summary>
    protected static void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Real time is limited to 20 seconds, so something that never happens fails the test
            // instead of hanging it.
            Assert.True(waited.Elapsed.TotalSeconds < 20, "It did not happen.");
            // Gives the network threads a chance to work between frames; the frame of length 0
            // then handles what has arrived without moving game timers.
            Thread.Sleep(1);
            Runtime.Frame(0);
        }
    }

    /// <summary>Presses OK on the topmost popup and runs the one frame in which a scene change takes effect.</summary>
    protected static void PressOk()
    {
        Scenes.FindAll<Popup_Confirm>()[^1].OnclickOK();
        Runtime.Frame(0);
    }

    protected static List<T> Hear<T>(Action? onEach = null)
        where T : class
    {
        List<T> heard = [];
        URxMessage.Subscribe<T>(App, message =>
        {
            // Stored before the callback runs, so a callback can already find its message in the
            // list.
            heard.Add(message);
            onEach?.Invoke();
        });
        return heard;
    }

    protected static void Connect()
    {
        Link.ConnectWebSocket();
        // Opening takes real time, so the test waits here; a request made earlier would have no
        // open connection.
        Await(() => Link.IsOpen);
    }

    protected static void LoadTables()
    {
        var folder = Directory.CreateDirectory(PatchSystem.Instance.GetSavedAssetBundlePath());
        foreach (var (name, text) in TableTexts.Value)
        {
            File.WriteAllText(Path.Combine(folder.FullName, name + ".bundle"), text);
        }

        // Fail here, at the cause, rather than later in a test that finds a table empty.
        Assert.True(DatatableHOlder.Instance.InitData());
    }

    /// <summary>Loads the tables, connects, and takes in a small account as the title would.</summary>
    protected void SignIn()
    {
        // Tables come first, since the answers below refer to table rows. The login answer then
        // supplies the account index and session key that Header expects in later requests. Level
        // 12, stamina 100, party 2 named "Old" and season 1 are numbers that the derived tests
        // compare against.
        LoadTables();
        Connect();
        Answer("login_res", """{"cd_type":1,"accidx":7,"skey":"session-secret"}""");
        Answer("loadaccdatas_res", """
            {"theGameMember":{"acc_lv":12,"stam_cur":100},"thePR":{},"partylist":[{"partyidx":2,"partyname":"Old"}]}
            """);
        Answer("quest_status_res", """{"theConquestSeason":{"eqidx":1},"conqueststatus":{"seasoninfo":{"eqidx":1}}}""");
        Answer("mission_status_res", "{}");
    }

    /// <summary>Hands the transport an answer as though it had just arrived.</summary>
    protected void Answer(string name, string json, string result = "Success") => Link.Response(Frame(name, json, result));

    /// <summary>
    /// Only the inner record is enciphered; name, version and result stay readable in the envelope
    /// around it.
    /// </summary>
    protected string Frame(string name, string json, string result = "Success") =>
        $$"""{"pt":"{{name}}","ver":2,"rt":"{{result}}","datas":"{{Cipher.Encrypt(json)}}"}""";

    /// <summary>The next request that reached the peer, as its name, a blank and its deciphered text.</summary>
    protected string NextRequest()
    {
        string? frame = null;
        // Taking a frame removes it, so successive calls return requests in sending order, and a
        // test has to read past earlier ones to reach a later one.
        Await(() => Peer.Frames.TryDequeue(out frame));
        using var envelope = JsonDocument.Parse(frame!);
        return $"{envelope.RootElement.GetProperty("pt")} {Cipher.Decrypt(envelope.RootElement.GetProperty("datas").GetString()!)}";
    }

    private void Remember(LogLevel level, string text) => log.Enqueue((level, text));

    /// <summary>A wall clock that moves only when told, three and a half hours west of universal time.</summary>
    protected sealed class SteppedClock : TimeProvider
    {
        /// <summary>
        /// Noon in universal time is 08:30 on the local clock, so code that mixes the two is off by
        /// a visible 3.5 hours.
        /// </summary>
        public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(-3.5), "test", "Harbour Time");

        public override DateTimeOffset GetUtcNow() => UtcNow;
    }
}
