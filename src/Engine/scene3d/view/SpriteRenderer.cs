namespace Lanternwake.Engine;

/// <summary>Shows a sprite in the 3D world, centred on its node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Facing Facing { get; set; }
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Nothing in the scene hides the sprite.</summary>
    public bool OnTop { get; set; }

    public override void Draw(SceneFrame frame, in Matrix4x4 world)
    {
        if (Sprite is null)
            return;
        var (right, up) = Billboard.Axes(Facing, frame, world);
        var corners = frame.AddQuads(Sprite, 1, world.Translation, OnTop);
        Billboard.Write(corners, world.Translation, right * Size.X, up * Size.Y, PackedColor.Pack(Color, Blend));
    }
}
