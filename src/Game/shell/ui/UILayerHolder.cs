namespace Lanternwake.Game;

/// <summary>The layers of the root canvas. Screens, heads-up elements and popups die with their scene; the other layers are kept.</summary>
public sealed class UILayerHolder : Component
{
    public const string TemplatePath = "Canvas_1280_720_screenspaceoverlay";

    public Node canvas = null!;
    public Node Parent_UI = null!;

    /// <summary>In opening order: the last child is the topmost popup.</summary>
    public Node Parent_Popup = null!;

    public Node Parent_HUD = null!;
    public Node Parent_Loading = null!;
    public Node Parent_NetworkIndicator = null!;

    /// <summary>Touch effects.</summary>
    public Node Parent_TopMost = null!;

    public Node Parent_TopTicker = null!;
    public Node Parent_GuideMissionTicker = null!;
    public NoneStopPlayStatusUI NoneStopPlayStatusUIObj = null!;

    [Template(TemplatePath, Folder = "")]
    private static Node Layout(UILayerHolder layers)
    {
        var root = layers.canvas = new Node().Add<Canvas>().Node;
        Node Layer(string name, bool takesPointer = true) => root.AddChild(new Node(name) { Box = { IgnoresPointer = !takesPointer } });

        layers.Parent_UI = Layer(nameof(Parent_UI));
        layers.Parent_HUD = Layer(nameof(Parent_HUD));

        // Under the popups, since its own stop question is one.
        var nonStop = Resources.Load<Template>("UI/" + NoneStopPlayStatusUI.TemplatePath)!.Build();
        nonStop.Active = false;
        layers.NoneStopPlayStatusUIObj = root.AddChild(nonStop).Get<NoneStopPlayStatusUI>()!;

        layers.Parent_Popup = Layer(nameof(Parent_Popup));
        layers.Parent_TopTicker = Layer(nameof(Parent_TopTicker), takesPointer: false);
        layers.Parent_GuideMissionTicker = Layer(nameof(Parent_GuideMissionTicker), takesPointer: false);
        layers.Parent_Loading = Layer(nameof(Parent_Loading));
        layers.Parent_NetworkIndicator = Layer(nameof(Parent_NetworkIndicator));
        layers.Parent_TopMost = Layer(nameof(Parent_TopMost), takesPointer: false);
        return root;
    }
}
