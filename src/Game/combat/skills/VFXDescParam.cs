using System.Globalization;

namespace Lanternwake.Game;

/// <summary>A visual effect as the tables describe it: "path, seconds until its impact, position type".</summary>
public readonly record struct VFXDescParam(string vfxname, float vfxtime, VFXDescParam.PosType postype)
{
    const string NoEffect = "none";

    public enum PosType { Land, ObjectCenter, ObjectTop }

    /// <summary>None for an empty text, for one with "none" anywhere in it, and (logged) for one whose numbers do not read.</summary>
    public static VFXDescParam? ParseSimple(string? descriptor)
    {
        if (string.IsNullOrWhiteSpace(descriptor) || descriptor.Contains(NoEffect, StringComparison.Ordinal))
            return null;
        var parts = descriptor.Split(',', StringSplitOptions.TrimEntries);
        var (time, position) = (0f, 0);
        if ((parts.Length < 2 || float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out time))
            && (parts.Length < 3 || int.TryParse(parts[2], CultureInfo.InvariantCulture, out position)))
        {
            return new VFXDescParam(parts[0], time, (PosType)position);
        }

        Log.Error($"The effect descriptor \"{descriptor}\" has a part that is no number.");
        return null;
    }
}
