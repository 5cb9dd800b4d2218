using Lanternwake.SampleWorld;

namespace Lanternwake.Dev;

static class BattleBench
{
    /// <summary>The marsh's last stage: the largest scenery, three waves and a boss.</summary>
    const int FullStage = 16;

    const int PartyLevel = 30;
    const int FirstBattleCounted = 10;
    const int LastBattleCounted = 100;
    const float LongestFrame = 1 / 3f;
    const float Patience = 60;

    /// <summary>One whole battle at x3, the first of the process, so that whatever is made on first use is made in it.</summary>
    public static void MeasureFrames(BenchDriver game, BenchReport report)
    {
        int[] party = [101, 201, 301];
        game.FrameTime = LongestFrame;
        game.GoTo(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(Ids.NormalStage(FullStage));
            Array.ForEach(party, member => account.Grow(member, PartyLevel));
            account.FormParties(party);
        });
        Battles.SetControls(auto: true);
        game.FrameTime = BenchDriver.UsualFrame;
        var battle = game.StartBattle(QuestType.Main_Normal, Ids.NormalStage(FullStage));
        var frames = game.Record(() => game.RunToEnd(battle));

        var whole = new Samples(frames.Select(frame => frame.Whole));
        report.Add("battle_frame_ms", whole.Median);
        report.Add("battle_frame_p99_ms", whole.Percentile(99));
        report.Add("battle_logic_ms", frames.Average(frame => frame.Logic));
        report.Add("battle_alloc_bytes", frames.Average(frame => frame.Bytes));
        BenchReport.Remark($"battle: {frames.Count} frames, {battle.curWaveIdx} waves, {battle.combatendtype}, "
            + $"the longest frame {whole.Percentile(100):0} ms, reference {game.TakeRecentReference():0.0} ms; {ProcessMemory.Summary}");
    }

    /// <summary>Non-stop play through the story, and from its beginning again wherever it stops. Every frame is long, and drawn.</summary>
    public static void MeasureGrowth(BenchDriver game, BenchReport report)
    {
        game.FrameTime = LongestFrame;
        game.GoTo(Begin.AdvancedAccount, account => account.SetCount(GameAssetType.Stamina, 0, 5000));
        var resident = new double[LastBattleCounted + 1];
        for (var count = 1; count <= LastBattleCounted; count++)
        {
            if (!App.IsInNoneStopQuestPlaying)
            {
                game.ClosePopups();
                App.SetRecentQuestInfo(QuestType.Main_Normal, Ids.NormalStage(1), 0);
                App.NoneStopOn();
                App.RequestQuestStart(1);
            }

            game.RunToEnd(game.WaitForBattle());
            resident[count] = ProcessMemory.Megabytes;
            if (count % FirstBattleCounted == 0)
                BenchReport.Remark($"non-stop battle {count}: {ProcessMemory.Summary}");
            game.WaitUntil(() => Scenes.CurrentName == SceneNames.Loading || !App.IsInNoneStopQuestPlaying, Patience);
        }

        report.Add("rss_growth_mb", resident[LastBattleCounted] - resident[FirstBattleCounted]);
    }
}
