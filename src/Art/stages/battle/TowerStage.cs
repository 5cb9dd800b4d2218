/*
 * Builds the round top of a tower above the clouds, with a broken wall around it and a large unlit
 * lantern behind the field. Build reserves the field and the rim, puts the lantern and ruins,
 * rings the edge with battlements and scatters rubble between them. There is no land beyond: the
 * shaft drops straight down from the edge. DarkLantern draws the centrepiece, while the smoke that
 * rises from it is part of Stage's Weather.
 */
using static Lanternwake.Art.Buildings;

namespace Lanternwake.Art;

/// <summary>The top of the Last Lighthouse: ruined battlements above the clouds, and the great lantern gone dark.</summary>
internal static class TowerStage
{
    const uint Zenith = 0x100c30;
    const uint Stone = 0x8488ac;
    const uint Gloam = 0xa060ff;
    const float Radius = 10;

    /// <summary>
    /// Needs to precede Stage, whose Weather is filled from it during static initialisation.
    /// </summary>
    static readonly Vector3[] Braziers = [new(-3.4f, 0, 5), new(3.4f, 0, 5)];

    /// <summary>
    /// The smoke starts at x 0 and z 7.6, where Build puts DarkLantern; move the two together.
    /// </summary>
    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(0.5f, 0.7f, -0.4f), new(0.34f, 0.32f, 0.56f), new(0.88f, 0.86f, 1.02f)),
        Fog = new(Color.Hex(0x483480), 18, 55),
        Weather =
        [
            Weather.Embers(0xb080ff, 26),
            .. Braziers.Select(at => Weather.Flames(at with { Y = Lanterns.BrazierHeight }, 0.75f, 0xecd8ff, 0x7030e0)),
            Weather.ChimneySmoke(new(0, 2.1f, 7.6f)) with { Color = Color.Hex(0x9060e0, 0.6f), Velocity = new(0, 0.35f, 0) },
        ],
    };

    static Drawing Sky(Drawing d) => d
        .Firmament(330, Zenith, 0x2c1c64, 0x7848a8).Glow(640, 150, 300, 0xa878e8, 0.8f).Stars(260).Orb(340, 105, 62, 0xe8dcff)
        .Dot(320, 89, 13, 0xc8b8f0).Dot(361, 125, 9, 0xc8b8f0).Dot(359, 79, 6, 0xc8b8f0)
        .Each(Scenery.Spread(4, 22, 255, 285), p => d.Flat(PathData.Oval(p.X, p.Y, 70 + p.Z * 40, 32), 0x8460bc))
        .Each(Scenery.Spread(6, 18, 300, 330), p => d.Flat(PathData.Oval(p.X, p.Y, 90 + p.Z * 40, 40), 0x684ca4))
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        // The outer unit of the platform is kept free as well, so rubble does not run into the
        // battlements.
        s.IsKeptFree = (x, z) => BattleGround.IsField(x, z) || new Vector2(x, z).Length() > Radius - 1;
        s.Put(DarkLantern, 0, 7.6f);
        foreach (var at in Braziers)
            s.Put(Lanterns.Brazier(Gloam), at.X, at.Z);
        s.Put(Lanterns.Post, -6.7f, 3.2f, 1.1f);
        s.Put(BrokenColumn(Stone, 5), -7.2f, 4.6f);
        s.Put(BrokenColumn(Stone, 2), -5, 7);
        s.Put(BrokenColumn(Stone, 3), 7.4f, 4.2f);
        s.Put(Furnishings.Banner(0x4c2c8c, 0xc8b0f0, torn: true), -3.3f, 8.4f, 1.1f, -12);
        s.Put(Furnishings.Banner(0x4c2c8c, 0xc8b0f0, torn: true), 3.3f, 8.4f, 1.1f, 12);
        // Headings from -115 to 115 in steps of 11.5 give 21 pieces and leave 130 degrees open
        // towards -z. At radius 9.8 a step is about 1.97 long, so pieces two units long just
        // overlap.
        for (var heading = -115f; heading <= 115; heading += 11.5f)
        {
            var at = MeshBuilder.OnSphere(90, heading) * (Radius - 0.2f);
            s.Put(Battlement(Stone), at.X, at.Z, 1, heading);
        }

        s.Scatter(set => set.Box(set.Vary(Stone), new(0, 0.12f, 0), new(0.6f, 0.35f, 0.4f), new(8, 0, 12)), 20, (-9, 9), (-5, 9));
        s.Scatter(Nature.Pebble(Stone), 50, (-9, 9), (-5, 9), 1.3f);
        s.Scatter(Nature.Bush(0x3c7878), 7, (-9, 9), (2, 9), 0.7f);
        s.Scatter(Nature.Tuft(0x58a098), 50, (-9, 9), (-5, 9));
        s.Paving(ring => ring is 1 or 5 ? 0x8c7cb0u : 0xb8b8ccu, 11, Radius / 11);
        // The profile goes up the shaft from -12 to 0 and then in to the centre, which closes the
        // top.
        s.Lathe(0x584888, 32, (Radius + 0.3f, -12), (Radius + 0.3f, 0), (0, 0));
    }

    static void DarkLantern(StageSet s)
    {
        s.Occupy(2.2f);
        // The repeated radii and heights make the steps: the profile goes up, then in, then up
        // again.
        s.Lathe(Stone, 12, (2.2f, 0), (2.2f, 0.22f), (1.8f, 0.22f), (1.8f, 0.44f), (1.2f, 0.44f), (0.9f, 0.9f), (0, 0.9f));
        // Placed before the scope below opens, so its position is in the prop's own units and not
        // enlarged 6.2 times.
        s.Light(Gloam, new(0, 2, -0.4f), 3, 1.5f);
        // Heights in this scope are multiplied by 6.2 and added to 2.2: the burner's foot at -0.18
        // ends up at about 1.08, and the tip of the small flame at 2.2.
        using var scope = s.At(new(0, 2.2f, 0), default, 6.2f);
        Lanterns.Cage(s, 0x3c3850);
        s.Lathe(0x2c2048, 6, (0.06f, -0.18f), (0.05f, -0.07f), (0, -0.07f));
        using (s.Glowing())
            s.Lathe(0xd8b0ff, 5, (0, -0.07f), (0.018f, -0.045f), (0, 0));
    }
}
