namespace Lanternwake.Game;

/// <summary>Makes a slot of the battle scene a tap target. It adds a collider of a fighter's size unless the slot has its own.</summary>
public sealed class CharacterModelHolder : Component
{
    private static readonly Vector3 FighterSize = new(1.4f, 2, 1.4f);

    public int teamidx;
    public int posidx;

    protected override void OnCreate()
    {
        var collider = Node.Get<Collider>() ?? Node.Add(new Collider { Size = FighterSize, Center = Vector3.UnitY * FighterSize.Y / 2 });
        collider.Released += _ => MessageBroker.Publish(new EventCombatUnitSelect { posidx = posidx, teamidx = teamidx });
    }
}
