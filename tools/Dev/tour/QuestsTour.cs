/*
 * Visits the quest screens of the story, free quests, conquest and the score game, and pictures
 * each from its list down to the detail of one stage or boss. The tours tap through as a player
 * would, so each step relies on the screen opened before it. No battle is started; the nearest to
 * one is the skip of a stage, which only spends and shows its result. A new account shows locked
 * stages, while advanced ones show the later states.
 */
namespace Lanternwake.Dev;

/// <summary>The quest hub and the screens of every mode, up to the party's preparation.</summary>
static class QuestsTour
{
    [Tour(Begin.NewAccount)]
    static void MainQuest(Tour tour)
    {
        tour.Tap("btnQuest");
        tour.Picture("UI_Quest_Home");
        tour.Tap("btnMainQuest");
        tour.Picture("UI_Quest_MainQuest_Steps.new");
        tour.Tap(tour.FindAll<QuestListItem>()[0]);
        tour.Picture("UI_Quest_MainQuest_StageDetail");
        tour.Tap("btncleargradehelpopen");
        tour.Picture("UI_Quest_MainQuest_StageDetail.stars");
        // Moves on to the following stage, which a new account has not yet opened.
        tour.Tap("btnnext");
        tour.Picture("UI_Quest_MainQuest_StageDetail.locked");
    }

    [Tour(Begin.AdvancedAccount)]
    static void SkipAndCharge(Tour tour)
    {
        tour.OpenMainQuest();
        tour.Picture("UI_Quest_MainQuest_Steps");
        tour.Tap("btnnext");
        tour.Tap("btnHard");
        tour.Picture("UI_Quest_MainQuest_Steps.hard");
        tour.Tap(tour.FindAll<QuestListItem>()[3]);
        // Raises the number of skips to its highest before the picture, so btnUse below acts on
        // that amount.
        tour.Tap("btnmax");
        tour.Picture("UI_Quest_MainQuest_StageDetail.hard");
        tour.Tap("btnUse");
        tour.Picture("Popup_SkipSingleUse_Ask");
        tour.Tap("Popup_SkipSingleUse_Ask > btnok");
        tour.Picture("Popup_SkipSingleUse_Result");
        // The result must be cleared away before the charge button outside it can be tapped.
        tour.ClosePopups();

        tour.Tap("btnCharge");
        tour.Picture("Popup_StamCharge_Step1");
        tour.Tap("btngem");
        tour.Picture("Popup_StamCharge_SpendAsk");
        tour.Tap("Popup_StamCharge_SpendAsk > btnok");
        tour.Picture("Popup_StamCharge_Done");
    }

    [Tour(Begin.AdvancedAccount)]
    static void FreeQuests(Tour tour)
    {
        tour.Tap("btnQuest");
        tour.Tap("btnFreeQuest");
        tour.Picture("UI_Quest_FreeQuest_CateList");
        tour.Tap(tour.FindAll<FreeQuestCategoryNode>()[1]);
        tour.Picture("UI_Quest_FreeQuest_StageList");
        tour.Tap(tour.FindAll<FreeQuestListItem>()[1]);
        tour.Picture("UI_Quest_FreeQuest_StageDetail");

        // The ore is only a sample. The popup is opened directly and shows where such an item can
        // be found.
        var ore = new ItemDescriptor { type = GameAssetType.CraftingMaterials, idx = SampleWorld.Ids.Ore(2) };
        UI.OpenPopupItemNaviInfo(ore, App.theUITown!);
        tour.Picture("Popup_QuestNavigation");
    }

    [Tour(Begin.Nothing)]
    static void Conquest(Tour tour)
    {
        tour.GoTo(Begin.AdvancedAccount, account =>
        {
            // The old records go first, so that only the two bosses set below have a known state:
            // the first has no health left, the second is wounded at 27,500.
            account.State.Conquest.Bosses.Clear();
            account.WoundBoss(SampleWorld.Ids.ConquestBoss(1), health: 0);
            account.WoundBoss(SampleWorld.Ids.ConquestBoss(2), health: 27_500);
        });
        tour.OpenConquest();
        tour.Picture("UI_Quest_Conquest_Home");
        tour.Tap("btnstage");
        tour.Picture("UI_Quest_Conquest_Steps");
        tour.Tap("btnHard");
        tour.Tap(tour.FindAll<ConquestQuestListItem>()[7]);
        tour.Picture("UI_Quest_Conquest_StageDetail");
        // Two steps back, from the stage's detail to the list and from there to the conquest home,
        // where btnboss is.
        tour.Tap("btnBack");
        tour.Tap("btnBack");
        tour.Tap("btnboss");
        tour.Picture("UI_Quest_ConquestBossList");
        // Index 1 is the second boss in the list. The cost is raised once before the picture, so
        // it does not show the starting value.
        tour.Tap(tour.FindAll<ConquestBossNode>()[1]);
        tour.Tap("btn_cost_plus");
        tour.Picture("UI_Quest_ConquestBossDetail");
    }

    [Tour(Begin.AdvancedAccount)]
    static void ScoreGame(Tour tour)
    {
        tour.OpenScoreGame();
        tour.Picture("UI_Quest_ScoreGame_Home");
        tour.Tap("btnRewards");
        tour.Picture("Popup_ScoreGame_RewardInfo");
        tour.Tap("btnone");
        tour.Picture("Popup_ScoreGame_RewardInfo.grades");
        tour.Tap("btndetail");
        tour.Picture("Popup_OneRewardDetail");
        // Both reward popups are still open here and would keep btnbegin from being reached.
        tour.ClosePopups();
        tour.Tap("btnbegin");
        tour.Picture("UI_Quest_ScoreGame_Detail");
    }
}
