namespace Lanternwake.Game;

/// <summary>
/// The application's facade. This part holds its state, the start-up and the scene changes; the server operations are in
/// <c>net/facade</c>.
/// </summary>
public sealed partial class AppFacader : Singleton<AppFacader>
{
    /// <summary>The game time between two steps of a battle and of every periodic check.</summary>
    public const float FixedStepSeconds = 0.1f;

    public bool IsInNoneStopQuestPlaying;
    public QuestType choose_questtype;
    public int choose_quest_uidx;

    /// <summary>The chosen free-quest category.</summary>
    public int cateidx;

    /// <summary>How many skip tickets were used last.</summary>
    public int skip_recentuse;

    public EMarketType marketType = GameSettings.Current.Market;
    public bool bAppInit;
    public EAppMainState mainstate;

    /// <summary>The request last sent, until any answer or the time-out.</summary>
    public ProtocolNumber currentReqNo;

    public object? currentParam;
    public SvcMtInfo svcmtinfo = new();

    /// <summary>When the last health check was sent.</summary>
    public DateTime hc_recent_dt = Clock.Now.AddDays(-1);

    public UI_Town? theUITown;

    /// <summary>The multiplier sent with conquest boss requests.</summary>
    public int conbossmultiple = 1;

    /// <summary>The screen to reopen when the town loads next; empty for none.</summary>
    public string reserve_town_subname = "";

    /// <summary>Starts the application. False, with nothing done, when that has happened already.</summary>
    public bool AppInit()
    {
        if (bAppInit)
        {
            return false;
        }

        Application.KeepScreenAwake = true;
        RestoreLanguage();
        LoadSystemCaption();
        AuthManager.Instance.InitFBA();
        UI.Initialize();
        ObjectStoreClient.Prepare();
        RestoreVolumes();
        Time.FixedStep = FixedStepSeconds;
        RegisterMessageListeners();
        conbossmultiple = 1;
        RestoreQuality();
        bAppInit = true;
        return true;
    }

    /// <summary>Forgets the session's choices and returns to the title, the one scene change without the loading scene.</summary>
    public void GoTitle()
    {
        SFXPlayManager.Instance.StopAllMusic();
        choose_questtype = QuestType.None;
        choose_quest_uidx = 0;
        cateidx = 0;
        skip_recentuse = 1;
        hc_recent_dt = Clock.Now.AddDays(-1);
        forceGoTitle_quest = null;
        theUITown = null;
        reserve_town_subname = "";
        NoneStopOff(0);
        CancelNonStopStart();
        conbossmultiple = 1;
        spentOnBattle = null;

        // A late answer would meet the emptied account, and its busy overlay would block the title.
        WebSoketManager.Instance.Retire();
        UI.HideNetworkIndicator();
        Scenes.Load(SceneNames.Title);
    }

    public void GoTown() => LoadingScene.LoadScene(SceneNames.Town);

    /// <summary>Goes to the town, which then opens the screen of that name.</summary>
    public void GoTown(string subname)
    {
        reserve_town_subname = subname;
        GoTown();
    }

    public void ShowGoTitlePopup(string msg) => UI.CreatePopupConfirm(msg, GoTitle);

    /// <summary>Tells the player that the server does not answer. Nothing is retried.</summary>
    public void OnNetworkTimeOut()
    {
        currentReqNo = ProtocolNumber.none;
        currentParam = null;
        ShowGoTitlePopup(GetSystemCaption("ec_timeout"));
        NoneStopOff(0);
    }

    /// <summary>The service's stage, which is also the object-store folder of the service-info file.</summary>
    public string GetStagingName() => ApplicationUtil.GetTargetServer();

    public bool IsNeedAppUpdate(string validVersion) => ApplicationUtil.IsNeedAppUpdate(validVersion);

    public void ShowNeedUpdatePopup() =>
        UI.CreatePopupConfirm(GetSystemCaption("lc_needupdate"), () => Application.OpenUrl(GameSettings.Current.storePage));

    /// <summary>The critical popup of the title flow; its OK quits.</summary>
    public void ShowErrorS3() => ShowErrorPopup(ErrorCode.C_Critical);

    /// <summary>The game logic's trace, which this build discards.</summary>
    public void Log(string msg)
    {
    }
}
