namespace Lanternwake.Records;

/// <summary>Draws one of several rows in proportion to their weights.</summary>
public static class WeightedPick
{
    /// <summary>Without any weight there is no pick, and nothing is drawn from <paramref name="random"/>.</summary>
    public static T? From<T>(IReadOnlyCollection<T> rows, Func<T, int> weight, Random random)
        where T : class
    {
        var total = rows.Sum(weight);
        if (total <= 0)
        {
            return null;
        }

        var roll = random.Next(total);
        var sum = 0;
        foreach (var row in rows)
        {
            if (sum <= roll && roll < sum + weight(row))
            {
                return row;
            }

            sum += weight(row);
        }

        return null;
    }
}
