/*
 * Builds a round arena out of 23 bays set on a circle around the field, under a painted dusk sky.
 * Stage takes Build and Sky as delegates. Build turns to a bay, steps out to the wall and calls
 * Gate for the middle bay or Stands for the others, and Stands fills its tiers through Spectator.
 * Transforms come from nested At scopes, so these helpers work in local coordinates in which -z
 * points to the centre.
 */
namespace Lanternwake.Art;

/// <summary>A round stone ring with full stands, in the blue hour.</summary>
internal static class ArenaStage
{
    const uint Zenith = 0x283488;
    const uint Sandstone = 0xc0a088;
    const uint Gold = 0xffd06b;
    const float Radius = 9;
    const float BayDegrees = 10;
    const int Tiers = 3;

    /// <summary>
    /// Must stay above Stage: static fields are initialised in textual order, and Stage's Weather
    /// reads this array at once.
    /// </summary>
    static readonly Vector3[] Braziers = [new(-2.3f, 0, 7.2f), new(2.3f, 0, 7.2f), new(-7, 0, 3.6f), new(7, 0, 3.6f)];

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = Lighting.Dusk with { Shade = new(0.5f, 0.5f, 0.74f), Lit = new(0.98f, 0.95f, 0.96f) },
        Fog = new(Color.Hex(0x7878c8), 19, 56),
        Weather = [Weather.Leaves(Gold, 14), .. Braziers.Select(at => Weather.Flames(at with { Y = Lanterns.BrazierHeight }, 0.7f))],
    };

    static Drawing Sky(Drawing d) => d.Firmament(190, Zenith, 0x5868c0, 0xe8a8b0).Stars(90).Clouds(0xffd0d0, 50, 130)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        foreach (var at in Braziers)
            s.Put(Lanterns.Brazier(0xc88848), at.X, at.Z);
        for (var bay = -11; bay <= 11; bay++)
        {
            // The turn has to come before the move outwards, or the bay would not land on the
            // circle. Bays -11 to 11 give headings from -110 to 110 degrees and leave the rest of
            // the ring open.
            using var turned = s.At(default, new(0, bay * BayDegrees, 0));
            using var atWall = s.At(new(0, 0, Radius));
            if (bay == 0)
                Gate(s);
            else
                Stands(s, bay);
        }

        s.Paving(ring => ring switch { 0 => 0xe8bc68, 2 or 7 => 0xbc8c80, _ => 0xdcc8a8 }, 10, Radius / 10);
        s.Lathe(0x9c8078, 24, (Radius * 3, 0), (0, 0));
    }

    static void Stands(StageSet s, int bay)
    {
        var side = bay < 0 ? 0x4878d8u : 0xd84848u;
        s.Box(s.Vary(Sandstone), new(0, 0.6f, 0), new(1.62f, 1.2f, 0.4f));
        s.Box(s.Vary(0xdcc4a8), new(0, 1.26f, 0), new(1.66f, 0.14f, 0.56f));
        // Hangs the cloth just ahead of the wall, whose face lies at -0.2, and of its coping,
        // which reaches -0.28.
        using (s.At(new(0, 0, -0.3f)))
            s.Plate(bay % 2 == 0 ? side : Gold, 0.03f, (-0.45f, 1.25f), (-0.45f, 0.65f), (0, 0.4f), (0.45f, 0.65f), (0.45f, 1.25f));
        for (var tier = 1; tier <= Tiers; tier++)
        {
            // Tier 1 gives top 1.05 and z 0.95, tier 3 gives 1.95 and 2.85; the steps are as deep
            // as their spacing, so they meet without a gap.
            var (top, z) = (0.6f + tier * 0.45f, tier * 0.95f);
            s.Box(s.Vary(0xb8a098), new(0, top / 2, z), new(1.7f + tier * 0.17f, top, 0.95f));
            for (var seat = -1; seat <= 1; seat++)
            {
                using (s.At(new(seat * (0.54f + tier * 0.05f) + s.Any(-0.1f, 0.1f), top, z - 0.15f), default, s.Any(0.85f, 1.1f)))
                    Spectator(s, side);
            }
        }

        using var behind = s.At(new(0, 0.9f, Tiers + 0.5f));
        if (bay % 2 == 0)
            Furnishings.Banner(side, Gold)(s);
    }

    static void Spectator(StageSet s, uint side)
    {
        // The side's colour is listed twice among the six, so an even pick favours it over the
        // others.
        s.Lathe(s.Vary(s.OneOf(side, side, Gold, 0x68b078u, 0x9870c8u, Buildings.Linen), 0.15f), 5, (0.2f, 0), (0.1f, 0.32f));
        s.Lump(s.OneOf(0xffd8b8u, 0xe8b088u, 0xa87050u), new(0, 0.42f, 0), new(0.17f), 6, 0);
        s.Lathe(s.OneOf(0x74492fu, 0x382c44u, 0xf0c860u, 0xd06838u), 6, (0.19f, 0.46f), (0.13f, 0.58f), (0, 0.62f));
    }

    static void Gate(StageSet s)
    {
        // The outline runs around the opening, which makes the 1.6 wide archway part of one
        // concave shape.
        s.Plate(Sandstone, 1, (-1.4f, 0), (-0.8f, 0), (-0.8f, 1.5f), (-0.45f, 2), (0.45f, 2), (0.8f, 1.5f), (0.8f, 0), (1.4f, 0),
            (1.4f, 2.5f), (-1.4f, 2.5f));
        s.Box(0xdcc4a8, new(0, 2.58f, 0), new(3.1f, 0.2f, 1.2f));
        s.Box(0x302448, new(0, 1.1f, 0.3f), new(1.7f, 2.2f, 0.1f));
        for (var bar = -2; bar <= 2; bar++)
            s.Box(0x887898, new(bar * 0.3f, 1.1f, 0), new(0.06f, 2, 0.06f));
        using (s.At(new(0, 3.2f, -0.2f), default, 2.1f))
            Lanterns.Lantern(s);
    }
}
