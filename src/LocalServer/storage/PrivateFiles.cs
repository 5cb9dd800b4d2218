namespace Lanternwake.LocalServer;

/// <summary>Files and folders that hold keys, and that only their owner may read.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// Makes an empty file, unless there is one. SQLite gives the files that it makes beside a database the database's mode, so a
    /// database made here keeps its log to its owner too.
    /// </summary>
    public static void CreateFile(string path)
    {
        try
        {
            new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write)).Dispose();
        }
        catch (IOException) when (Path.Exists(path))
        {
            // It is there already, with the mode that it has.
        }
    }

    /// <summary>
    /// Takes every right but its owner's from a file that is there, as a save of an older version has them. A file that this
    /// user does not own keeps its mode: only its owner may change it.
    /// </summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~ReadWrite) != 0)
            {
                File.SetUnixFileMode(path, mode & ReadWrite);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not ours to change.
        }
    }

    /// <summary>Opens a file for reading and writing alone, made for its owner if it is not there yet.</summary>
    public static FileStream OpenAlone(string path) => new(path, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite));

    /// <summary>
    /// Deletes a file that this stream has made and still holds, so that no one else takes it meanwhile, where the system lets
    /// an open file go, and gives its folder back the time of its last change.
    /// </summary>
    /// <param name="folderWritten">When the folder had last changed before the file was made; null if the folder is new too.</param>
    public static void DeleteHeld(FileStream file, DateTime? folderWritten)
    {
        try
        {
            File.Delete(file.Name);
            if (folderWritten is { } time)
            {
                Directory.SetLastWriteTimeUtc(Path.GetDirectoryName(file.Name)!, time);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then it stays, empty.
        }
    }

    /// <summary>Replaces the file in one step, so that whoever waits for it never reads half of it.</summary>
    public static void Replace(string path, string text)
    {
        var options = Options(FileMode.CreateNew, FileAccess.Write);
        var draft = DraftOf(path);
        File.Delete(draft);
        using (var writer = new StreamWriter(draft, options))
        {
            writer.Write(text);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Removes what a failed <see cref="Replace"/> may have left beside the file.</summary>
    public static void DeleteDraft(string path)
    {
        try
        {
            File.Delete(DraftOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then it was never made either.
        }
    }

    /// <summary>Whatever the process's umask, a file made with these is for its owner alone.</summary>
    private static FileStreamOptions Options(FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        return options;
    }

    private static string DraftOf(string path) => path + ".new";
}
