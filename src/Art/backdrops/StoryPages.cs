/*
 * Composes one full-canvas picture per story page. Each page first draws a landscape through
 * Raised, then adds glows and PaintedFigures on top in canvas coordinates. Because the figures
 * come after Raised, they are neither shifted nor veiled, and their own y values must keep them
 * above the text. Light tints a figure to suit the place, and Pose replaces its stance where the
 * story needs it.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Landscapes;
using static Lanternwake.Art.SceneryProps;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The pictures of the story's pages. The text covers the canvas below 550, so every subject stands above that.</summary>
internal static class StoryPages
{
    /// <summary>
    /// How far Raised lifts a place. The same amount is left bare at the bottom and filled with
    /// Night, so the lift and both dark oblongs depend on it.
    /// </summary>
    const float Rise = 70;
    const uint Lamplit = 0xffeedc;
    const uint Gloom = 0x8c80c8;

    /// <summary>Both hands before the chest, around something small.</summary>
    static readonly FigurePose Sheltering = new() { Arm = V(62, -28, 0), OffArm = V(62, -28, 0), Head = V(7, 0, 4) };

    /// <summary>
    /// Builds a new array of motifs in page order on each access; nothing is drawn until a motif is
    /// called.
    /// </summary>
    public static Motif[] All => [LitRoad, Wickhollow, SnufferRises, LanternsGoOut, LastFlame, Companions, SettingOut];

    static Drawing LitRoad(Drawing d) => d.With(Raised(Meadow));

    static Drawing Wickhollow(Drawing d) => d
        .With(Raised(Town(lit: true)))
        .With(new PaintedFigure("tobin_ink", 380, 520, 160, 150) { Light = Lamplit }.Draw)
        .With(new PaintedFigure("wren_wick", 530, 538, 180, 140) { Light = Lamplit, Pose = style => style.Raised }.Draw)
        .With(new PaintedFigure("bram_watch", 780, 536, 185, 212) { Light = Lamplit }.Draw);

    static Drawing SnufferRises(Drawing d) => d
        .With(Raised(Tower)).Glow(560, 300, 380, Violet, 0.55f)
        .With(new PaintedFigure("snuffer", 560, 545, 470, 195) { Light = 0xd8c8f4 }.Draw);

    /// <summary>
    /// Smoke is added inside Raised so that it moves up with the posts. It goes over every post but
    /// the last, matching the single lit post asked of LongDusk. For a post with Z 100 it starts 90
    /// above the post's Y and is 60 in size.
    /// </summary>
    static Drawing LanternsGoOut(Drawing d) => d
        .With(Raised(s => s.With(LongDusk(litPosts: 1))
            .Each(Posts[..^1], post => s.Stand(Smoke, post.X, post.Y - post.Z * 0.9f, post.Z * 0.6f))))
        .Put(Eyes, 110, 440, 1.1f).Put(Eyes, 1060, 375, 0.6f).Put(Eyes, 1210, 300, 1.1f, -8)
        .With(new PaintedFigure("bat", 440, 490, 130, 155) { Light = Gloom, Pose = Aloft }.Draw)
        .With(new PaintedFigure("wolf", 290, 535, 170, 130) { Light = Gloom }.Draw)
        .With(new PaintedFigure("shroom", 480, 530, 120, 150) { Light = Gloom }.Draw)
        .With(new PaintedFigure("shade", 1090, 545, 220, 225) { Light = Gloom }.Draw);

    /// <summary>
    /// The wide glow lies behind the figure, while the small glow and the fire are painted over
    /// her, between the hands of Sheltering. A change to that pose or to her size means moving the
    /// fire too.
    /// </summary>
    static Drawing LastFlame(Drawing d) => d
        .With(Raised(Town(lit: false))).Glow(640, 390, 420, Gold, 0.5f)
        .With(new PaintedFigure("wren_wick", 640, 538, 400, 180) { Light = Lamplit, Pose = _ => Sheltering, IsUnarmed = true }.Draw)
        .Glow(640, 375, 130, Candle, 0.45f).Stand(Fire, 640, 398, 56).Motes(Gold, 8, 200, 520);

    /// <summary>
    /// Wren comes last and stands lowest, at 538 against 530, so she overlaps the two behind her.
    /// </summary>
    static Drawing Companions(Drawing d) => d
        .With(Raised(Town(lit: false))).Glow(660, 360, 520, Gold, 0.55f)
        .With(new PaintedFigure("bram_watch", 390, 530, 340, 160) { Light = Lamplit }.Draw)
        .With(new PaintedFigure("isolde_ember", 910, 530, 410, 196) { Light = Lamplit }.Draw)
        .With(new PaintedFigure("wren_wick", 630, 538, 310, 174) { Light = Lamplit }.Draw);

    static Drawing SettingOut(Drawing d) => d
        .With(Raised(LongDusk(litPosts: 1))).Glow(660, 380, 440, Gold, 0.35f)
        .With(new PaintedFigure("isolde_ember", 290, 528, 310, 150) { Light = Lamplit }.Draw)
        .With(new PaintedFigure("bram_watch", 490, 534, 262, 150) { Light = Lamplit }.Draw)
        .With(new PaintedFigure("wren_wick", 720, 538, 245, 168) { Light = Lamplit, Pose = style => style.Raised }.Draw)
        .Motes(Gold, 18, 200, 520);

    /// <summary>Draws a place higher, so that its ground shows above the text. What is left below lies in the dark.</summary>
    static Motif Raised(Motif place) => d => d
        .Place(place, 0, -Rise).Veil(PathData.Oblong(0, 540, Scenery.Width, Scenery.Height - Rise - 540), Night, 0, 1)
        .Flat(PathData.Oblong(0, Scenery.Height - Rise - 1, Scenery.Width, Rise + 1), Night);

    /// <summary>
    /// Copies the style's own ready stance and changes just its Move, so the figure hovers without
    /// affecting the stance others use.
    /// </summary>
    static FigurePose Aloft(FightingStyle style) => style.Ready with { Move = V(0, 1.9f, 0) };

    /// <summary>
    /// The line starts at the bottom of the icon square, so Stand sets its lower end on the given
    /// point.
    /// </summary>
    static Drawing Smoke(Drawing d) => d.Line("M32 62Q24 52 32 42T33 24T38 4", Silver, 2.4f, 0.55f);

    static Drawing Eyes(Drawing d) => d
        .Glow(32, 32, 40, Orange, 0.4f).Flat("M8 24L27 33Q22 41 14 38T8 24ZM56 24L37 33Q42 41 50 38T56 24Z", Gold);
}
