using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

/// <summary>Pieces of layout that the quest screens share.</summary>
internal static class QuestViews
{
    /// <summary>The column at the right of a detail screen, which ends in the main action.</summary>
    public const float SideWidth = 400;

    /// <summary>A mode's illustration with its name and a line about it at the foot.</summary>
    public static Node ModeCard(string mode, Node title, params IEnumerable<Node> notes) =>
        ModeCard(Picture("sprites/ui/quest/card/" + mode), title, notes);

    /// <inheritdoc cref="ModeCard(string, Node, IEnumerable{Node})"/>
    public static Node ModeCard(Node picture, Node title, params IEnumerable<Node> notes) =>
        Framed(
            picture,
            Column(2, title.Heading().OneLine().Centered()).Holding(notes.Select(note => note.Quiet().Centered()))
                .Pad(12, Gap.Small).On(Surface.Glass).AlignY(Align.End).Margin(12));

    public static Node PowerLine(Node power) => Row(Gap.Tiny, Icon("power", 24), power.Bold().OneLine());

    public static Node Weaknesses(out Node taglist) =>
        Row(Gap.Small, Caption("ui_quest_weakness").Quiet().OneLine().Grow(), Row(Gap.Tiny).Bind(out taglist)).Height(32);

    /// <summary>A titled row of slots that scrolls sideways when they do not fit.</summary>
    public static Node Shelf(Node title, out Node slots) =>
        Section(title, SideScroll(Row(Gap.Small).Bind(out slots)).Height(Metrics.Slot + Gap.Large));

    public static Node MainAction(out Button button, Node text, [CallerArgumentExpression(nameof(button))] string field = "") =>
        PrimaryButton(out button, text.Heading().OneLine(), field).Height(72);

    /// <summary>The right of a conquest screen's header: the way to the season's shop, and then the given widget.</summary>
    public static Node ExchangeButton(out Button btnexchange, Node beside) =>
        Row(Gap.Medium,
            SecondaryButton(out btnexchange, IconText("exchange", Caption("ui_quest_exchange").OneLine())).Height(Metrics.TouchTarget),
            beside);

    public static Node HealthBar(out Slider bar, Node text) =>
        Bar(out bar, Palette.Bad, 28).Holding(text.Small().Bold().Outlined().OneLine().Centered());

    /// <summary>Darkens what is locked and says how to open it.</summary>
    public static Node LockVeil(Node requirement) =>
        Veil(Icon("lock", 64), requirement.Bold().Centered().Outlined()).Pad(Gap.Medium).Hidden();

    /// <summary>The two arrows at the bottom right of a banner. Each keeps its place while the other is hidden.</summary>
    public static Node Pager(out Button btnprev, out Button btnnext) =>
        Row(Gap.Small,
            Stack(IconButton(out btnprev, "arrow_left").Size(Metrics.ButtonHeight)).Size(Metrics.ButtonHeight),
            Stack(IconButton(out btnnext, "arrow_right").Size(Metrics.ButtonHeight)).Size(Metrics.ButtonHeight))
            .Float(Anchor.BottomRight, Gap.Medium, Gap.Medium + Gap.Tiny);
}
