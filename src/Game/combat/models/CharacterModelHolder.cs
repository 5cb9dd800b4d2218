namespace Lanternwake.Game;

/// <summary>Makes a slot of the battle scene a tap target, as large as the model in it. An empty slot lets taps through.</summary>
public sealed class CharacterModelHolder : Component
{
    private const float LeastSide = 1.4f;
    private const float WidthPerHeight = 0.65f;

    public int teamidx;
    public int posidx;

    protected override void OnCreate()
    {
        var collider = Node.Add(new Collider { Enabled = false });
        collider.Released += _ => MessageBroker.Publish(new EventCombatUnitSelect { posidx = posidx, teamidx = teamidx });
        this.Watch(() => Node.Children is [var model, ..] ? model : null, model => Fit(collider, model?.Get<CharacterModelInfo>()));
    }

    private static void Fit(Collider collider, CharacterModelInfo? model)
    {
        var height = Math.Max(model?.Height ?? 0, LeastSide);
        var width = Math.Max(height * WidthPerHeight, LeastSide);
        (collider.Enabled, collider.Size, collider.Center) =
            (model is not null, new Vector3(width, height, width), Vector3.UnitY * height / 2);
    }
}
