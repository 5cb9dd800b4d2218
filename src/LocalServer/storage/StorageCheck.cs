using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lanternwake.LocalServer;

/// <summary>
/// Finds out why the data folder cannot hold saved games before SQLite touches it. SQLite opens a file that it may not write
/// for reading only, without a word, and it reports a full disk as a file that cannot be read. Neither means that the saved
/// game is damaged, so the player must not be told to throw it away.
/// </summary>
internal static class StorageCheck
{
    /// <summary>
    /// A start writes little. This leaves room for what the write-ahead log grows to before it is folded into the file, with the
    /// largest change besides, its index, and the file's own growth as the log is folded. It is enough for saves whose accounts
    /// are all smaller than the size at which the log is folded; <see cref="NeededBytes"/> counts a larger one.
    /// </summary>
    public const long LeastNeededBytes = 4 * Database.LogFoldBytes;

    private const int ReadAccess = 4;
    private const int WriteAccess = 2;
    private const int SearchAccess = 1;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>The files that the server opens for writing, as far as they are there already.</summary>
    public static readonly string[] FileNames =
        ["lock", Database.FileName, Database.FileName + "-wal", Database.FileName + "-shm", Database.FileName + "-journal"];

    /// <exception cref="ServerStartException">A folder or a file cannot be written, or the disk is full.</exception>
    public static void Require(string dataFolder, string serverFolder)
    {
        RequireFolder(dataFolder);
        RequireFolder(serverFolder);
        foreach (var name in FileNames)
        {
            var path = Path.Combine(serverFolder, name);
            if (Directory.Exists(path))
            {
                throw new ServerStartException(
                    $"The file {path} cannot be used for saved games: it is a folder. Move it away, or choose another folder with --data.");
            }

            if (File.Exists(path) && Denial(path, ReadAccess | WriteAccess) is { } denial)
            {
                throw new ServerStartException(denial == ReadOnlyFileSystem ? ReadOnlyMessage(serverFolder) : NotWritableMessage(path));
            }
        }

        RequireRoom(serverFolder, LeastNeededBytes);
    }

    /// <summary>
    /// The room that the saved games need on their disk. Each change writes the account's whole stored state again: into the
    /// log first, and into the file when the log is folded, where the new state takes new pages before the old ones are freed.
    /// Once it has, the file keeps those free for the next change.
    /// </summary>
    /// <param name="largestChange">What the largest change writes into the log: the largest account, in the log's frames.</param>
    /// <param name="growth">How much the file grows when that change is folded into it: what its free pages lack.</param>
    public static long NeededBytes(long largestChange, long growth) =>
        Math.Max(LeastNeededBytes, Database.LogFoldBytes + largestChange + Database.LogFoldBytes + growth);

    /// <exception cref="ServerStartException">The disk of the folder has less room than this.</exception>
    public static void RequireRoom(string serverFolder, long needed)
    {
        // A log left by a hard stop already holds part of that room: the first commit folds it and cuts it back. Stopped between
        // a commit and its fold, it is a change longer than the size at which it is folded. Folding needs as much room again, so
        // it counts as far as half the room, which leaves the other half for the fold.
        var existing = NearestExisting(serverFolder);
        var log = new FileInfo(Path.Combine(serverFolder, Database.FileName + "-wal"));
        var logRoom = log.Exists ? Math.Min(log.Length, needed / 2) : 0;
        if (FreeBytes(existing) is { } free && free + logRoom < needed)
        {
            throw new ServerStartException(
                $"The disk that holds {existing} is full: {Size(free)} free, and the local server needs at least {Size(needed, isAtLeast: true)}. "
                + "Free some space on it, or choose another folder with --data.");
        }
    }

    /// <summary>What to tell the player about a file that failed although the checks had passed.</summary>
    public static ServerStartException Explain(string dataFolder, string serverFolder, string path, Exception error)
    {
        try
        {
            Require(dataFolder, serverFolder);
        }
        catch (ServerStartException found)
        {
            return new ServerStartException(found.Message, error);
        }

        return new ServerStartException(
            $"The file {path} cannot be opened or written, and was left as it is. Check the disk, or choose another folder with --data. "
            + $"({error.Message})",
            error);
    }

    /// <summary>Whether SQLite failed because the disk is full or a file cannot be written, rather than on what a file holds.</summary>
    public static bool IsStorageFault(SqliteException error) =>
        (error.SqliteErrorCode & 0xFF) is raw.SQLITE_FULL or raw.SQLITE_IOERR or raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN;

    public static bool IsFull(SqliteException error) => (error.SqliteErrorCode & 0xFF) == raw.SQLITE_FULL;

    /// <summary>The one line for the log when changes begin to fail while the game is played.</summary>
    /// <param name="place">The folder of the saved games, or the one file of them that cannot be written.</param>
    public static string RefusalMessage(string place, SqliteException error) => IsFull(error)
        ? $"The disk that holds {place} is full: the local server refuses changes until there is space again, "
          + $"and answers what only reads. ({error.Message})"
        : $"The saved games in {place} cannot be written: the local server refuses changes until they can be, "
          + $"and answers what only reads. ({error.Message})";

    private static void RequireFolder(string folder)
    {
        var existing = NearestExisting(folder);
        if (File.Exists(existing))
        {
            throw new ServerStartException($"The folder {folder} cannot be used for saved games: {existing} is a file.");
        }

        switch (Denial(existing, WriteAccess | SearchAccess))
        {
            case ReadOnlyFileSystem:
                throw new ServerStartException(ReadOnlyMessage(existing));
            case not null:
                throw new ServerStartException(
                    $"The folder {existing} cannot be written by this user. Give this user write access to it, or choose another folder with --data.");
        }
    }

    public static string NotWritableMessage(string file) =>
        $"The file {file} cannot be written by this user, and was left as it is. Give this user write access to it, or choose another folder with --data.";

    private static string ReadOnlyMessage(string folder) =>
        $"The folder {folder} cannot be written: its file system is read-only. Make it writable, or choose another folder with --data.";

    /// <summary>The folder itself, or the closest of its parents that is there.</summary>
    private static string NearestExisting(string folder)
    {
        var path = Path.GetFullPath(folder);
        while (!Path.Exists(path) && Path.GetDirectoryName(path) is { } parent)
        {
            path = parent;
        }

        return path;
    }

    /// <summary>What the system answers when asked whether this user may write the file, as it words it; null if it may.</summary>
    public static string? WriteDenial(string path) => Denial(path, WriteAccess) is { } number ? Marshal.GetPInvokeErrorMessage(number) : null;

    /// <summary>Why this user may not use the path so, as the system's error number; null if it may. Asks without opening it.</summary>
    private static int? Denial(string path, int access)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        return Access(path, access) == 0 ? null : Marshal.GetLastPInvokeError();
    }

    private static long? FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <param name="isAtLeast">Rounded up, as a room that is needed: a disk with as much as it says is enough.</param>
    public static string Size(long bytes, bool isAtLeast = false) => bytes < 1024 * 1024
        ? $"{(isAtLeast ? (bytes + 1023) / 1024 : bytes / 1024)} KB"
        : string.Create(
            CultureInfo.InvariantCulture,
            $"{(isAtLeast ? Math.Ceiling(bytes * 10 / (1024.0 * 1024)) / 10 : bytes / (1024.0 * 1024)):0.#} MB");

    [DllImport("libc", EntryPoint = "access", SetLastError = true)]
    private static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
