/*
 * Builds the status bar in two forms from shared pieces: a row for a screen's header, and a stack
 * over the whole home screen. Each piece writes its controls into the fields of the bar it belongs
 * to. Controls that a form leaves out stay null, which is why OnStart and SetData reach them
 * through null checks. Both forms attach the bar to the root node at the end.
 */
namespace Lanternwake.Game;

public sealed partial class UI_PrimeStatus
{
    /// <summary>The name of the node that holds stamina, gems and gold.</summary>
    public const string PursesName = "Purses";

    /// <summary>The bar as the right side of a <c>ScreenHeader</c>.</summary>
    /// <param name="inShop">Leaves out the buttons that make no sense over the shop: more gems, and the settings.</param>
    internal static Node Build(out UI_PrimeStatus bar, bool inShop = false)
    {
        // The bar must exist before its pieces, as they are instance methods that fill its fields.
        bar = new UI_PrimeStatus();
        var row = Row(Gap.Small, bar.Rank().Width(136), bar.Purses(sellsGems: !inShop), bar.RankDetail());
        if (!inShop)
        {
            row.Holding(IconButton(out bar.btnoption, "settings"));
        }

        return row.Named(nameof(UI_PrimeStatus)).With(bar);
    }

    /// <summary>The bar over the whole home screen: along the top, with the way to the next stage as the screen's main action.</summary>
    internal static Node BuildForHome(out UI_PrimeStatus bar, out Node passButton)
    {
        bar = new UI_PrimeStatus();
        // This button is not part of the returned tree. The caller gets it through the out
        // parameter and has to place it.
        passButton = PlaceButton(out bar.btnadspass, "ads", Caption("ui_home_pass"));
        var top = Row(Gap.Small, bar.Rank().Width(208), Spacer(), bar.Purses(sellsGems: true), IconButton(out bar.btnoption, "settings"));
        // The rank detail comes last, so that it lies over the row and the next stage button.
        return Stack(top.Height(Metrics.HeaderHeight).AlignY(Align.Start), bar.NextStage().At(Anchor.BottomRight), bar.RankDetail())
            .Named(nameof(UI_PrimeStatus)).With(bar);
    }

    private static Node Purse(string sprite, Node amount, float width) =>
        Currency(sprite, amount).Size(width, Metrics.TouchTarget);

    private static Node WithPlus(Node purse) =>
        purse.Pad(Gap.Small, 0).Holding(Stack(Icon("plus", 18).At(Anchor.Center)).Size(30).On(Surface.Stud));

    private Node Rank() =>
        Pill(
            Stack(Text(out txtrank).Bold().OneLine().Centered().Tint(Palette.OnGold)).Size(40).On(Surface.Round).Tint(Palette.Gold),
            Column(0,
                Caption("ui_status_rank").Quiet().Bold().OneLine(),
                Stack(Bar(out rankexpslider, Palette.Good, 10)).Pad(1).On(Surface.Thumb).Margin(bottom: Gap.Tiny))
                .Grow())
            .Pad(Gap.Tiny, 0, Gap.Medium, 0).Height(Metrics.TouchTarget).Tappable(out btnrank);

    /// <summary>
    /// Without the plus sign the gem purse is not tappable, btngemcharge stays null, and the width
    /// drops from 160 to 136.
    /// </summary>
    private Node Purses(bool sellsGems)
    {
        var gems = Purse(SpritePaths.Gem, Text(out txtgem), sellsGems ? 160 : 136);
        return Row(Gap.Small,
            WithPlus(Purse(SpritePaths.Stamina, Text(out txtstam), 176)).Tappable(out btnstamcharge),
            sellsGems ? WithPlus(gems).Tappable(out btngemcharge) : gems,
            Purse(SpritePaths.Gold, Text(out txtgold), 152)).Named(PursesName);
    }

    /// <summary>
    /// The tap area follows the card in the stack and so lies over it. The card has no place of its
    /// own here: OpenRankDetail puts it under the rank button each time.
    /// </summary>
    private Node RankDetail() =>
        Stack(
            Panel(
                Row(Gap.Small, Icon("exp"), Fact(Caption("ui_status_exp"), Text(out txtrankexp)).Grow()),
                Divider(),
                Row(Gap.Small, Icon("clock"), Fact(Caption("ui_status_next_stamina"), Text(out txtrectime)).Grow()))
                .Width(400).Bind(out rankcard),
            TapArea(out btnrankdetailclose))
            .Float().Hidden().Named(nameof(rankdetailobj)).Bind(out rankdetailobj);

    /// <summary>
    /// Only the home form calls this, so btngoq and txtfastgo are null in a header bar. The whole
    /// row is one button, and SetData fills in the stage name.
    /// </summary>
    private Node NextStage() =>
        Row(Gap.Medium,
            Icon("quest", 80),
            Column(0, Caption("ui_home_adventure").Headline().OneLine(), Text(out txtfastgo).Heading().OneLine())
                .Tint(Palette.OnGold).Grow())
            .Pad(Gap.Medium, 0).Size(320, 112).On(Surface.Gold).Tappable(out btngoq);
}
