using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Amounts by attribute. A missing attribute counts as 0.</summary>
public sealed class CharacterStatusModifiers
{
    /// <summary>Written with the attributes' names as keys. A name that this build does not know is read as <see cref="AttName.None"/>.</summary>
    [JsonConverter(typeof(AttributeMapConverter))]
    public Dictionary<AttName, int> keyValues = [];

    public int GetValue(AttName k) => keyValues.GetValueOrDefault(k);

    public void AddValue(AttName k, int v) => keyValues[k] = GetValue(k) + v;

    /// <summary>Subtracts from an attribute that is present; it stays present at 0.</summary>
    public bool RemoveValue(AttName k, int v)
    {
        if (!keyValues.ContainsKey(k))
        {
            return false;
        }

        keyValues[k] -= v;
        return true;
    }

    public void Add(CharacterStatusModifiers other)
    {
        foreach (var (attribute, amount) in other.keyValues)
        {
            AddValue(attribute, amount);
        }
    }
}

/// <summary>Reads a map of attributes by name, taking a name that no attribute has as <see cref="AttName.None"/>.</summary>
internal sealed class AttributeMapConverter : JsonConverter<Dictionary<AttName, int>>
{
    public override Dictionary<AttName, int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A map of attributes is an object.");
        }

        Dictionary<AttName, int> map = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            var attribute = name?.Contains(',') == false && Enum.TryParse<AttName>(name, out var parsed) && Enum.IsDefined(parsed)
                ? parsed
                : AttName.None;
            reader.Read();
            map[attribute] = map.GetValueOrDefault(attribute) + reader.GetInt32();
        }

        return map;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<AttName, int> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (attribute, amount) in value)
        {
            writer.WriteNumber(attribute.ToString(), amount);
        }

        writer.WriteEndObject();
    }
}
