namespace Lanternwake.Game;

/// <summary>Turns a version such as "1.2.3" into a number that can be compared.</summary>
public static class VersionStringUtils
{
    public const int aMultiple = 1000000;
    public const int bMultiple = 1000;
    public const int cMultiple = 1;

    /// <summary>False unless the text is one to three integers between dots. Missing parts count 0.</summary>
    public static bool ConvertInt(string text, out long number)
    {
        ReadOnlySpan<long> weights = [aMultiple, bMultiple, cMultiple];
        var parts = text.Split('.');
        var sum = number = 0;
        if (parts.Length > weights.Length)
        {
            return false;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), out var part))
            {
                return false;
            }

            sum += part * weights[i];
        }

        number = sum;
        return true;
    }
}
