using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternwake.Journeys.Tests;

/// <summary>A test that needs a disk of its own to fill: skipped, with the reason, where no small tmpfs can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.WhyNot.Value;
}

/// <summary>A tmpfs of the given size on a folder of its own, unmounted and removed again when disposed.</summary>
internal sealed class SmallDisk : IDisposable
{
    public static readonly Lazy<string?> WhyNot = new(() =>
    {
        if (!OperatingSystem.IsLinux() || geteuid() != 0)
            return "Only root on Linux can mount the small tmpfs that this test fills.";
        try
        {
            new SmallDisk("64k").Dispose();
            return null;
        }
        catch (InvalidOperationException error)
        {
            return $"A small tmpfs cannot be mounted here: {error.Message}";
        }
    });

    readonly string filler;

    public SmallDisk(string size)
    {
        Path = Directory.CreateTempSubdirectory("lanternwake-disk-").FullName;
        filler = System.IO.Path.Combine(Path, "filler");
        if (Run("mount", "-t", "tmpfs", "-o", $"size={size},mode=0755", "tmpfs", Path) is (not 0, var output))
        {
            Directory.Delete(Path);
            throw new InvalidOperationException(output);
        }
    }

    public string Path { get; }

    public long FreeBytes => new DriveInfo(Path).AvailableFreeSpace;

    /// <summary>Writes a file until the disk has no more than this left.</summary>
    public void Fill(long leave = 0)
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (FreeBytes > leave)
                file.Write(block, 0, (int)Math.Min(block.Length, FreeBytes - leave));
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void MakeRoom() => File.Delete(filler);

    public void Dispose()
    {
        if (Run("umount", Path).Exit != 0)
            Run("umount", "-l", Path);
        Directory.Delete(Path, recursive: true);
    }

    static (int Exit, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    [DllImport("libc")]
    static extern uint geteuid();
}
