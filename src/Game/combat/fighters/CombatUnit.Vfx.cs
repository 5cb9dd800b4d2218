namespace Lanternwake.Game;

// Visual effects on a fighter. They stand in the scene, not on the model, and remove themselves.
public sealed partial class CombatUnit
{
    const float DropHeight = 5;

    /// <summary>Plays an effect at an anchor, with the anchor's heading; none when there is no such effect.</summary>
    public static Node? PlayVFX(string vfxname, Node parent) => Spawn(vfxname, parent.Position, parent.Heading());

    /// <summary>Plays what a descriptor names: at the feet, or for any other position type at the centre.</summary>
    public Node? PlayVFX(string vfxname) => VFXDescParam.ParseSimple(vfxname) is { } effect
        ? PlayVFX(effect.vfxname, effect.postype == VFXDescParam.PosType.Land ? Slot : GetCenterPos())
        : null;

    public Node? PlayVFX(string vfxname, VFXDescParam.PosType pt) => pt switch
    {
        VFXDescParam.PosType.Land => PlayVFX(vfxname, Slot),
        VFXDescParam.PosType.ObjectTop => Spawn(vfxname, GetCenterPos().Position + Vector3.UnitY * DropHeight, 0),
        _ => PlayVFX(vfxname, GetCenterPos()),
    };

    static Node? Spawn(string path, Vector3 place, float heading)
    {
        if (Resources.TryLoad<Template>(path)?.Build() is not { } effect)
            return null;
        effect.LocalRotation = Angles.Yaw(heading) * effect.LocalRotation;
        effect.LocalPosition += place;
        effect.SetParent(null);
        effect.Get<ParticleSystem>()?.Play();
        return effect;
    }
}
