using Lanternwake.SampleWorld;
using static Lanternwake.Journeys.Tests.Belongings;
using Stage = Lanternwake.Records.DT_Quest_Main.CommonBaseInfo;

namespace Lanternwake.Journeys.Tests;

/// <summary>One battle of the keeper's, with the party's power and the recommended one.</summary>
internal sealed record Attempt(QuestType Type, int Uidx, int Power, int Recommended, BattleResult Result)
{
    public bool IsStage => Type is not (Keeper.Arena or QuestType.ScoreGame or QuestType.Conquest_Boss);
}

/// <summary>
/// A sensible player who buys nothing and only taps: fights on automatic play, spends what was earned when the next stage
/// asks for more, and turns to the other modes when that is not enough.
/// </summary>
internal sealed class Keeper(GameDriver game, Action<string> tell)
{
    /// <summary>The arena has no quest type of its own.</summary>
    public const QuestType Arena = QuestType.None;

    /// <summary>The keeper tries a stage with this share of its recommended power.</summary>
    private const double Daring = 0.95;

    private const int SkipsAtOnce = 3;
    private const int MostTries = 12;

    public List<Attempt> Diary { get; } = [];

    public static Stage? NextStoryStage => Next(Tables.Quests.normallist);

    /// <summary>From the first visit's story and help into the guided first battle, and then round the town's gifts.</summary>
    public void Arrive()
    {
        game.CarryOnUntil(() => Scenes.CurrentName == SceneNames.Loading);
        var stage = Tables.Quests.normallist[0];
        Note(stage.qtype, stage.uidx, stage.recpwr, () => game.Watch(game.WaitForBattle()));
        game.ReadMail();
        game.OpenChests();
        game.WatchAdvertisement();
    }

    public void Grow()
    {
        game.FollowGuide();
        game.ClaimMissions();
        game.HireWhoIsAffordable();
        game.FormParty();
        game.Train();
        game.Outfit();
    }

    /// <summary>Plays until the chapter's last stage is won, or until it is plain that it will not be.</summary>
    public void FinishChapter(int chapter)
    {
        while (NextStoryStage?.chap <= chapter)
        {
            var stage = NextStoryStage;
            Assert.True(Diary.Count(attempt => attempt.Uidx == stage.uidx) < MostTries, $"The keeper is stuck at stage {stage.uidx}.");
            AdvanceStory();
        }
    }

    private void AdvanceStory()
    {
        var stage = NextStoryStage!;
        if (Power < stage.recpwr || stage.stidx % 2 == 0)
            Grow();
        if (Power < Daring * stage.recpwr || stage.stidx == 5)
            GatherStrength();
        if (!Play(stage).IsClear)
            GatherStrength();
    }

    /// <summary>The next stage of every other chain that looks winnable, and skip tickets for what a promotion lacks.</summary>
    public void GatherStrength()
    {
        IEnumerable<Stage>[] chains =
        [
            .. Tables.Quests.freestagelist.GroupBy(stage => stage.gidx),
            Tables.Quests.hardlist,
            .. Tables.Conquests.conquest_stagelist.GroupBy(stage => stage.qtype),
        ];
        var winnable = chains.Select(Next).OfType<Stage>().Where(stage => IsOpen(stage) && stage.recpwr <= Power).ToList();
        winnable.ForEach(stage => Play(stage));
        foreach (var source in Training.MissingMaterials().Select(SkippableSourceOf).OfType<Stage>().Distinct().ToList())
        {
            if (Consumables(Ids.SkipTicket) >= SkipsAtOnce && Progress.Stamina >= 2 * SkipsAtOnce * source.needstam)
                game.Skip(source, SkipsAtOnce);
        }

        Grow();
    }

    /// <summary>The score game, a duel with an equal, and the strongest boss that is open, if there are horns to call it.</summary>
    public void Compete()
    {
        Note(QuestType.ScoreGame, 0, CommonConstraints.recpwr_scoregame, game.PlayScoreGame);
        Note(Arena, 0, Power, () => game.FightInArena(opponent: 1));
        var boss = Tables.Conquests.conquest_bosslist.FindLast(boss =>
            Progress.IsCleared(QuestType.Conquest_Common_Normal, boss.unlock_uidx)
            && (boss.prev == 0 || Progress.IsCleared(boss.qtype, boss.prev)));
        if (boss is not null && Consumables(Ids.BossTicket) >= boss.needticket)
            Note(boss.qtype, boss.uidx, boss.recpwr, () => game.FightBoss(boss));
    }

    /// <summary>The game says that the day is over and returns to the title; the morning's gifts are fetched.</summary>
    public void Sleep()
    {
        game.Visit("btnHome");
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Tap("Popup_Confirm > btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();
        game.Settle();
        game.EmptyIdleChest();
        game.OpenChests();
        game.ReadMail();
    }

    public BattleResult Play(Stage stage)
    {
        if (Progress.Stamina < stage.needstam)
            game.EatStew();
        return Note(stage.qtype, stage.uidx, stage.recpwr, () => game.Play(stage));
    }

    private BattleResult Note(QuestType type, int uidx, int recommended, Func<BattleResult> fight)
    {
        var attempt = new Attempt(type, uidx, Power, recommended, fight());
        Diary.Add(attempt);
        var (result, levels) = (attempt.Result, string.Join(' ', Mains.Select(hero => $"{hero.Row.charuidx}:{hero.Record.lv}")));
        tell($"{uidx} power {attempt.Power}/{recommended} {result.End} {result.Seconds:0} s ({result.WatchSeconds} s watched), "
            + $"{result.Deaths} fallen, {result.HealthLeft:P0} left, dealt {result.DamageGiven}; {levels}; "
            + $"gold {Account.GetGold()} gems {Account.GetGemCount()} stamina {Progress.Stamina}");
        return result;
    }

    private static bool IsCleared(Stage stage) => Progress.IsCleared(stage.qtype, stage.uidx);

    private static Stage? SkippableSourceOf(int material) => Tables.Quests.normallist.FindLast(stage =>
        Progress.Grade(stage.qtype, stage.uidx) >= CommonConstraints.skipuse_cleargrade
        && Tables.DropList.drop_step1_list.Exists(roll => roll.gidx == stage.dropidx && Tables.DropList.drop_tc_list.Exists(drop =>
            drop.tcgidx == roll.tcgidx && drop.itm_type == GameAssetType.PromotionMaterials && drop.itm_idx == material)));

    private static Stage? Next(IEnumerable<Stage> chain) => chain.FirstOrDefault(stage => !IsCleared(stage));

    private static bool IsOpen(Stage stage) => stage.qtype switch
    {
        QuestType.Main_Hard => Progress.IsReleased(QuestType.Main_Normal, stage),
        QuestType.Conquest_Common_Hard => Progress.IsReleased(QuestType.Conquest_Common_Normal, stage),
        QuestType.Free => Progress.FreeCategories.Single(category => category.cateidx == stage.chap) is var tries
            && (tries.limit_max < 0 || tries.limit_cur < tries.limit_max),
        _ => true,
    };
}
