using Lanternwake.Engine;

namespace Lanternwake.Desktop;

/// <summary>
/// Writes the log to a file of this run in the data folder; defects also go to the console. Old files are removed. Until the file
/// is opened the entries wait in memory, so that a run that cannot start leaves the folder as it was.
/// </summary>
internal sealed class LogFile : IDisposable
{
    const int KeptFiles = 10;

    /// <summary>A defect that recurs in every frame must not fill the disk.</summary>
    const int MostEntries = 20_000;

    readonly Lock gate = new();
    readonly string dataFolder;
    readonly List<string> waiting = [];
    StreamWriter? writer;
    int entriesLeft = MostEntries;

    public LogFile(string dataFolder)
    {
        this.dataFolder = dataFolder;
        Log.Written += Write;
    }

    /// <summary>Makes the file and writes what has waited for it.</summary>
    public void Open()
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "logs"));
        foreach (var old in folder.GetFiles("game-*.log").OrderByDescending(file => file.Name).Skip(KeptFiles - 1))
            old.Delete();
        var name = $"game-{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log";
        var opened = new StreamWriter(Path.Combine(folder.FullName, name)) { AutoFlush = true };
        lock (gate)
        {
            writer = opened;
            foreach (var line in waiting)
                WriteLine(line);
            waiting.Clear();
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            entriesLeft = 0;
            try
            {
                writer?.Dispose();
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
            var line = $"{DateTime.Now:HH:mm:ss.fff} {level} {message}";
            if (writer is null)
                waiting.Add(line);
            else
                WriteLine(line);
        }
    }

    void WriteLine(string line)
    {
        try
        {
            writer!.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            entriesLeft = 0;
        }
    }
}
