using Stage = Lanternwake.Records.DT_Quest_Main.CommonBaseInfo;

namespace Lanternwake.Journeys.Tests;

/// <summary>Finding a battle in the quest screens and fighting it on automatic play.</summary>
internal static class Questing
{
    /// <summary>From a stage's own screen, through the party screen and the battle, back to the town.</summary>
    public static BattleResult Play(this GameDriver game, Stage stage)
    {
        game.Open(stage);
        game.Tap("btnPrepare");
        return game.SetOut();
    }

    public static void Skip(this GameDriver game, Stage stage, int times)
    {
        game.Open(stage);

        // The screen offers the count that was used last.
        game.TapTimes("btnminus", times);
        game.TapTimes("btnplus", times - 1);
        game.Tap("btnUse");
        game.Tap("Popup_SkipSingleUse_Ask > btnok");
        game.WaitFor<Popup_SkipSingleUse_Result>();
    }

    /// <summary>Lets the party go from stage to stage by itself, and stops it in its second battle.</summary>
    public static void PlayTwoNonStop(this GameDriver game, Stage first)
    {
        game.Open(first);
        game.Tap("btnPrepare");
        game.Reach("btnnsTry");
        game.TapUntil(() => App.IsInNoneStopQuestPlaying, "btn_Yes");
        game.RunToEnd(game.WaitForBattle());
        game.WaitForScene(SceneNames.Loading, timeout: 120);
        var second = game.WaitForBattle();
        game.Tap("btnstop");
        game.Tap("btn_Yes");
        game.Watch(second);
    }

    public static BattleResult FightBoss(this GameDriver game, DT_Quest_Main.ConquestBossInfo boss)
    {
        game.EnterMode("btnEventQuest");
        game.Reach("btnboss");
        game.TapNth<ConquestBossNode>(Tables.Conquests.conquest_bosslist.IndexOf(boss));
        game.Tap("btnprepare");
        return game.SetOut();
    }

    public static BattleResult PlayScoreGame(this GameDriver game)
    {
        game.EnterMode("btnScoreGame");
        game.Reach("btnbegin");
        game.Tap("btnprepare");
        return game.SetOut();
    }

    /// <param name="opponent">From 0, the weakest on offer, to 2.</param>
    public static BattleResult FightInArena(this GameDriver game, int opponent)
    {
        game.EnterMode("btnBattleArena");
        game.WaitFor<BattleArena_Main>();
        game.Settle();
        game.Reach(game.FindAll("btnmatchgo")[opponent]);
        return game.SetOut();
    }

    /// <summary>Sees a battle through, switching automatic play on as soon as it may be, and reads the report.</summary>
    public static BattleResult Watch(this GameDriver game, ATBGameExecutor battle)
    {
        if (!battle.bAuto)
        {
            bool MaySwitch() => game.CanTap("btnAuto") && battle.mainState == ATBGameExecutor.MainState.InWaveCombat;
            game.CarryOnUntil(MaySwitch, "btnCommonAttack");
            game.Tap("btnAuto");
        }

        var result = game.RunToEnd(battle);
        game.CarryOnUntil(() => Scenes.CurrentName == SceneNames.Town);
        game.Settle();
        return result;
    }

    private static BattleResult SetOut(this GameDriver game)
    {
        game.WaitFor<UI_Party_Main>();
        game.Reach("btnTry");
        if (game.Sees(nameof(Popup_YesNo)))
            game.Tap("btn_Yes");
        return game.Watch(game.WaitForBattle());
    }

    private static void Open(this GameDriver game, Stage stage)
    {
        var difficulty = stage.qtype is QuestType.Main_Hard or QuestType.Conquest_Common_Hard ? "btnHard" : "btnNormal";
        switch (stage.qtype)
        {
            case QuestType.Main_Normal or QuestType.Main_Hard:
                game.EnterMode("btnMainQuest");
                game.Tap(difficulty);
                game.TurnToChapter(stage.chap);
                break;
            case QuestType.Free:
                game.EnterMode("btnFreeQuest");

                // The categories are listed from the last to the first.
                game.TapNth<FreeQuestCategoryNode>(Tables.Quests.freecatelist.Count - stage.chap);
                break;
            default:
                game.EnterMode("btnEventQuest");
                game.Reach("btnstage");
                game.Tap(difficulty);
                break;
        }

        game.TapNth<StageRow>(stage.stidx - 1);
    }

    private static void EnterMode(this GameDriver game, string tile)
    {
        game.Visit("btnQuest");
        game.Tap(tile);
    }

    private static void TurnToChapter(this GameDriver game, int chapter)
    {
        int Shown() => int.Parse(game.TextOf("UI_Quest_MainQuest_Steps > subtitle").Split(' ')[^1]);
        while (Shown() != chapter)
            game.Tap(Shown() < chapter ? "btnnext" : "btnprev");
    }

    private static void TapNth<T>(this GameDriver game, int index)
        where T : Component
    {
        game.WaitFor<T>();
        game.Settle();
        game.Tap(game.FindAll<T>()[index]);
    }
}
