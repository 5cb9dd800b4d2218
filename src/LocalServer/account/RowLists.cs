namespace Lanternwake.LocalServer;

/// <summary>Most rows of an account are made when they are first needed, so that new table rows reach old accounts.</summary>
internal static class RowLists
{
    public static TRow FindOrAdd<TRow>(this List<TRow> rows, Predicate<TRow> match, Func<TRow> create)
        where TRow : class
    {
        if (rows.Find(match) is not { } row)
        {
            row = create();
            rows.Add(row);
        }

        return row;
    }

    /// <summary>The entries of a list in a request. JSON lets a null stand among them; no client sends one.</summary>
    public static List<TRow> Checked<TRow>(this List<TRow> rows)
        where TRow : class => rows.Contains(null!) ? throw Refusal.Malformed() : rows;
}
