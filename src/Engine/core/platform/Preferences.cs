using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwake.Engine;

/// <summary>
/// Local settings by key, in one flat JSON object that only the user can read. Until a file is opened they live in memory.
/// </summary>
public static class Preferences
{
    static JsonObject values = [];
    static string? path;

    /// <summary>Reads the file, if there is one. A damaged file is set aside and the defaults hold.</summary>
    public static void Open(string file)
    {
        (path, values) = (file, []);
        if (!File.Exists(file))
            return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var read = JsonNode.Parse(File.ReadAllText(file), null, strict) as JsonObject ?? throw new JsonException();

            // Texts are decoded only when they are used, so a broken escape would otherwise fail every later save.
            _ = read.ToJsonString();
            values = read;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            var aside = $"{file}.damaged-{Clock.UtcNow:yyyyMMdd-HHmmss}";
            File.Move(file, aside, overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}.");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, int value) => values[key] = value;

    public static void Set(string key, float value) => values[key] = value;

    public static void Set(string key, string value) => values[key] = value;

    public static void Delete(string key) => values.Remove(key);

    /// <summary>Replaces the file in one move, so that a kill leaves the old one or the new one. A failure is logged.</summary>
    public static void Save()
    {
        if (path is null)
            return;
        try
        {
            var draft = path + ".new";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.Delete(draft);
            WriteOwnerOnly(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal static void Reset() => (path, values) = (null, []);

    static T Get<T>(string key, T fallback) => values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static void WriteOwnerOnly(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(file, options);
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
    }
}
