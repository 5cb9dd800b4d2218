using System.Collections;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lanternwake.Game;

/// <summary>Reads one table from its downloaded bundle.</summary>
public abstract class BaseTableData(string name)
{
    public readonly string tblname = name;

    /// <exception cref="TableLoadException">The bundle is missing, does not decipher or does not parse.</exception>
    protected T LoadJson<T>()
    {
        var text = PatchSystem.Instance.LoadBundleFromLocal(tblname)
            ?? throw new TableLoadException("번들이 존재하지 않음! " + typeof(T).Name);
        try
        {
            // Base64 never holds a brace, and a table's JSON always does.
            var table = Json.Deserialize<T>(text.Contains('{') ? text : Decipher(text));
            return HasNullRow(table) ? throw new JsonException("A list holds null in place of a row.") : table;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new TableLoadException($"The table {tblname} is damaged: {error.Message}");
        }
    }

    private static bool HasNullRow<T>(T table) =>
        typeof(T).GetFields().Any(field => field.GetValue(table) is IList rows && rows.Contains(null));

    private static string Decipher(string text) =>
        new Cryption(GameSettings.Current.cipher.key, GameSettings.Current.cipher.iv).Decrypt(text);
}

/// <summary>A loader that keeps its table.</summary>
public abstract class TableData<T> : BaseTableData
{
    public readonly T Data;

    protected TableData(string name)
        : base(name) => Data = LoadJson<T>();
}

/// <summary>Stops the loading of the tables.</summary>
public sealed class TableLoadException(string message) : Exception(message);
