using Lanternwake.Engine;

namespace Lanternwake.Desktop;

/// <summary>Writes the log to a file of this run in the data folder; defects also go to the console. Old files are removed.</summary>
internal sealed class LogFile : IDisposable
{
    const int KeptFiles = 10;

    /// <summary>A defect that recurs in every frame must not fill the disk.</summary>
    const int MostEntries = 20_000;

    readonly Lock gate = new();
    readonly StreamWriter writer;
    int entriesLeft = MostEntries;

    public LogFile(string dataFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "logs"));
        foreach (var old in folder.GetFiles("game-*.log").OrderByDescending(file => file.Name).Skip(KeptFiles - 1))
            old.Delete();
        var name = $"game-{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log";
        writer = new StreamWriter(Path.Combine(folder.FullName, name)) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            entriesLeft = 0;
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // What a full disk did not take stays unwritten; it must not hide why the game ends.
            }
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (entriesLeft == 0)
                return;
            entriesLeft--;
            if (level == LogLevel.Defect)
                Console.Error.WriteLine(message);
            try
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                entriesLeft = 0;
            }
        }
    }
}
