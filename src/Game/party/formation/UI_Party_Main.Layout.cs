/*
 * Builds the node tree of the party screen and, through out arguments, fills the fields that the
 * rest of the class wires and redraws. Layout puts the framed screen at the bottom of a stack and
 * the two help panels on top of it. Its helpers run in argument order, so the picker, core parts,
 * footer and help fields are set by the time it returns. Parts that depend on how the screen was
 * opened start hidden here, and the Init methods decide what to show.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Party_Main
{
    private const int LongestName = 24;
    /// <summary>
    /// Also sets how high the non-stop help floats, so that it stays clear of the footer.
    /// </summary>
    private const float FooterHeight = 96;

    [Template(TemplatePath)]
    private static Node Layout(UI_Party_Main screen) =>
        Stack(
            FullScreenFrame("bgimg/bg_party",
                ScreenHeader(out screen.btnBack, Caption("ui_party_formation"), screen.PartyPicker()),
                Column(12, UI_Party_CoreParts.Build(out screen.coreParts).Grow(), screen.Footer())),
            screen.NonStopHelp(),
            screen.Help());

    private Node PartyPicker()
    {
        var nameBox = Stack(TextBox(out partyname, Caption("ui_party_name_hint")).Width(240)).Pad(2).On(Surface.Card);
        // Limits typed names to 24 characters. ShowName fills the same box with the stored name.
        partyname.MaxLength = LongestName;
        return Row(Gap.Small,
            IconButton(out btnPrev, "arrow_left"),
            Stack(Text(out partylabel).Heading().OneLine().Centered().Tint(Palette.Gold)).Size(136, Metrics.TouchTarget).On(Surface.Pill),
            IconButton(out btnNext, "arrow_right").Margin(right: Gap.Medium),
            nameBox,
            SecondaryButton(out btnName, Caption("ui_party_rename").OneLine()).Height(Metrics.TouchTarget),
            OpenCraftButton.Build().Margin(left: Gap.Medium),
            OpenEnchantButton.Build(),
            IconButton(out btnhelp, "help"));
    }

    private Node Footer()
    {
        var sharedSlots = Row(Gap.Small, Party_ShareSubMemberSlot.Build(out var supporter), Party_ShareEquipSlot.Build(out var relic));
        // Footer appends to these lists, so it must run once per screen. A second run would leave
        // two entries for one visible slot.
        party_ShareSubMemberSlots.Add(supporter);
        party_ShareEquipSlots.Add(relic);
        return Row(Gap.Medium,
            sharedSlots,
            Spacer(),
            Row(Gap.Small, Icon("power", 40), Figure("ui_party_power", Text(out txttcp).Heading().Tint(Palette.Gold))),
            Figure("ui_party_recommended", Text(out txtrecmcp).Heading()).Bind(out recmpwrobj),
            Row(Gap.Medium,
                Figure("ui_party_stage_elements", Wrap(2).MaxWidth(120).MinHeight(32).Bind(out taglist)).Bind(out recomobj),
                SecondaryButton(out btnnsTry, Caption("ui_party_nonstop")).Size(128, 64).MinWidth(0).Hidden())
                .Hidden().Bind(out bottomparts),
            PrimaryButton(out btnTry, Caption("ui_party_try").Heading().OneLine()).Size(160, 64))
            .Pad(Gap.Small, 0, Gap.Medium, 0).Height(FooterHeight).On(Surface.Panel);

        // Returns the caption and value as one node, so a Bind on the result lets one Active flag
        // hide both, as with recmpwrobj and recomobj.
        static Node Figure(string caption, Node value) => Column(0, Caption(caption).Quiet().OneLine(), value.OneLine());
    }

    /// <summary>
    /// Starts hidden. Its close button destroys the node, so once closed it can't be shown again on
    /// this screen.
    /// </summary>
    private Node NonStopHelp() =>
        Panel(
            IconText("repeat", Caption("ui_party_nonstop").Bold().Tint(Palette.Gold)),
            Caption("desc_party_help_nonstop"),
            SecondaryButton(out btnhelpnsclose, Caption("ui_ok")).Height(Metrics.TouchTarget).AlignX(Align.End),
            Stack().On(Surface.Ring).Float())
            .Width(400).At(Anchor.BottomRight, 96, FooterHeight + Metrics.ScreenMargin).Hidden().Bind(out helpns);

    /// <summary>
    /// The whole overlay is bound to helpobj. OnStart decides whether it is open at first, and the
    /// help button reopens it later.
    /// </summary>
    private Node Help() =>
        FirstVisitHelp.Overlay(out btnhelpclose, Caption("ui_party_formation"),
        [
            FirstVisitHelp.Tip("party", "desc_party_help_main"),
            FirstVisitHelp.Tip("swap", "desc_party_help_bench"),
            FirstVisitHelp.Tip("characters", "desc_party_help_sub"),
            FirstVisitHelp.Tip("patk", "desc_party_help_equip"),
            FirstVisitHelp.Tip("levelup", "desc_party_help_hold"),
        ]).Bind(out helpobj);
}
