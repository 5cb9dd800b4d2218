namespace Lanternwake.Game;

/// <summary>Why a downloaded file was not kept.</summary>
public enum BundleSaveFailure
{
    /// <summary>For a reason that the player cannot mend on this machine.</summary>
    Other,

    /// <summary>The disk that holds the folder is full.</summary>
    DiskFull,

    /// <summary>The folder cannot be written, by this user or at all.</summary>
    NotWritable,
}

/// <summary>The downloaded bundles on disk. Their names come from the CDN, so only plain file names are let in.</summary>
public sealed class BundleFolder(string path)
{
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int PermissionDenied = 13;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The folder, as the player would look for it.</summary>
    public string FullPath => Path.GetFullPath(path);

    public bool Contains(string? name) => IsPlainFileName(name) && File.Exists(Path.Combine(path, name!));

    /// <summary>The file's text, or null when it cannot be read.</summary>
    public string? TryReadText(string name)
    {
        try
        {
            return IsPlainFileName(name) ? File.ReadAllText(Path.Combine(path, name)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one move, so that a kill leaves the old one or the new one.</summary>
    public bool TryWrite(string? name, byte[] content) => TryWrite(name, content, out _);

    /// <inheritdoc cref="TryWrite(string?, byte[])"/>
    /// <param name="failure">Why it was not written, when it was not.</param>
    public bool TryWrite(string? name, byte[] content, out BundleSaveFailure failure)
    {
        failure = BundleSaveFailure.Other;
        if (!IsPlainFileName(name))
        {
            Log.Warning("The file list names a bundle that is not a plain file name.");
            return false;
        }

        var file = Path.Combine(path, name!);
        var draft = file + ".new";
        try
        {
            Directory.CreateDirectory(path);
            File.WriteAllBytes(draft, content);
            File.Move(draft, file, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be saved: {error.Message}");
            failure = error switch
            {
                UnauthorizedAccessException => BundleSaveFailure.NotWritable,
                _ when error.HResult is NoSpaceLeft or WindowsDiskFull or WindowsHandleDiskFull => BundleSaveFailure.DiskFull,
                _ when error.HResult is ReadOnlyFileSystem or PermissionDenied => BundleSaveFailure.NotWritable,
                _ => BundleSaveFailure.Other,
            };

            // A part of the file on a full disk would take the room that the player is asked to make.
            TryDelete(draft);
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then the next download replaces it.
        }
    }

    /// <summary>No separator or drive of any operating system, and not the folder itself or its parent.</summary>
    private static bool IsPlainFileName(string? name) =>
        name is not (null or "" or "." or "..")
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
