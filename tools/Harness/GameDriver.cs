using Lanternwake.Desktop;
using Lanternwake.LocalServer;

namespace Lanternwake.Harness;

/// <summary>The whole game against a real local server, both on a temporary folder and on one virtual clock.</summary>
public class GameDriver : UiDriver
{
    const string GuestId = "00000000-0000-4000-8000-000000000001";

    readonly GameOptions options;
    LocalGameServer? server;

    /// <summary>Sets the device up and launches nothing.</summary>
    public GameDriver(GameOptions options) : base(options.StartTime, options.Seed)
    {
        this.options = options;
        DataFolder = options.DataParent is { } parent
            ? Directory.CreateDirectory(Path.Combine(parent, "lanternwake")).FullName
            : Directory.CreateTempSubdirectory("lanternwake-").FullName;
        Composition.RegisterResources();
        Preferences.Open(Composition.PreferencesFileIn(DataFolder));
        Preferences.Set(UserData.PPKey_APPUID, GuestId);
        Preferences.Set(PPKEYNameCatalog.CurrentLanguage, (int)options.Language);
        Preferences.Set(PPKEYNameCatalog.CurrentQual, options.Quality);
        Preferences.Save();
    }

    public string DataFolder { get; }

    /// <summary>The local server, which starts when it is first asked for. Its own failures count as defects.</summary>
    public LocalGameServer Server => server ??= StartServer();

    /// <summary>The stand-ins for the platform's services; each launch has new ones.</summary>
    public SimulatedPlatform Platform { get; private set; } = null!;

    /// <summary>Starts the game and takes it to a point.</summary>
    /// <param name="account">Changes the account on the server before the first sign-in.</param>
    public static GameDriver Start(Begin begin, Action<AccountEditor>? account = null, GameOptions? options = null)
    {
        var driver = new GameDriver(options ?? new GameOptions());
        try
        {
            driver.GoTo(begin, account);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Takes a game that has not been launched to a point.</summary>
    public void GoTo(Begin begin, Action<AccountEditor>? account = null)
    {
        if (begin == Begin.NewAccount)
            EditAccount(editor => editor.SkipTutorials());
        if (begin == Begin.AdvancedAccount)
            EditAccount(editor => editor.Advance());
        if (account is not null)
            EditAccount(account);

        if (begin >= Begin.Title)
            Launch();
        if (begin == Begin.FirstVisit)
            EnterTown();
        if (begin >= Begin.NewAccount)
            EnterTownUngreeted();
    }

    /// <summary>Changes this device's guest account on the server. A running game learns of it at its next sign-in.</summary>
    public void EditAccount(Action<AccountEditor> edit) => Server.Accounts.EditGuest(GuestId, edit);

    /// <summary>Has the server leave the next request (of a kind) unanswered, and lets the clock run on without the answer.</summary>
    public void SilenceServer(ProtocolNumber? request = null) => Server.Faults.Inject(Fault.Silence, request);

    /// <summary>Starts the game on the data folder and runs to the title. A running game is ended first, as by a kill.</summary>
    public void Launch()
    {
        Runtime.Reset();
        Platform = Composition.Launch(GameSettings.Parse(Server.Settings.ToJson()), DataFolder, Server);
        WaitForScene(SceneNames.Title);
    }

    /// <summary>Ends the game, starts it again on the same data and returns to the town, with no popup open.</summary>
    public void Restart()
    {
        Launch();
        EnterTownUngreeted();
    }

    /// <summary>From the title to its start button: accepts the download and signs in as a guest, where the title asks.</summary>
    public void SignIn()
    {
        string[] asked = ["btn_OK", "btn_login_guest"];
        WaitUntil(
            () =>
            {
                if (Array.Find(asked, button => CanTap(button)) is { } button)
                    Tap(button);
                return CanTap("btn_start");
            },
            what: "the title's start button");
    }

    /// <summary>From the title into the town.</summary>
    public void EnterTown()
    {
        SignIn();
        Tap("btn_start");
        WaitForScene(SceneNames.Town);
    }

    /// <summary>Removes all popups, and those that follow them, without answering any.</summary>
    public void ClosePopups()
    {
        const float QuietTime = 1;
        const int MostRounds = 20;
        for (var round = 0; TryWaitUntil(() => UI.PopupCount > 0, QuietTime); round++)
        {
            if (round == MostRounds)
                throw Failure("Popups keep opening.");
            UI.ClearPopup();
        }
    }

    /// <summary>Removes the topmost popup without answering it.</summary>
    public void ClosePopupOnTop()
    {
        if (!UI.TryClosePopupOne())
            throw Failure("No popup is open.");
        Frame();
    }

    LocalGameServer StartServer()
    {
        var started = LocalGameServer.Start(DataFolder, new ServerOptions { Clock = Clock, Seed = options.Seed, Log = Log.Defect });
        started.Faults.Silenced += () => MainThread.Post(() => WebSoketManager.Instance.StopAwaitingOneAnswer());
        return started;
    }

    /// <summary>Into the town as a player who has seen its story, its help and the day's login bonus.</summary>
    public void EnterTownUngreeted()
    {
        SignIn();
        var config = Account.AccountLocalConfig_Get();
        config.bViewedEpilogue = true;
        config.SetHelpViewd(nameof(UI_Town), true);
        Account.AccountLocalConfig_Save();
        EnterTown();
        ClosePopups();
        Account.loginbonusres = null;
    }

    protected override void Shutdown()
    {
        base.Shutdown();
        server?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>A screen or popup that has been closed lets every tap through while it fades out: for the player it is gone.</summary>
    protected override bool HasGone(Node node) => Sight.Ancestry(node).Any(outer => outer.Get<BaseCanvas>() is { IsFadingAway: true });

    protected override string? CaptionOf(string key) =>
        Platform is not null
        && (DatatableHOlder.Instance.CaptionData?.Exist(key) == true || App.ST_Captions.ContainsKey(key))
            ? Captions.Get(key)
            : null;
}
