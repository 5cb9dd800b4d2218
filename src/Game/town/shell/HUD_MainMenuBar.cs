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
public sealed partial class HUD_MainMenuBar : Component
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
}
