namespace Lanternwake.Game;

/// <summary>The parts of the town between which the menu bar switches.</summary>
public enum TownPlace
{
    Home,
    Quests,
    Characters,
    Smithy,
}

/// <summary>The bar along the bottom of every town screen. The shell wires its buttons.</summary>
public sealed class HUD_MainMenuBar : Component
{
    public Button btnHome = null!;
    public Button btnQuest = null!;
    public Button btnParty = null!;
    public Button btnCharacter = null!;
    public Button btnForge = null!;
    public Button btnPickup = null!;
    public Button btnMenu = null!;

    private readonly Dictionary<TownPlace, (Node Ring, Label Name)> marks = [];

    /// <summary>Marks the button of the place where the player is.</summary>
    public void Mark(TownPlace current)
    {
        foreach (var (place, (ring, name)) in marks)
        {
            ring.Active = place == current;
            name.Color = place == current ? Palette.Gold : Palette.Text;
        }
    }

    /// <summary>The bar, with a widget of the shell at each end.</summary>
    internal static Node Build(out HUD_MainMenuBar bar, Node left, Node right)
    {
        const float EndWidth = 264;

        bar = new HUD_MainMenuBar();
        var places = Row(Gap.Small,
            bar.Entry(TownPlace.Home, "home", "ui_menu_home").Tappable(out bar.btnHome),
            bar.Entry(TownPlace.Quests, "quest", "ui_menu_quest").Tappable(out bar.btnQuest),
            bar.Entry(TownPlace.Characters, "characters", "ui_menu_character").Tappable(out bar.btnCharacter),
            bar.Entry(TownPlace.Smithy, "smithy", "ui_menu_smithy").Tappable(out bar.btnForge));

        // These three lead nowhere, so they are not shown.
        var unused = Stack(TapArea(out bar.btnParty), TapArea(out bar.btnPickup), TapArea(out bar.btnMenu)).Hidden();
        var ground = Stack().On(Surface.Panel).Float().Margin(-Gap.Large, 0, -Gap.Large, -Gap.Large);
        return Row(Gap.Medium, ground, left.Width(EndWidth), places.Grow(), right.Width(EndWidth), unused)
            .Pad(Metrics.ScreenMargin, 2, Metrics.ScreenMargin, 0).Height(Metrics.MenuBarHeight).AlignY(Align.End)
            .Named(nameof(HUD_MainMenuBar)).With(bar);
    }

    private Node Entry(TownPlace place, string icon, string caption)
    {
        var ring = SelectionRing();
        var entry = Row(Gap.Small, ring, Icon(icon, 40), Caption(caption).Bold().OneLine().Bind(out Label name));
        marks[place] = (ring, name);
        return entry.Pad(Gap.Small, 0).Justify(Align.Center).Height(Metrics.ButtonHeight).Grow();
    }
}
