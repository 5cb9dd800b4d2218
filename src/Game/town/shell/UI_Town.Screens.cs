/*
 * Replaces the town's working screen. Each GoScreen method names a template, a district and a
 * set-up action, and leaves the work to Switch, which removes the old screen, dresses the shell
 * for the district, creates the new screen and runs its set-up. The main entries of the menu bar
 * clear the back stack first, and several detail screens push onto it first. Tickers open after
 * the switch, over the finished screen.
 */
namespace Lanternwake.Game;

// The screen switches. A restore string ("rdstr") is empty, a tutorial's key, or a whole entry of the back stack.
public sealed partial class UI_Town
{
    private const string TownMusic = "bgm_character";

    /// <summary>
    /// Districts are records, so they compare by value. The quest and season districts mark the
    /// same menu button and differ only in their background.
    /// </summary>
    private static readonly District HomeDistrict = new(TownPlace.Home, "bgimg/bg_home");
    private static readonly District QuestDistrict = new(TownPlace.Quests, "bgimg/bg_dun");
    private static readonly District SeasonDistrict = new(TownPlace.Quests, "bgimg/bg_con");
    private static readonly District CharacterDistrict = new(TownPlace.Characters, "bgimg/bg_char");
    private static readonly District SmithyDistrict = new(TownPlace.Smithy, "bgimg/bg_smithy");

    /// <summary>
    /// The login bonus comes after the switch, so that its popups open over the home screen.
    /// ShowLoginBonusBefore clears the answer once the last bonus is opened, so later visits show
    /// none until a new answer arrives.
    /// </summary>
    public void GoScreen_TownMain()
    {
        ScreenState_Clear();
        Switch<UI_Town_Home>(UI_Town_Home.TemplatePath, HomeDistrict, screen => screen.Init(this));
        App.RequestHealthCheck();
        ShowFirstLoginBonus();
    }

    public void GoScreen_QuestHome()
    {
        ScreenState_Clear();
        Switch<UI_Quest_Home>(UI_Quest_Home.TemplatePath, QuestDistrict, screen => screen.Init(this));
    }

    public void GoScreen_CharacterMain(string rdstr)
    {
        ScreenState_Clear();
        Switch<UI_Character_Home>(UI_Character_Home.TemplatePath, CharacterDistrict, screen => screen.Init(this, rdstr));
    }

    public void GoScreen_CharacterHall(string rdstr) =>
        Switch<UI_Character_Halls>(UI_Character_Halls.TemplatePath, CharacterDistrict, screen => screen.Init(this, rdstr));

    /// <summary>
    /// The bar is hidden after the switch because Switch itself ends by showing it; in the other
    /// order it would stay visible.
    /// </summary>
    public void GoScreen_CharacterBaseTrial(string rdstr)
    {
        Switch<UI_Character_BaseTrial>(UI_Character_BaseTrial.TemplatePath, CharacterDistrict, screen => screen.Init(rdstr));
        SetActiveMainMenuBar(false);
    }

    public void GoScreen_Smithy_Main()
    {
        ScreenState_Clear();
        Switch<UI_Smithy_Home>(UI_Smithy_Home.TemplatePath, SmithyDistrict, screen => screen.Init(this));
    }

    public void GoScreen_Smithy_Craft(string rdstr) =>
        Switch<UI_Smithy_Craft>(UI_Smithy_Craft.TemplatePath, SmithyDistrict, screen => screen.Init(this, rdstr));

    public void GoScreen_Smithy_Enchant(string rdstr) =>
        Switch<UI_Smithy_Enchant>(UI_Smithy_Enchant.TemplatePath, SmithyDistrict, screen => screen.Init(this, rdstr));

    /// <summary>
    /// Without a stage to point at, the list opens at act 1, chapter 1. The overload below takes
    /// both from the stage that is passed in.
    /// </summary>
    public void GoScreen_Quest_MainQuestSteps() => GoMainSteps(QuestType.Main_Normal, act: 1, chap: 1);

    public void GoScreen_Quest_MainQuestSteps(QuestType qt, DT_Quest_Main.CommonBaseInfo qinfo) => GoMainSteps(qt, qinfo.act, qinfo.chap);

    public void GoScreen_Quest_MainHardQuestSteps(string tickerstr = "")
    {
        GoMainSteps(QuestType.Main_Hard, act: 1, chap: 1);
        ShowTicker(tickerstr);
    }

    /// <summary>
    /// The push comes before Switch, while the screen being left still exists; Switch destroys it
    /// as its first step.
    /// </summary>
    public void GoScreen_Quest_MainQuest_StageDetail(DT_Quest_Main.CommonBaseInfo cbaseinfo, QuestType qt)
    {
        ScreenState_TryPush();
        Switch<UI_Quest_MainQuest_StageDetail>(
            UI_Quest_MainQuest_StageDetail.TemplatePath, QuestDistrict, screen => screen.SetData(cbaseinfo, qt));
    }

    public void GoScreen_Quest_FreeQuest_CategoryList() =>
        Switch<UI_Quest_FreeQuest_CateList>(UI_Quest_FreeQuest_CateList.TemplatePath, QuestDistrict, screen => screen.SetData());

    public void GoScreen_Quest_FreeQuest_StageList(DT_Quest_Main.FreeCategoryInfo info) =>
        Switch<UI_Quest_FreeQuest_StageList>(UI_Quest_FreeQuest_StageList.TemplatePath, QuestDistrict, screen => screen.SetData(info));

