using Lanternwake.SampleWorld;

namespace Lanternwake.Dev;

static class BattleBench
{
    /// <summary>The marsh's last stage: the largest scenery, three waves and a boss.</summary>
    const int FullStage = 16;

    const int PartyLevel = 50;

    /// <summary>One whole battle at x3, the first on its stage, so that whatever is made on first use is made in it.</summary>
    public static void Measure(BenchDriver game, BenchReport report)
    {
        int[] party = [101, 201, 301];
        game.FrameTime = BenchDriver.LongestFrame;
        game.GoTo(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(Ids.NormalStage(FullStage));
            Array.ForEach(party, member => account.Grow(member, PartyLevel));
            account.FormParties(party);
        });
        Battles.SetControls(auto: true);
        // Frames are measured at their usual length; a short walk fights the same battle in long ones.
        game.FrameTime = report.IsShort ? BenchDriver.LongestFrame : BenchDriver.UsualFrame;
        var battle = game.StartBattle(QuestType.Main_Normal, Ids.NormalStage(FullStage));
        var frames = game.Record(() => game.RunToEnd(battle));

        var whole = new Samples(frames.Select(frame => frame.Whole));
        report.Add("battle_frame_ms", whole.Median);
        report.Add("battle_frame_p99_ms", whole.Percentile(99));
        report.Add("battle_logic_ms", frames.Average(frame => frame.Logic));
        report.Add("battle_alloc_bytes", frames.Average(frame => frame.Bytes));
        report.Remark($"battle: {frames.Count} frames, {battle.curWaveIdx} waves, {battle.combatendtype}, "
            + $"the longest frame {whole.Percentile(100):0} ms, reference {game.TakeRecentReference():0.0} ms");
    }
}
