using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The proportions of a person.</summary>
/// <param name="Girth">Multiplies the width of the body.</param>
/// <param name="Lift">Lengthens the legs.</param>
sealed record Physique(float Girth = 1, float Lift = 0, float HeadSize = 1, float ArmSize = 1)
{
    public Vector3 HeadRadii => V(0.435f, 0.39f, 0.405f) * HeadSize;
    public Vector3 Head => V(0, 0.96f + Lift + HeadRadii.Y, 0.01f);
    public Vector3 Shoulder => V(0.23f * Girth, 0.87f + Lift, 0);
    public Vector3 Hand => Shoulder - V(0, 0.35f * ArmSize, 0);
    public Vector3 Hip => V(0.125f * Girth, 0.42f + Lift, 0);

    public FigureRig Rig => new(V(0, 0.48f + Lift, 0), V(0, 1 + Lift, 0), Head + HeadRadii * V(0, -0.24f, 0.9f))
    {
        Shoulder = Shoulder,
        Hand = Hand,
        Hip = Hip,
        Tail = V(0, 0.93f + Lift, -0.14f),
        Plume = Head + HeadRadii * V(0, 0.5f, -0.6f),
    };

    /// <param name="hat">How far hair or hat rise above the head.</param>
    public FigureDesign Figure(string id, FightingStyle style, float hat, Action<Doll> dress) =>
        new(id, Head.Y + HeadRadii.Y + hat, Rig, style, mesh => dress(new Doll(mesh, this))) { Radius = 0.3f + 0.13f * Girth };

    /// <summary>A figure with a weapon trail, whose portrait shows its head and shoulders.</summary>
    public FigureDesign Hero(string id, FightingStyle style, float weaponLength, float hat, Action<Doll> dress) =>
        Figure(id, style, hat, dress) with { WeaponLength = weaponLength, Bust = (Head + V(0, 0.04f, 0.05f), 0.68f * HeadSize) };
}
