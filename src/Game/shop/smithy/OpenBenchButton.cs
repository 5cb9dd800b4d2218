namespace Lanternwake.Game;

/// <summary>A small button on another screen that opens one of the smithy's benches over it.</summary>
public abstract class OpenBenchButton(string popupPath) : BaseWorkingUIInTown
{
    private Button btn = null!;

    private UI_Town? Town => theUITown ?? App.theUITown;

    protected Node Layout(string icon) => IconButton(out btn, icon, GetTypeName()).With(this);

    protected override void OnStart()
    {
        // Two benches at once would hear each other's selections.
        Node.Active = Town is { IsDestroyed: false, WorkingScreen: not SmithyBench };
        btn.OnClick(() => UI.OpenPopup<SmithyBench>(popupPath)?.Init(Town!, ""));
    }
}

public sealed class OpenCraftButton() : OpenBenchButton(UI_Smithy_Craft.PopupPath)
{
    internal static Node Build() => new OpenCraftButton().Layout("smithy");
}

public sealed class OpenEnchantButton() : OpenBenchButton(UI_Smithy_Enchant.PopupPath)
{
    internal static Node Build() => new OpenEnchantButton().Layout("enchant");
}
