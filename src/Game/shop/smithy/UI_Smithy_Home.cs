/*
 * Leads from the town to the crafting or enchanting screen. Init must run before a button is
 * tapped, because it sets theUITown, which both click handlers read only when they run.
 */
namespace Lanternwake.Game;

/// <summary>The smithy's door: the way to its two benches.</summary>
public sealed partial class UI_Smithy_Home : BaseWorkingUIInTown
{
    public const string TemplatePath = "Smithy/UI_Smithy_Home";

    private UI_PrimeStatus ui_primestatus = null!;
    private Button btnCraft = null!, btnEnchant = null!;

    public void Init(UI_Town mainui)
    {
        theUITown = mainui;
        ui_primestatus.SetData(mainui);
        FadeShow();
    }

    protected override void OnStart()
    {
        btnCraft.OnClick(() => theUITown.GoScreen_Smithy_Craft(""));
        btnEnchant.OnClick(() => theUITown.GoScreen_Smithy_Enchant(""));
    }
}
