/*
 * Builds the town shell's node tree and fills the shell's fields through out parameters and Bind,
 * so OnStart can wire the buttons afterwards. Later children lie over earlier ones: the working
 * area is lowest, then the menu bar with its shortcuts, the favourites panel and the help steps.
 * Switch later fills the working area, while the rest stays in place.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Town
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Town town) =>
        Stack(
            Stack().Named(nameof(parent_WorkingArea)).Bind(out town.parent_WorkingArea),
            HUD_MainMenuBar.Build(out town.mainmenubar, GuideMissionButton.Build(out town.gmb), Shortcuts(town)),
            FavouriteMenu(town),
            HelpSteps(town));

    private static Node Shortcuts(UI_Town town) =>
        Row(Gap.Small,
            Row(Gap.Small, Icon("play", 24), Text(out town.txtfastgo).Bold().OneLine())
                .Pad(Gap.Medium, 0).Height(Metrics.TouchTarget).On(Surface.Button).Tappable(out town.btngoq),
            Stack(Stars(1, Metrics.Icon).At(Anchor.Center)).Size(Metrics.TouchTarget).On(Surface.Button)
                .Tappable(out town.btnfavomainonoff))
            .Justify(Align.End);

    /// <summary>
    /// Starts hidden; ShowFavourites toggles it. PrepareFavourites hands the shell to the direct
    /// children of the bound row, so a widget that needs the shell must sit there.
    /// </summary>
    private static Node FavouriteMenu(UI_Town town) =>
        Panel(
            Row(Gap.Small, Stars(1), Caption("ui_menu_favourites").Bold().OneLine().Tint(Palette.Gold)),
            Row(Gap.Small, MemberListButton.Build(), PlaceButton(out town.btnadspass, "ads", Caption("ui_home_pass")))
                .Bind(out town.favomenulistobj))
            .Pad(12).At(Anchor.BottomRight, Metrics.ScreenMargin, Metrics.MenuBarHeight + Gap.Small)
            .Hidden().Bind(out town.favominimenuobj);

    private static Node HelpSteps(UI_Town town)
    {
        // The list order is the order of the help. With six steps, the sixth ContinueGuideEvent
        // ends it.
        town.nbhelpobjlist =
        [
            town.HelpStep("lantern", "welcome", UI_Town_Home.SquareName),
            town.HelpStep("shop", "status", UI_PrimeStatus.PursesName),
            town.HelpStep("chest", "chests", UI_Town_Home.ChestFarmName),
            town.HelpStep("missions", "errands", UI_Town_Home.ErrandsName),
            town.HelpStep("home", "menu", nameof(HUD_MainMenuBar)),
            town.HelpStep("quest", "quest", nameof(btngoq)),
        ];
        return Stack(town.nbhelpobjlist);
    }

    /// <summary>
    /// The target is looked up when the step asks for it, as the working screen does not exist yet
    /// while the layout is built.
    /// </summary>
    private Node HelpStep(string icon, string topic, string target) =>
        GuideStepCommon.Build(icon, Caption($"ui_townhelp_{topic}_title"), Caption($"ui_townhelp_{topic}"), () => FindShown(Node, target));

    /// <summary>
    /// Searches depth first and skips inactive children with all below them. Null when no shown
    /// node has the name.
    /// </summary>
    private static Node? FindShown(Node root, string name) =>
        root.Name == name
            ? root
            : root.Children.Where(child => child.Active).Select(child => FindShown(child, name)).OfType<Node>().FirstOrDefault();
}
