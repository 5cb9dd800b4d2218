namespace Lanternwake.Game;

/// <summary>The downloaded bundles on disk. Their names come from the CDN, so only plain file names are let in.</summary>
public sealed class BundleFolder(string path)
{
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
    public bool TryWrite(string? name, byte[] content)
    {
        if (!IsPlainFileName(name))
        {
            Log.Warning("The file list names a bundle that is not a plain file name.");
            return false;
        }

        try
        {
            var file = Path.Combine(path, name!);
            var draft = file + ".new";
            Directory.CreateDirectory(path);
            File.WriteAllBytes(draft, content);
            File.Move(draft, file, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>No separator or drive of any operating system, and not the folder itself or its parent.</summary>
    private static bool IsPlainFileName(string? name) =>
        name is not (null or "" or "." or "..")
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
