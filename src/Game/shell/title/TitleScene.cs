using System.Text.Json;

namespace Lanternwake.Game;

/// <summary>
/// Takes the player to the town: service info, maintenance and version gates, connection, patch, tables, sign-in, account,
/// and after the start button the status records. Each step is set off by the message that ends the one before.
/// </summary>
public sealed class TitleScene : ISceneObject
{
    // What the log says once the player has seen each; the benchmark times the start by them.
    public const string ShownEntry = "The title is shown.";
    public const string ReadyEntry = "The start button is shown.";

    private const string SampleFileName = "svcmtinfo.json";
    private const string DefaultVersionKey = "default";

    public UI_Title ui = null!;

    /// <summary>The game time spent without an open connection; null while the flow is not waiting for one.</summary>
    private StepCount? unconnectedTime;

    private static string S3BucketName => GameSettings.Current.objectStore.bucket;

    private static string MarketName => App.marketType.ToString();

    /// <summary>Every opening patches again, a reconnection too.</summary>
    public override void OnServerConnected() => RunStep(bootflow_cdnpatch);

    protected override void OnStart()
    {
        SubscribeEvents();
        ui = Assets.CreateUIWithMono<UI_Title>(UI_Title.TemplatePath)!;
        App.mainstate = EAppMainState.Title;
        ui.guestname = Account.GetAPPUID();
        bootflow_getsvcmtfile();
        SFXPlayManager.Instance.PlayMusic("bgm_character");
        LogAfterThisFrame(ShownEntry);
    }

    /// <summary>No busy overlay covers the connecting, and the transport drops requests silently once the connection is gone.</summary>
    protected override void OnFixedStep()
    {
        if (unconnectedTime is not { } unconnected)
        {
            return;
        }

        if (WebSoketManager.Instance.IsOpen)
        {
            unconnectedTime = default(StepCount);
            return;
        }

        unconnected.Add(Time.FixedStep);
        unconnectedTime = unconnected;
        var isPlayerBeingTold = UI.IsBusy || UI.PopupCount > 0;
        if (unconnected.Seconds >= CommonConstraints.networkingtimeout && !isPlayerBeingTold)
        {
            unconnectedTime = null;
            App.OnNetworkTimeOut();
        }
    }

    [Template(SceneNames.Title, Folder = Scenes.Folder)]
    private static Node Scene(TitleScene scene) => Resources.Load<Template>("stages/title")?.Build() ?? new Node();

    /// <summary>Runs a step that reads the service-info file. Whatever is wrong with the file ends in the critical popup.</summary>
    private static void RunStep(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or FormatException or ArgumentException)
        {
            Log.Error($"The service-info file is of no use: {failure.Message}");
            App.ShowErrorS3();
        }
    }

    private static void LogAfterThisFrame(string entry) => MainThread.Post(() => Log.Info(entry));

    private static string AddressForThisBuild(Dictionary<string, Dictionary<string, string>> addresses)
    {
        var byVersion = addresses.GetValueOrDefault(MarketName) ?? [];
        return byVersion.GetValueOrDefault(Application.Version)
            ?? byVersion.GetValueOrDefault(DefaultVersionKey)
            ?? throw new KeyNotFoundException($"It has no address for {MarketName} {Application.Version}.");
    }

    private void SubscribeEvents()
    {
        URxMessage.Subscribe<EventServerConnected>(this, _ => OnServerConnected());
        URxMessage.Subscribe<EventCompleteVersionPatch>(this, _ => OnCompleteVersionCheck());
        URxMessage.Subscribe<EventResponseLogin>(this, _ => OnGameLogined());
        URxMessage.Subscribe<EventResponseAccount>(this, _ => OnLoadAccData());
        URxMessage.Subscribe<RequestRefusalDismissed>(this, _ => ui.ShowSignInButtons());
        URxMessage.Subscribe<QuestStatusResultEvent>(this, OnQuestStatusResultEvent);
        URxMessage.Subscribe<MissionStatusResult>(this, OnMissionStatusResult);
        URxMessage.Subscribe<PersonalShopStatusResultEvent>(this, OnPersonalShopStatusResultEvent);
    }

    private void bootflow_getsvcmtfile()
    {
        ui.txt_FlowState.Text = "get mtfile s3";
        ObjectStoreClient.GetText(S3BucketName, string.Format("{0}/{1}", App.GetStagingName(), SampleFileName), this, OnServiceInfo);
    }

    /// <summary>The maintenance and version gates, which the title comes to on its own.</summary>
    private void OnServiceInfo(string? text) => Unbidden.Run(() =>
    {
        if (text == null)
        {
            App.ShowErrorS3();
            return;
        }

        RunStep(() =>
        {
            App.svcmtinfo = Json.Deserialize<SvcMtInfo>(text);
            bootflow_chkmt();
        });
    });

    private void bootflow_chkmt()
    {
        var info = App.svcmtinfo;
        if (MaintenanceNotice.TextAt(Clock.Now, info.mtinfo) is { } notice)
        {
            UI.CreatePopupConfirm(notice, Application.Quit);
            return;
        }

        WebSoketManager.Instance.lobbyuri = AddressForThisBuild(info.serverurl);
        if (App.IsNeedAppUpdate(info.ver_valid[MarketName] ?? ""))
        {
            App.ShowNeedUpdatePopup();
            return;
        }

        ui.ShowFlowState("lc_chksvc");
        WebSoketManager.Instance.ConnectWebSocket();
        unconnectedTime = default(StepCount);
    }

    private void bootflow_cdnpatch()
    {
        ui.ShowFlowState("lc_chkcdn");
        PatchSystem.Instance.VersionCheck(AddressForThisBuild(App.svcmtinfo.cdnurl), ui);
    }

    private void OnCompleteVersionCheck()
    {
        if (DatatableHOlder.Instance.InitData())
        {
            ui.BeginSignIn();
        }
        else
        {
            App.ShowErrorS3();
        }
    }

    private void OnGameLogined()
    {
        GoogleAdmobManager.Instance.Initialize();
        App.RequestLoadAccData();
    }

    private void OnLoadAccData()
    {
        ui.ShowStartButton();
        LogAfterThisFrame(ReadyEntry);

        // The scenery of the loading scene and of the town.
        Preparation.Start("stages/");
    }

    private void OnQuestStatusResultEvent(QuestStatusResultEvent msg) => App.Request_mission_status();

    private void OnMissionStatusResult(MissionStatusResult msg) => App.Request_PersonalShop_Status();

    private void OnPersonalShopStatusResultEvent(PersonalShopStatusResultEvent msg) => App.GoTown();
}
