/*
 * Builds the bench command and runs the wanted measurements into one shared BenchReport, which is
 * printed once they have all returned. Start times come first, then frames, then memory, and the
 * two kinds of frame measurement share a window and a reference scene. Memory asked for alone is
 * measured in this process; asked for with others, it is handed to a child process that runs this
 * same command.
 */
using System.CommandLine;
using Lanternwake.Desktop;

namespace Lanternwake.Dev;

/// <summary>Measures start times, frames and memory. The figures go to the output, what explains them to the error stream.</summary>
static class BenchCommand
{
    const int LevelWithoutAntiAliasing = 2;

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these measurements", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong("start", "battle", "screens", "memory");
        var quality = new Option<int>("--quality")
        {
            Description = "The quality level; the limits are meant for the one without anti-aliasing",
            DefaultValueFactory = _ => LevelWithoutAntiAliasing,
        };
        var brief = new Option<bool>("--short")
        {
            Description = "Only walk once through the screens and battles that are measured, briefly and without figures, "
                + "to see that the bench still runs; the start times are left out",
        };
        var command = new Command("bench", "Measure start times, frames and memory") { only, quality, brief };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? [], parsed.GetValue(quality), parsed.GetValue(brief)));
        return command;
    }

    static int Run(string[] only, int quality, bool isShort)
    {
        var report = new BenchReport(isShort);
        try
        {
            // The child that MemoryBench starts passes exactly this argument, so it measures here
            // and does not start a further child.
            if (only is ["memory"])
                MemoryBench.Measure(report, quality);
            else
                MeasureAll(report, name => (only.Length == 0 || only.Contains(name)) && !(isShort && name == "start"), quality);
        }
        catch (Exception error) when (error is StartException or DriverException)
        {
            Console.Error.WriteLine($"The benchmark failed: {error.Message}");
            return 1;
        }

        report.Print();
        return 0;
    }

    static void MeasureAll(BenchReport report, Func<string, bool> isWanted, int quality)
    {
        // An empty --only wants everything, and a short walk drops the start times even when they
        // are named.
        if (isWanted("start"))
            StartBench.Measure(report, quality);
        if (isWanted("screens") || isWanted("battle"))
            MeasureFrames(report, isWanted, quality);
        if (isWanted("memory"))
            MemoryBench.MeasureInOwnProcess(report, quality);
    }

    static void MeasureFrames(BenchReport report, Func<string, bool> isWanted, int quality)
    {
        // Disposal runs in reverse order, so the reference scene lets go of its buffers before the
        // window whose device holds them.
        using var audio = AudioDevice.TryOpen();
        using var window = BenchDriver.OpenWindow();
        using var reference = new ReferenceScene(window.GraphicsDevice);
        Play("screens", ScreenBench.Measure);
        Play("battle", BattleBench.Measure);
        // Print divides most frame figures by this median, so it is added even when just one of
        // the two was wanted.
        report.Add("reference_frame_ms", reference.Frames.Median);

        void Play(string name, Action<BenchDriver, BenchReport> measure)
        {
            if (!isWanted(name))
                return;
            // Each measurement gets a fresh driver, but the reference frames of both gather in the
            // one scene.
            using var game = new BenchDriver(window, reference, quality);
            measure(game, report);
        }
    }
}
