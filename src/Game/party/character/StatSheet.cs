namespace Lanternwake.Game;

/// <summary>The card on which the character screens show stats and resistances.</summary>
public static class StatSheet
{
    public static readonly Stat HP = new("hp", "ui_hp", stats => stats.HP);
    public static readonly Stat PAtk = new("patk", "ui_patk", stats => stats.PAtk);
    public static readonly Stat PDef = new("pdef", "ui_pdef", stats => stats.PDef);
    public static readonly Stat MAtk = new("matk", "ui_matk", stats => stats.MAtk);
    public static readonly Stat MDef = new("mdef", "ui_mdef", stats => stats.MDef);
    public static readonly Stat Agi = new("agility", "ui_agi", stats => stats.Agi);
    public static readonly Stat Dex = new("target", "ui_dex", stats => stats.Dex);
    public static readonly Stat Luck = new("critical", "ui_luck", stats => stats.Luck);

    /// <summary>The eight stats, in the order of a sheet's labels.</summary>
    public static readonly Stat[] All = [HP, Agi, PAtk, PDef, MAtk, MDef, Dex, Luck];

    private const int ElementCount = (int)ElementalType.Dark;

    /// <summary>One card: the eight stats over a strip of the resistances.</summary>
    public static Node Build(out Label[] stats, out Label[] resistances) =>
        Card(Stats(out stats).Grow(), Divider(), Resistances(out resistances)).Pad(12, Gap.Small, 12, Gap.Tiny);

    public static void ShowStats(Label[] values, CharacterStatusBase stats, Stat[]? order = null)
    {
        foreach (var (label, stat) in values.Zip(order ?? All))
        {
            label.Text = Captions.Number(stat.Read(stats));
        }
    }

    /// <summary>Writes a resistance group; an element without a row has none.</summary>
    public static void ShowResistances(Label[] values, List<DT_Characters.ResInfo>? group)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var percent = group?.FindLast(row => (int)row.etype == i + 1)?.evalue ?? 0;
            values[i].Text = string.Format("{0}%", percent);
            values[i].Color = percent > 0 ? Palette.Good : percent < 0 ? Palette.Bad : Palette.Quiet;
        }
    }

    /// <summary>Two rows of four, filled column by column so that each attack stands over its defence.</summary>
    private static Node Stats(out Label[] values)
    {
        var labels = values = new Label[All.Length];
        var tiles = All.Select((stat, i) => Tile(stat, out labels[i]));
        return Columns(Gap.Small, tiles.Chunk(2).Select(pair => Column(Gap.Tiny, pair).Grow()));
    }

    /// <summary>The seven elements, Fire first.</summary>
    private static Node Resistances(out Label[] values)
    {
        var labels = values = new Label[ElementCount];
        var cells = Enumerable.Range(0, ElementCount).Select(i =>
            Row(2, Picture(SpritePaths.Element((ElementalType)(i + 1))).Size(26), Text(out labels[i], "res").Small().OneLine()).Grow());
        return Row(0, cells).Height(32);
    }

    private static Node Tile(Stat stat, out Label value) =>
        Row(6,
            Icon(stat.Icon, 28),
            Column(-4, Caption(stat.Caption).Quiet().OneLine(), Text(out value, stat.Icon).Heading().OneLine()).Grow()).Grow();

    /// <summary>One stat: its menu icon, its caption key and its column in a stat record.</summary>
    public sealed record Stat(string Icon, string Caption, Func<CharacterStatusBase, long> Read);
}
