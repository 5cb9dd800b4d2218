namespace Lanternwake.Game;

/// <summary>Scales the sprite on its node so that it covers the view of the main camera, which must be centred on the origin.</summary>
public sealed class SpriteStretch : Component
{
    public bool KeepAspectRatio;

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera || Node.Get<SpriteRenderer>() is not { } sprite)
        {
            return;
        }

        var topRight = camera.ScreenToWorld(new Vector2(Screen.Size.X, 0), Math.Abs(camera.Node.Position.Z));
        var scale = Vector2.Abs(topRight.AsVector2()) * 2 / sprite.Size;
        Node.LocalScale = new Vector3(KeepAspectRatio ? new Vector2(Math.Max(scale.X, scale.Y)) : scale, 1);
    }
}
