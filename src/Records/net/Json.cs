using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanternwake.Records;

/// <summary>
/// The one JSON mapping of records, tables and stored settings: compact text, public fields and settable properties under
/// their declared names, a base class's members first, enumerations as numbers, date-times as ISO 8601.
/// On reading, unknown keys are ignored, and a member keeps its default when its key is missing or when the value is null
/// and the member is not declared nullable.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    /// <summary>Writes the value by its run-time type.</summary>
    public static string Serialize(object? value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

    /// <exception cref="JsonException">The text is malformed, does not fit the type, or is the literal null.</exception>
    public static T Deserialize<T>(string text) => (T)Deserialize(text, typeof(T));

    /// <exception cref="JsonException">The text is malformed, does not fit the type, or is the literal null.</exception>
    public static object Deserialize(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"Expected a {type.Name}, found null.");

    /// <summary>False for an absent, empty or malformed text and for the literal null.</summary>
    public static bool TryDeserialize<T>(string? text, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value != null;
    }

    /// <summary>A deep copy of everything that the mapping carries.</summary>
    public static T Clone<T>(T value)
        where T : notnull => (T)Deserialize(Serialize(value), value.GetType());

    /// <summary>Builds the mapping of a type ahead of its first use. Safe on any thread.</summary>
    public static void Prepare(Type type)
    {
        Options.MakeReadOnly();
        Options.GetTypeInfo(type);
    }

    private static void ShapeRecord(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var members = type.Properties.Where(member => member.Set != null).OrderBy(InheritanceDepth).ToList();
        type.Properties.Clear();
        foreach (var member in members)
        {
            KeepDefaultOnNull(member);
            type.Properties.Add(member);
        }
    }

    private static int InheritanceDepth(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = (member.AttributeProvider as MemberInfo)?.DeclaringType; type != null; type = type.BaseType)
        {
            depth++;
        }

        return depth;
    }

    private static void KeepDefaultOnNull(JsonPropertyInfo member)
    {
        if (member.PropertyType.IsValueType || member.IsSetNullable || member.Set is not { } set)
        {
            return;
        }

        member.Set = (record, value) =>
        {
            if (value != null)
            {
                set(record, value);
            }
        };
    }
}
