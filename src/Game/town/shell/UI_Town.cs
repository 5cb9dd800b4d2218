namespace Lanternwake.Game;

/// <summary>
/// The town's shell: one working screen above the menu bar. Town screens replace each other, and open the popups that need the
/// shell, only through it. This part holds its start and its own buttons.
/// </summary>
public sealed partial class UI_Town : BaseCanvas
{
    public const string TemplatePath = "SceneUI_Town";

    public TownScene theTS = null!;
    public HUD_MainMenuBar mainmenubar = null!;
    public Node parent_WorkingArea = null!;
    public GuideMissionButton gmb = null!;

    private Button btnfavomainonoff = null!;
    private Node favominimenuobj = null!;
    private Node favomenulistobj = null!;
    private Button btnadspass = null!;
    private Button btngoq = null!;
    private Label txtfastgo = null!;

    /// <summary>The first stage of the main story.</summary>
    private DT_Quest_Main.CommonBaseInfo? fqinfo;

    private bool favo_on;

    /// <summary>The name of the stage that a fast-go button leads to.</summary>
    public static string FastGoStageName =>
        Account.GetMainPlayableNormalLastStageInfo() is { } stage ? QuestCodeUtil.GetStageName(stage.qtype, stage.uidx) : "";

    /// <summary>Starts the quest that was chosen last.</summary>
    public void GoQuestGame(int partyidx) => App.RequestQuestStart(partyidx);

    public void GoFirstQuest()
    {
        if (fqinfo is not null)
        {
            App.SetRecentQuestInfo(fqinfo.qtype, fqinfo.uidx, 0);
            GoQuestGame(1);
        }
    }

    /// <summary>Opens the detail of the main stage that is next to be played.</summary>
    public void FastGo()
    {
        if (Account.GetMainPlayableNormalLastStageInfo() is { } stage)
        {
            GoScreen_Quest_MainQuest_StageDetail(stage, QuestType.Main_Normal);
        }
    }

    /// <inheritdoc cref="TownScene.SetCharView"/>
    public void SetCharView(string gname) => theTS.SetCharView(gname);

    public void SetActiveMainMenuBar(bool b)
    {
        mainmenubar.Active = b;
        ShowFavourites(false);
    }

    /// <summary>A hook without effect.</summary>
    public void SetBriefContext(bool bShow, string ctname)
    {
    }

    /// <summary>A hook without effect.</summary>
    public void SetBriefDirect(bool bShow, string txt)
    {
    }

    /// <summary>A hook without effect.</summary>
    public void SetCharacterHall(string gname)
    {
    }

    protected override void OnStart()
    {
        Account.theGuideMissionManager?.Refresh();
        fqinfo = Tables.FindStage(QuestType.Main_Normal, CommonConstraints.mainnormal_first_uidx);
        SetUICaptions();
        Wire();
        TryRecall_MainQuest_StageDetail();
        Account.UpdateDailyMission(DailyMissionTaskType.Connect, 1);

        // The screen was asked for; what meets the player on it comes unbidden.
        Unbidden.Run(StartNewbieHelp);
        PrepareFavourites();
        Unbidden.Run(() =>
        {
            triggerTutorial();
            TellStoryOnce();

            // A day that ended during the battle is announced last, above all else.
            App.TryPostProcessForcedMessage();
        });
    }

    private void Wire()
    {
        mainmenubar.btnHome.OnClick(GoScreen_TownMain);
        mainmenubar.btnQuest.OnClick(GoScreen_QuestHome);
        mainmenubar.btnCharacter.OnClick(() => GoScreen_CharacterMain(""));
        mainmenubar.btnForge.OnClick(GoScreen_Smithy_Main);
        btnfavomainonoff.OnClick(() => ShowFavourites(!favo_on));
        btnadspass.OnClick(OpenAdsPass);
        btngoq.OnClick(FastGo);
        txtfastgo.Text = FastGoStageName;

        URxMessage.Subscribe<ShowPopup_OwnMemberList>(this, _ => OpenOwnMemberList());
        URxMessage.Subscribe<ClosedLoginBonusPop>(this, _ => ShowNextLoginBonus());
        URxMessage.Subscribe<ChestTouchEvent>(this, _ => OpenIdleChest());
    }

    private void PrepareFavourites()
    {
        ShowFavourites(false);
        foreach (var widget in favomenulistobj.Children)
        {
            widget.Get<BaseWorkingUIInTown>()?.theUITown = this;
        }
    }

    private void ShowFavourites(bool isOpen) => favominimenuobj.Active = favo_on = isOpen;
}
