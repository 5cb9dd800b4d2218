/*
 * Times three kinds of start as separate dotnet processes: an empty window, the game with a new
 * data folder, and the game with a folder that has been played in. Measure prepares the played
 * folder once, then runs the three in turn for each round and reports their medians. Time holds
 * the stopwatch and ends the process, while its callers supply the wait for the goal: a line of
 * output for the window, a log entry for the game. The folders lie in a temporary directory that
 * is deleted even after a failure.
 */
using System.Diagnostics;
using Lanternwake.Desktop;

namespace Lanternwake.Dev;

/// <summary>Start times, from outside: the player's program and an empty window are started by turns, and the medians count.</summary>
static class StartBench
{
    /// <summary>
    /// With seven rounds the median is the fourth fastest, so up to three disturbed starts do not
    /// move it far.
    /// </summary>
    const int Rounds = 7;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    static string GameProgram => typeof(Composition).Assembly.Location;

    /// <summary>Where <c>./dev bench</c> has built it, apart from the game's libraries.</summary>
    static string BareProgram => Path.Combine(AppContext.BaseDirectory, "../../../bin/BareWindow/release/Lanternwake.BareWindow.dll");

    public static void Measure(BenchReport report, int quality)
    {
        var scratch = Directory.CreateTempSubdirectory("lanternwake-");
        try
        {
            var (bare, title, ready) = (new Samples(), new Samples(), new Samples());
            var played = Path.Combine(scratch.FullName, "played");
            // Must come before the rounds, because every timed start to the ready entry uses this
            // folder.
            PlayOnce(played, quality);
            for (var round = 0; round < Rounds; round++)
            {
                // One start of each kind per round spreads a change in the machine's load over all
                // three.
                bare.Add(TimeBareWindow());
                // Each round needs a folder of its own, since a start leaves files behind and the
                // next would no longer be a first launch.
                title.Add(TimeGame(FirstLaunchFolder(Path.Combine(scratch.FullName, $"new{round}"), quality), TitleScene.ShownEntry));
                ready.Add(TimeGame(played, TitleScene.ReadyEntry));
            }

            report.Add("bare_start_ms", bare.Median);
            report.Add("title_start_ms", title.Median);
            report.Add("ready_start_ms", ready.Median);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Leaves a data folder as a first launch does: the tables downloaded, the guest signed in.</summary>
    static void PlayOnce(string folder, int quality)
    {
        using var game = GameDriver.Start(Begin.Title, options: new GameOptions { StartTime = DateTimeOffset.UtcNow, Quality = quality });
        game.SignIn();
        // The preferences are saved before the copy, which takes the files as they are at that
        // moment.
        Preferences.Save();
        game.Server.Dispose();
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            // The path below the data folder is kept, and its directories are made first because
            // File.Copy does not make them.
            var copy = Path.Combine(folder, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A folder as a first launch finds it, but for the quality level that all the figures are measured at.</summary>
    static string FirstLaunchFolder(string folder, int quality)
    {
        Directory.CreateDirectory(folder);
        // Doubled braces stand for single ones, so level 2 gives a JSON object with one key and
        // the value 2.
        File.WriteAllText(Composition.PreferencesFileIn(folder), $"{{\"{PPKEYNameCatalog.CurrentQual}\":{quality}}}");
        return folder;
    }

    /// <summary>
    /// The window's first line of output is the goal; null means that its output ended without one.
    /// </summary>
    static double TimeBareWindow() =>
        Time([BareProgram], process => _ = process.StandardOutput.ReadLine() ?? throw new StartException("the empty window did not open"));

    /// <summary>Until the game's log has an entry.</summary>
    static double TimeGame(string dataFolder, string entry) => Time([GameProgram, "--data", dataFolder], process =>
    {
        var logs = Directory.CreateDirectory(Path.Combine(dataFolder, "logs"));
        var waited = Stopwatch.StartNew();
        // The process number in the file name keeps out logs that earlier starts left in the
        // played folder, where the entry would be found at once.
        while (!logs.EnumerateFiles($"*-{process.Id}.log").Any(log => ReadShared(log).Contains(entry)))
        {
            if (process.HasExited || waited.Elapsed > patience)
                throw new StartException($"the game did not log \"{entry}\"");
            // The pause bounds how often the log is read, and adds about two milliseconds at most
            // to the time.
            Thread.Sleep(2);
        }
    });

    static string ReadShared(FileInfo file)
    {
        // The game still has its log open for writing, so the reader must allow that sharing or
        // the opening can fail.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The clock starts before the process does, so loading the runtime counts, and it is read
    /// before the process is ended.
    /// </summary>
    static double Time(string[] arguments, Action<Process> awaitGoal)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            awaitGoal(process);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            // Runs after success and failure alike. Waiting for the exit keeps this process from
            // slowing the next start or holding files when the folder is deleted.
            process.Kill();
            process.WaitForExit();
        }
    }
}
