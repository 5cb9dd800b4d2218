using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Lanternwake.LocalServer.Tests;

[Flags]
public enum StorageNeeds
{
    /// <summary>A user for whom file permissions bind: this one, or, as root, <c>nobody</c> by way of <c>setpriv</c>.</summary>
    Unprivileged = 1,

    /// <summary>A small file system of the test's own: root mounts a tmpfs.</summary>
    SmallDisk = 2,

    /// <summary>A file that nobody may write, not even root, while a server holds it open: root sets its immutable flag.</summary>
    ImmutableFile = 4,
}

internal static class Platform
{
    public const string OnWindows = "These faults are made with the permissions and mounts of Unix.";
}

/// <summary>A test that is skipped, with its reason, where this machine cannot make its storage fault.</summary>
public sealed class StorageFactAttribute : FactAttribute
{
    public StorageFactAttribute(StorageNeeds needs) => Skip = OperatingSystem.IsWindows() ? Platform.OnWindows : Storage.WhyNot(needs);
}

/// <inheritdoc cref="StorageFactAttribute"/>
public sealed class StorageTheoryAttribute : TheoryAttribute
{
    public StorageTheoryAttribute(StorageNeeds needs) => Skip = OperatingSystem.IsWindows() ? Platform.OnWindows : Storage.WhyNot(needs);
}

/// <summary>Faults of disks and files made for real, and a server started alone in another process to meet them.</summary>
[UnsupportedOSPlatform("windows")]
internal static class Storage
{

    private const string Unprivileged = "nobody";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Lazy<(int User, int Group)?> Nobody = new(() => File.ReadLines("/etc/passwd")
        .Select(line => line.Split(':'))
        .Where(fields => fields is [Unprivileged, _, _, _, ..])
        .Select(fields => ((int User, int Group)?)(int.Parse(fields[2]), int.Parse(fields[3])))
        .FirstOrDefault());

    private static readonly Lazy<string?> WhyNotUnprivileged = new(() =>
    {
        if (!IsRoot)
        {
            return null;
        }

        if (Nobody.Value is null || FindProgram("setpriv") is null)
        {
            return "As root file permissions do not bind, and there is no setpriv or no user nobody to run the server as.";
        }

        var (exit, _) = Run("setpriv", [.. AsNobody, "test", "-r", typeof(ServeAlone).Assembly.Location]);
        return exit == 0 ? null : $"The user nobody, as whom the server would run, cannot read {typeof(ServeAlone).Assembly.Location}.";
    });

    private static readonly Lazy<string?> WhyNotSmallDisk = new(() =>
    {
        if (!IsRoot)
        {
            return "Only root can mount the small tmpfs that this test fills or makes read-only.";
        }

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

    private static readonly Lazy<string?> WhyNotImmutableFile = new(() =>
    {
        if (!IsRoot)
        {
            return "Only root can make a file immutable, which this test does to the saved games while the server runs.";
        }

        if (FindProgram("chattr") is null)
        {
            return "There is no chattr to make a file immutable with.";
        }

        var probe = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"lanternwake-immutable-{Guid.NewGuid():N}");
        File.WriteAllBytes(probe, []);
        try
        {
            return Run("chattr", ["+i", probe]) is (not 0, var output)
                ? $"The temporary folder's file system cannot make a file immutable: {output}"
                : null;
        }
        finally
        {
            Run("chattr", ["-i", probe]);
            File.Delete(probe);
        }
    });

    public static bool IsRoot => geteuid() == 0;

    private static string[] AsNobody => Nobody.Value is var (user, group)
        ? [$"--reuid={user}", $"--regid={group}", "--clear-groups", "--"]
        : [];

    public static string? WhyNot(StorageNeeds needs) =>
        (needs.HasFlag(StorageNeeds.SmallDisk) ? WhyNotSmallDisk.Value : null)
        ?? (needs.HasFlag(StorageNeeds.Unprivileged) ? WhyNotUnprivileged.Value : null)
        ?? (needs.HasFlag(StorageNeeds.ImmutableFile) ? WhyNotImmutableFile.Value : null);

    /// <summary>Starts a server on the folder in a process of its own, as a user for whom file permissions bind, and stops it.</summary>
    /// <returns>Its exit code and what it printed.</returns>
    public static (int Exit, string Output) ServeAlone(string dataFolder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? FindProgram("dotnet") ?? "dotnet";
        string[] command = [dotnet, typeof(ServeAlone).Assembly.Location, "serve", dataFolder];
        return IsRoot ? Run("setpriv", [.. AsNobody, .. command]) : Run(command[0], command[1..]);
    }

    /// <summary>A folder that the other user may fill.</summary>
    public static string SharedFolder(string parent)
    {
        var folder = Directory.CreateDirectory(Path.Combine(parent, "game")).FullName;
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        return folder;
    }

    /// <summary>Every file and folder inside, with its mode, time and a digest of its bytes.</summary>
    public static List<string> Listing(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => string.Join(
                ' ',
                Path.GetRelativePath(folder, entry.FullName),
                entry.UnixFileMode,
                entry.LastWriteTimeUtc.Ticks,
                entry is FileInfo file ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))) : "folder"))
            .Order(StringComparer.Ordinal),
    ];

    public static (int Exit, string Output) Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end within {Patience}.");
        }

        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }

    private static string? FindProgram(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

    [DllImport("libc")]
    private static extern uint geteuid();
}

[UnsupportedOSPlatform("windows")]
/// <summary>A tmpfs of the given size on a folder of its own, unmounted and removed again when disposed.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string filler;

    public SmallDisk(string size)
    {
        Path = Directory.CreateTempSubdirectory("lanternwake-disk-").FullName;
        filler = System.IO.Path.Combine(Path, "filler");
        if (Storage.Run("mount", ["-t", "tmpfs", "-o", $"size={size},mode=0777", "tmpfs", Path]) is (not 0, var output))
        {
            Directory.Delete(Path);
            throw new InvalidOperationException(output);
        }
    }

    public string Path { get; }

    public long FreeBytes => new DriveInfo(Path).AvailableFreeSpace;

    /// <summary>Writes a file until the disk has not one block left.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }

        Assert.Equal(0, FreeBytes);
    }

    public void MakeRoom() => File.Delete(filler);

    public void MakeReadOnly() => Assert.Equal(0, Storage.Run("mount", ["-o", "remount,ro", Path]).Exit);

    public void Dispose()
    {
        if (Storage.Run("umount", [Path]).Exit != 0)
        {
            Storage.Run("umount", ["-l", Path]);
        }

        Directory.Delete(Path, recursive: true);
    }
}

/// <summary>Makes a file immutable, as <c>chattr +i</c> does, until disposed: no one may write it, also through a file already open.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ImmutableFile : IDisposable
{
    private readonly string path;

    public ImmutableFile(string path)
    {
        this.path = path;
        Assert.Equal((0, ""), Storage.Run("chattr", ["+i", path]));
    }

    public void Dispose() => Assert.Equal((0, ""), Storage.Run("chattr", ["-i", path]));
}