    public void GoScreen_Quest_FreeQuest_StageDetail(DT_Quest_Main.FreeCategoryInfo cateinfo, DT_Quest_Main.FreeQuestInfo qinfo)
    {
        ScreenState_TryPush();
        Switch<UI_Quest_FreeQuest_StageDetail>(
            UI_Quest_FreeQuest_StageDetail.TemplatePath, QuestDistrict, screen => screen.SetData(cateinfo, qinfo));
    }

    /// <summary>
    /// This screen needs no data, so it is created by its base type without a set-up action. It
    /// still receives the shell from Switch.
    /// </summary>
    public void GoScreen_Quest_Conquest_Home(string tickerstr = "")
    {
        ScreenState_Clear();
        Switch<BaseWorkingUIInTown>(UI_Quest_Conquest_Home.TemplatePath, SeasonDistrict, setUp: null);
        ShowTicker(tickerstr);
    }

    /// <summary>
    /// Only Conquest_Common_Hard selects the hard list; any other quest type, the default included,
    /// gets the normal one.
    /// </summary>
    public void GoScreen_Quest_Conquest_Steps(QuestType qt = QuestType.Conquest_Common_Normal) =>
        Switch<UI_Quest_Conquest_Steps>(UI_Quest_Conquest_Steps.TemplatePath, SeasonDistrict, screen =>
        {
            if (qt == QuestType.Conquest_Common_Hard)
            {
                screen.SetHardList();
            }
            else
            {
                screen.SetNormalList();
            }
        });

    /// <summary>
    /// The quest type comes from the quest itself, so the caller cannot pass a type that disagrees
    /// with it.
    /// </summary>
    public void GoScreen_Quest_Conquest_StageDetail(DT_Quest_Main.ConquestQuestInfo qinfo) =>
        Switch<UI_Quest_Conquest_StageDetail>(
            UI_Quest_Conquest_StageDetail.TemplatePath, SeasonDistrict, screen => screen.SetData(qinfo, qinfo.qtype));

    public void GoScreen_Quest_Conquest_BossList() =>
        Switch<UI_Quest_ConquestBossList>(UI_Quest_ConquestBossList.TemplatePath, SeasonDistrict, screen => screen.SetData());

    public void GoScreen_Quest_Conquest_BossDetail(DT_Quest_Main.ConquestBossInfo info)
    {
        ScreenState_TryPush();
        Switch<UI_Quest_ConquestBossDetail>(UI_Quest_ConquestBossDetail.TemplatePath, SeasonDistrict, screen => screen.SetData(info));
    }

    public void GoScreen_Quest_ScoreGame_Home(string tickerstr = "")
    {
        Switch<UI_Quest_ScoreGame_Home>(UI_Quest_ScoreGame_Home.TemplatePath, SeasonDistrict, screen => screen.SetData(this));
        ShowTicker(tickerstr);
    }

    public void GoScreen_Quest_ScoreGame_Detail() =>
        Switch<UI_Quest_ScoreGame_Detail>(UI_Quest_ScoreGame_Detail.TemplatePath, SeasonDistrict, screen => screen.SetData(this));

    public void GoScreen_BattleArena_Home(ba_status_res e) =>
        Switch<BattleArena_Main>(BattleArena_Main.TemplatePath, SeasonDistrict, screen => screen.SetData(e));

    /// <summary>
    /// The argument is a caption key, not the text to show. An empty key opens nothing, which lets
    /// the GoScreen methods pass their default on unchecked; null is not allowed.
    /// </summary>
    public static void ShowTicker(string tickerstr)
    {
        if (tickerstr.Length > 0)
        {
            UI.OpenPopup<TopMostTicker>(TopMostTicker.TemplatePath)?.SetData(Captions.Get(tickerstr));
        }
    }

    /// <summary>
    /// Shared by the normal and hard entries. Any type but Main_Hard gets the normal list.
    /// </summary>
    private void GoMainSteps(QuestType qt, int act, int chap) =>
        Switch<UI_Quest_MainQuest_Steps>(UI_Quest_MainQuest_Steps.TemplatePath, QuestDistrict, screen =>
        {
            if (qt == QuestType.Main_Hard)
            {
                screen.SetHardList(act, chap);
            }
            else
            {
                screen.SetNormalList(act, chap);
            }
        });

    /// <summary>
    /// Every screen change runs through here, so what must hold for each screen belongs here. When
    /// no screen is created, the old one is gone already and the working area stays empty, but the
    /// background, menu mark, bar and music are still set.
    /// </summary>
    private void Switch<T>(string templatePath, District district, Action<T>? setUp)
        where T : BaseWorkingUIInTown
    {
        // Goes first, so that the working area holds one screen at a time.
        parent_WorkingArea.DestroyChildren();
        theTS.SetBG(district.Background);
        mainmenubar.Mark(district.Place);

        // The home screen has a fast-go button of its own. A skipped battle may have moved the story on.
        btngoq.Active = district != HomeDistrict;
        // Read again at each switch, and empty when there is no playable main stage.
        txtfastgo.Text = FastGoStageName;

        if (Assets.CreateUIWithMono<T>(templatePath, parent_WorkingArea) is { } screen)
        {
            // Set before the set-up action, as many of these, such as SetData(info), do not pass
            // the shell and could otherwise meet a null one.
            screen.theUITown = this;
            setUp?.Invoke(screen);
        }

        // Also closes the favourites panel, so it does not stay open over the next screen. As this
        // runs after the set-up action, a screen that hides the bar during set-up would see it
        // return; hide it after Switch instead.
        SetActiveMainMenuBar(true);
        SFXPlayManager.Instance.PlayMusic(TownMusic);
    }

    /// <summary>What a group of screens has in common: its button of the menu bar and its background.</summary>
    private sealed record District(TownPlace Place, string Background);
}
