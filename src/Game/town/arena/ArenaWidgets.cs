namespace Lanternwake.Game;

/// <summary>What the arena's screens have in common.</summary>
internal static class ArenaWidgets
{
    public const string NoFigure = "- -";

    private const string LowestGrade = "E";

    public static DT_BattleArena Table => Tables.BattleArena;

    public static string GradeName(int egidx) => Table.gradelist.Find(row => row.idx == egidx)?.gradestring ?? LowestGrade;

    /// <summary>A range as its caption words it: the first for one without an upper end, the second for one with.</summary>
    public static string RangeText(DT_BattleArena.RatingRange range, string openCaption, string closedCaption) =>
        range.rate_max == DT_BattleArena.RatingRange.NoUpperBound
            ? Captions.Format(openCaption, range.rate_min)
            : Captions.Format(closedCaption, range.rate_min, range.rate_max);

    public static void ShowStars(Node holder, int count, float size)
    {
        holder.DestroyChildren();
        for (var i = 0; i < count; i++)
        {
            holder.AddChild(Stack().Size(size).With(new Image { Sprite = Assets.LoadIcon_StarOn() }));
        }
    }

    public static void ShowRewardGroup(Node holder, int gidx) => ItemCodeUtils.ShowItemSlots(
        holder,
        Table.GetRewardList(gidx).Select(row => new ItemDescriptor { type = row.itm_type, idx = row.itm_idx, count = row.itm_count }),
        bAllowVFX: true);

    /// <summary>Shows a party that the server describes as a JSON list of its members.</summary>
    public static void ShowMembers(Node holder, string? detail_datas)
    {
        holder.DestroyChildren();
        foreach (var member in Json.TryDeserialize(detail_datas, out List<PartyCharacterStatus>? members) ? members : [])
        {
            Assets.CreateUIWithMono<BattleArenaMemberViewNode>(BattleArenaMemberViewNode.TemplatePath, holder)?.SetData(member);
        }
    }

    /// <summary>A grade's letter in a wreath.</summary>
    public static Node GradeEmblem(Node letter, float size)
    {
        letter = size > Metrics.Slot ? letter.Banner() : letter.Headline().Outlined();
        return Icon("laurel", size).Holding(letter.Centered().OneLine().Margin(bottom: size / 16));
    }

    /// <summary>A picture, a quiet name and a figure, in one line.</summary>
    public static Node Figure(string icon, string caption, Node value) =>
        Row(Gap.Small, Icon(icon), Caption(caption).Quiet().OneLine().Grow(), value.Heading().OneLine().RightAligned())
            .Pad(12, 0).Height(Metrics.TouchTarget).On(Surface.Well);

    public static Node Power(Node value) => IconText("power", value.Bold().OneLine().Tint(Palette.Gold));
}
