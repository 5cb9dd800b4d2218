using System.Globalization;
using System.Reflection;

namespace Lanternwake.Records;

/// <summary>Overrides of <see cref="CommonConstraints"/> by name, so that a table patch can retune the game.</summary>
public sealed class DT_Constraints
{
    public List<Node> commons = [];

    /// <summary>Applies the rows in order. A row with an unknown name or a value that does not fit is skipped.</summary>
    public void MappingToConstraints()
    {
        foreach (var row in commons)
        {
            var constant = typeof(CommonConstraints).GetField(row?.name?.Trim() ?? "", BindingFlags.Public | BindingFlags.Static);
            if (constant is not null && Parse(row?.value, constant.FieldType) is { } value)
            {
                constant.SetValue(null, value);
            }
        }
    }

    private static object? Parse(string? text, Type type)
    {
        if (!double.TryParse(text?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number))
        {
            return null;
        }

        var whole = Math.Truncate(number);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Single when float.IsFinite((float)number) => (float)number,
            TypeCode.Double => number,
            TypeCode.Int32 when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
            TypeCode.Int64 when whole is >= long.MinValue and < long.MaxValue => (long)whole,
            _ => (object?)null,
        };
    }

    /// <summary>One override.</summary>
    public sealed class Node
    {
        public int idx;
        public string name = "";

        /// <summary>A note for the table's authors: the constant's own type decides.</summary>
        public string type = "";

        public string value = "";
    }
}
