/*
 * Registers the effects of the interface as vfx/UX/ names, without a sound or a reach. Each recipe
 * combines the Layers presets with two local ones, Stars for tumbling stars and Drifting for
 * sprites that float up through a flat box. The lambdas run when an effect is first built. Sizes
 * are measured in slots, so a ring of 1.3 spreads a little beyond its slot.
 */
using static Lanternwake.Art.Layers;
using static Lanternwake.Art.ParticleSprites;

namespace Lanternwake.Art;

/// <summary>Effects inside the interface, where an item slot is one unit wide. The screens play their sounds.</summary>
internal static class InterfaceEffects
{
    static readonly Color Gold = Color.Hex(0xffd06b);
    static readonly Color Orange = Color.Hex(0xffa040);
    /// <summary>
    /// Static fields are set in the order they are written, so Gold has to stay above this array;
    /// otherwise the last grade would get an empty colour.
    /// </summary>
    static readonly Color[] GradeColors = [Color.Hex(0xe8b088), Color.Hex(0x86e58a), Color.Hex(0x7fb4ff), Gold];

    public static void Register()
    {
        Effect.Register("UX/StarExplosionOrange", () => new(
            Pop(Ring, Gold.WithAlpha(0.7f), 0.55f, 0.28f),
            Stars(Orange, 5, 0.17f, 0.42f, 0.38f),
            Pop(Sparkle, Color.White, 0.4f, 0.18f)));
        Effect.Register("UX/P_Plasma_01_Common", () => new(
            Halo(Orange, 1.6f, 0.4f),
            Pop(Ring, Gold, 1.3f, 0.35f),
            Drifting(Bubble, Gold, 7, 0.2f, 0.35f)));
        Effect.Register("UX/level_up", () => new(
            Halo(Gold, 2.2f, 0.7f),
            Pop(Ring, Gold, 1.9f, 0.5f),
            Drifting(Sparkle, Color.White, 10, 0.3f, 0.6f),
            Drifting(Arrowhead, GradeColors[1], 7, 0.3f, 0.55f)));
        // The padlock starts at full size and swells to 1.5 times as it fades, instead of growing
        // from small as Pop does by default.
        Effect.Register("UX/unlock", () => new(
            Pop(Padlock, Gold, 0.7f, 0.3f) with { StartScale = 1, EndScale = 1.5f },
            Pop(Rays, Gold, 2.4f, 0.8f) with { Spin = 60, Blend = Blend.Additive },
            Pop(Ring, Color.White, 1.8f, 0.45f),
            Scatter(Sparkle, Gold, 14, 0.36f, 1.1f, 0.8f)));
        Effect.Register("UX/star", () => new(
            Halo(Gold, 2.4f, 0.4f),
            Sparks(Color.White, 10, 1.2f, 0.35f),
            Stars(Gold, 8, 0.3f, 1.2f, 0.7f)));
        Effect.Register("UX/perfect", Confetti);
        // Index counts from 0 and the names from 1, so four colours give grade_1 to grade_4. Each
        // round of the loop has its own variables, so the delayed lambda keeps the right colour
        // and grade.
        foreach (var (index, color) in GradeColors.Index())
            Effect.Register($"UX/grade_{index + 1}", () => GradeGlow(color, index + 1));
    }

    /// <summary>
    /// Higher grades shine more: halo opacity goes 0.15, 0.3, 0.45, 0.6 and the sparkles 3, 6, 9,
    /// 12. The rays have opacity 0.3 * (grade - 1), so grade 1 shows none and grade 4 has 0.9. A
    /// fifth grade would still give 1.2 for them, above full opacity.
    /// </summary>
    static Effect GradeGlow(Color color, int grade) => new(
        Halo(color.WithAlpha(0.15f * grade), 1.9f, 0.8f),
        Pop(Rays, color.WithAlpha(0.3f * (grade - 1)), 2.1f, 1) with { Spin = 50, Blend = Blend.Additive },
        Pop(Ring, color, 1.6f, 0.5f),
        Drifting(Sparkle, color, 3 * grade, 0.34f, 0.55f));

    /// <summary>
    /// Skips the first grade colour and adds a pink, so four colours of 16 stars and 20 sparkles
    /// make 84 particles. The stars start with a push upwards and are then pulled down.
    /// </summary>
    static Effect Confetti() => new(
    [
        .. GradeColors.Skip(1).Append(Color.Hex(0xff8a9c)).Select(color => Stars(color, 16, 0.3f, 5, 1.8f) with
        {
            Shape = EmitterShape.Shell,
            Velocity = new(0, 2, 0),
            Acceleration = new(0, -2.2f, 0),
        }),
        Scatter(Sparkle, Color.White, 20, 0.5f, 4, 1.1f),
    ]);

    static ParticleSettings Stars(Color color, int count, float size, float distance, float life) =>
        Scatter(FivePointStar, color, count, size, distance, life) with { Rotation = (0, 360), Spin = (-300, 300) };

    /// <summary>
    /// Changes Rising from a ring around a figure to a box without depth, at a slower climb of 1
    /// instead of 2.8, and puts it on top.
    /// </summary>
    static ParticleSettings Drifting(Sprite sprite, Color color, int count, float size, float spread) =>
        Rising(sprite, color, count, size) with
        {
            Shape = EmitterShape.Box,
            Extent = new(spread, spread * 0.7f, 0),
            Origin = new(0, -0.2f, 0),
            Velocity = new(0, 1, 0),
            Scatter = new(0, 0.3f, 0),
            OnTop = true,
        };
}
