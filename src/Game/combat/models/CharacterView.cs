namespace Lanternwake.Game;

/// <summary>
/// Shows one model inside the UI, standing on the bottom of its box and turned to the player, who can spin it by dragging.
/// </summary>
public sealed class CharacterView : Component, IDragTarget
{
    /// <summary>The model's heading when it looks a little to the right of the player.</summary>
    public const float FacingRight = 160;

    public const float FacingLeft = 200;

    private const string UILayer = "UI";
    private const float LeastHeight = 2.1f;
    private const float Headroom = 0.12f;
    private const float Footroom = 0.22f;
    private const float Pitch = 8;
    private const float DegreesPerUnit = 0.8f;

    private readonly SceneView view = new() { Pitch = Pitch };

    /// <summary>The heading that a new model starts with.</summary>
    public float Heading { get; set; } = FacingRight;

    public UnitModel? Model { get; private set; }

    /// <summary>The view's node, for a layout. It has no size of its own.</summary>
    public static Node Create(out CharacterView view)
    {
        var node = new Node(nameof(CharacterView));
        view = node.Add<CharacterView>();
        node.Add(view.view);
        node.Box.Invalidate();
        return node;
    }

    /// <summary>Replaces the model by that of a graphic name.</summary>
    public UnitModel? SetCharView(string gname)
    {
        Clear();
        Model = UnitModel.Create(gname, Node);
        if (Model is null)
        {
            return null;
        }

        Model.modelgo.ChangeLayersRecursively(UILayer);
        Model.modelgo.LocalRotation = Angles.Yaw(Heading);
        view.ViewHeight = Math.Max(Model.cminfo.toppos.LocalPosition.Y, LeastHeight) + Headroom + Footroom;
        view.Focus = Vector3.UnitY * (view.ViewHeight / 2 - Footroom);
        return Model;
    }

    public void Clear()
    {
        Node.DestroyChildren();
        Model = null;
    }

    bool IDragTarget.TakesDrag(Vector2 way) => Model is not null && Math.Abs(way.X) > Math.Abs(way.Y);

    void IDragTarget.OnDrag(Vector2 position, Vector2 delta) => Model?.modelgo.LocalRotation *= Angles.Yaw(-delta.X * DegreesPerUnit);

    void IDragTarget.OnDragEnd()
    {
    }
}
