using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lanternwake.Game;

/// <summary>A record as one field of a screen's state string: its JSON in Base64, which holds neither comma nor line break.</summary>
internal static class StateField
{
    public static string Encode<T>(T value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Json.Serialize(value)));

    public static bool TryDecode<T>(string encoded, [NotNullWhen(true)] out T? value)
        where T : class
    {
        value = null;
        var bytes = new byte[encoded.Length];
        return Convert.TryFromBase64String(encoded, bytes, out var length)
            && Json.TryDeserialize(Encoding.UTF8.GetString(bytes, 0, length), out value);
    }
}
