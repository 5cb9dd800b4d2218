/*
 * Builds the screen that the smithy benches share, with category tabs on the left, the list in the
 * middle and the chosen piece on the right. A bench passes its own nodes and caption keys in
 * BenchParts, and Frame puts them in place and fills the fields that the bench logic uses. Frame
 * must run once, before Init: it adds the tabs to catelist, and Init opens the first of them.
 */
namespace Lanternwake.Game;

public abstract partial class SmithyBench
{
    private const float TabWidth = 208;
    private const float DetailWidth = 608;

    /// <summary>The whole screen around a bench's own pieces.</summary>
    protected Node Frame(bool asPopup, BenchParts parts)
    {
        // Remembered for the way back: a popup closes itself, while a screen returns to the
        // smithy's main screen.
        bPopup = asPopup;
        var header = ScreenHeader(out btnBack, Caption(parts.TitleKey));
        var list = Panel(Scroll(parts.List, out scrollpl).WhenEmpty(Caption(parts.EmptyKey)).Grow())
            .Pad(12, Gap.Small, Gap.Small, Gap.Small);
        var body = Columns(12, CategoryTabs(), list.Grow(), DetailPane(parts));
        return Stack(
            asPopup ? FullScreenFrame(BackdropPath, header, body) : ScreenFrame(BackdropPath, header, body),
            FirstVisitHelp.Overlay(out btnhelpclose, Caption(parts.TitleKey), parts.Tips).Bind(out helpobj));
    }

    private Node CategoryTabs()
    {
        var tabs = Column(6).Width(TabWidth);
        // Relies on the order of the enum: each value from Weapon_Axe to Accessories gets a tab,
        // so a type inserted between them gets one too. Types after Accessories get none and are
        // listed under that last tab.
        for (var type = EquipType.Weapon_Axe; type <= EquipCategoryNode.Accessories; type++)
        {
            tabs.AddChild(EquipCategoryNode.Build(out var tab, type).Height(null).Grow());
            catelist.Add(tab);
        }

        return tabs;
    }

    private Node DetailPane(BenchParts parts)
    {
        var materials = Row(Gap.Medium).Justify(Align.Center).Height(104).Bind(out rawlist);
        // Kept in a field because the bench sets its alpha apart from the pane's: 1 with a piece
        // chosen, 0 with an empty list.
        noMaterials = Caption("ui_smithy_no_materials").Tint(Palette.Quiet).Centered().Hidden();
        // This is the inner column, not the panel around it, so an empty list dims the contents
        // and leaves the panel itself at full strength.
        detailPane = Column(Gap.Small,
            Columns(Gap.Medium,
                Framed(Picture(BackdropPath), Slot(out ti_frame, out ti_image, 152).At(Anchor.Center)).Width(216),
                Column(Gap.Small, Text(out ti_nametxt).Heading(), parts.Facts.Grow()).Grow()).Grow(),
            TraitCard.Build(out traitinfo),
            Section(Caption("ui_smithy_materials"), Stack(materials, noMaterials).Pad(12, 12, 12, Gap.Tiny).On(Surface.Well))
                .With(new EmptyNote(materials, noMaterials)),
            Row(Gap.Medium,
                Pill(Picture(SpritePaths.Gold).Size(Metrics.Icon), Text(out ti_needgoldtxt).Bold().OneLine())
                    .Height(Metrics.TouchTarget).Grow(),
                PrimaryButton(out btnDo, Caption(parts.ActionKey).Heading().OneLine()).Width(216)).Height(Metrics.ButtonHeight));
        return Panel(detailPane.Grow()).Width(DetailWidth);
    }

    /// <summary>What tells one bench from the other on the screen. The facts stand under the chosen piece's name.</summary>
    protected sealed record BenchParts(string TitleKey, string ActionKey, string EmptyKey, Node List, Node Facts, Node[] Tips);
}
