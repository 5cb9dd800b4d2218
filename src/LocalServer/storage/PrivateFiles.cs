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

    /// <summary>Replaces the file in one step, so that whoever waits for it never reads half of it.</summary>
    public static void Replace(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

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

    private static string DraftOf(string path) => path + ".new";
}
