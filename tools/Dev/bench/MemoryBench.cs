/*
 * Measures how much resident memory a long sitting takes and how much it still grows. Measure does
 * the work in the current process: it visits the town's screens, then fights battle after battle,
 * noting the resident memory after each. MeasureInOwnProcess starts the same command as a child
 * and copies the figures from its output into the caller's report. The two therefore depend on the
 * line format that BenchReport.Print writes.
 */
using System.Diagnostics;
using Lanternwake.Desktop;
using Lanternwake.SampleWorld;

namespace Lanternwake.Dev;

/// <summary>The resident memory of a long sitting: every screen of the town, then non-stop play. Every frame is long, and drawn.</summary>
static class MemoryBench
{
    const int FirstBattleCounted = 10;
    const int LastBattleCounted = 100;
    const int PlentyOfStamina = 5000;
    const float Patience = 60;
    const double Megabyte = 1 << 20;

    /// <summary>Enough for non-stop play to go on from one battle to the next.</summary>
    const int BattlesOfAShortWalk = 2;

    static double Resident => Environment.WorkingSet / Megabyte;

    static double Peak
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    /// <summary>This process also holds the reference scene, which is no part of the game.</summary>
    public static void MeasureInOwnProcess(BenchReport report, int quality)
    {
        // The child repeats this command with memory as its sole measurement, which makes
        // BenchCommand call Measure directly.
        List<string> arguments = [typeof(MemoryBench).Assembly.Location, "bench", "--only", "memory", "--quality", $"{quality}"];
        if (report.IsShort)
            arguments.Add("--short");
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Figures are lines of two words, such as "peak_rss_mb 312.5". Reading stops at the end of
        // the output or at the first line of another shape, so the sentence printed after a short
        // walk adds no figure.
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, var value])
            report.Add(name, double.Parse(value));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new StartException("the memory could not be measured");
    }

    public static void Measure(BenchReport report, int quality)
    {
        using var audio = AudioDevice.TryOpen();
        using var window = BenchDriver.OpenWindow();
        // Without a reference scene, its buffers and pictures do not count towards the memory.
        using var game = new BenchDriver(window, reference: null, quality) { FrameTime = BenchDriver.LongestFrame };
        game.GoTo(Begin.Title, account =>
        {
            ScreenBench.OwnEverything(account);
            account.SetCount(GameAssetType.Stamina, 0, PlentyOfStamina);
        });
        game.EnterTownUngreeted();
        ScreenBench.VisitScreens(game, (_, tap) => tap());
        report.Remark($"after the screens: {Resident:0} MB, at most {Peak:0} MB");

        // VisitScreens leaves its own shorter frame time behind, so the long one is set again.
        game.FrameTime = BenchDriver.LongestFrame;
        var battles = report.IsShort ? BattlesOfAShortWalk : LastBattleCounted;
        // Battles count from 1, so the extra element lets the count serve as the index.
        var resident = new double[battles + 1];
        for (var count = 1; count <= battles; count++)
        {
            FightNextBattle(game);
            resident[count] = Resident;
            if (count % FirstBattleCounted == 0)
                report.Remark($"after non-stop battle {count}: {resident[count]:0} MB, at most {Peak:0} MB");
            // Waits until the finished battle gives way to loading or non-stop play has stopped;
            // FightNextBattle then knows whether it must begin play again.
            game.WaitUntil(() => Scenes.CurrentName == SceneNames.Loading || !App.IsInNoneStopQuestPlaying, Patience);
        }

        report.Add("peak_rss_mb", Peak);
        // Growth is counted from the tenth battle, so what the first ones load is left out: 310 MB
        // then and 316 MB after the hundredth give 6. A short walk has no such elements in its
        // array.
        if (!report.IsShort)
            report.Add("rss_growth_mb", resident[LastBattleCounted] - resident[FirstBattleCounted]);
    }

    /// <summary>Non-stop play goes through the story, and is begun again wherever it stops.</summary>
    static void FightNextBattle(BenchDriver game)
    {
        if (!App.IsInNoneStopQuestPlaying)
        {
            game.ClosePopups();
            App.SetRecentQuestInfo(QuestType.Main_Normal, Ids.NormalStage(1), 0);
            App.NoneStopOn();
            App.RequestQuestStart(1);
        }

        game.RunToEnd(game.WaitForBattle());
    }
}
