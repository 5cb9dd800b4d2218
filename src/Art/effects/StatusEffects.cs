/*
 * Builds the short particle effects that show a change of a fighter's state, a death or a burst of
 * coins. Register ties each name to a factory, and each factory stacks a few layers into a new
 * Effect. Heal, buff and cleanse go through Blessing and differ in colour, symbol and sound, while
 * Blind, Death and Coins share Smoke. The layer helpers give ready settings, and a "with" copy
 * then changes what one effect needs, so the shared helper stays as it was.
 */
using static Lanternwake.Art.Layers;
using static Lanternwake.Art.ParticleSprites;

namespace Lanternwake.Art;

/// <summary>What happens to a fighter besides being hit.</summary>
internal static class StatusEffects
{
    /// <summary>
    /// Layers given this same life end together; Charge and Death pass shorter ones where a layer
    /// should be over sooner.
    /// </summary>
    const float Life = 0.9f;

    static readonly Color Green = Color.Hex(0x86f58a);
    static readonly Color Orange = Color.Hex(0xffa83c);
    static readonly Color Violet = Color.Hex(0xc08cff);
    static readonly Color Blue = Color.Hex(0x7fc4ff);
    static readonly Color Gold = Color.Hex(0xffdc5c);
    /// <summary>
    /// It serves as a place and, having length 1, as the upward direction: Chest * 2.2f is a point
    /// 2.2 above the ground, and Chest * -2.8f is a fall at speed 2.8.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1, 0);

    public static void Register()
    {
        // Blessing already sets "fx_buff", so heal and cleanse replace the sound afterwards, while
        // buff keeps it.
        Effect.Register("status/heal", () => Blessing(Green, Rising(Cross, Green, 9, 0.45f)) with { Sound = "fx_heal" });
        Effect.Register("status/buff", () => Blessing(Orange, Rising(Arrowhead, Orange, 8, 0.55f)));
        Effect.Register("status/cleanse", () => Blessing(Blue, Rising(Bubble, Color.White, 14, 0.55f)) with { Sound = "fx_heal" });
        Effect.Register("status/debuff", Debuff);
        Effect.Register("status/shield", Shield);
        Effect.Register("status/charge", Charge);
        Effect.Register("status/stun", Stun);
        Effect.Register("status/seal", Seal);
        Effect.Register("status/blind", Blind);
        Effect.Register("death_fade", Death);
        Effect.Register("GoldCoinBlast", Coins);
    }

    static Effect Blessing(Color color, ParticleSettings symbols) =>
        new(OnGround(Ring, color, 2.4f, Life), Column(color, Life), Rising(Sparkle, Color.White, 8, 0.35f), symbols) { Sound = "fx_buff" };

    /// <summary>
    /// Blessing turned round: the ring shrinks from 1.2 to 0.6, and the arrowheads are turned by
    /// 180 degrees, start above the chest and sink. The column needs alpha blending because a dark
    /// colour can darken the scene that way, but not by being added to it.
    /// </summary>
    static Effect Debuff() => new(
        OnGround(Ring, Violet, 2.4f, Life) with { StartScale = 1.2f, EndScale = 0.6f },
        Column(Color.Hex(0x40207c), Life) with { Blend = Blend.Alpha },
        Rising(Arrowhead, Violet, 8, 0.55f) with { Rotation = 180, Origin = Chest * 2.2f, Velocity = Chest * -2.8f })
    { Sound = "fx_debuff" };

    static Effect Shield() => new(
        OnGround(RuneCircle, Blue, 2.6f, Life) with { Spin = 60 },
        Pop(Bubble, Blue, 2.7f, Life) with { Origin = Chest, StartScale = 0.6f, FadeOut = 0.35f },
        Rising(Sparkle, Color.White, 8, 0.4f) with { Extent = new(1.1f), Orbit = 160 })
    { Sound = "fx_buff" };

    /// <summary>
    /// The negative Speed draws sparkles from a shell of 1.6 in towards the chest. Velocity and
    /// Scatter are cleared so that the drift Rising gives does not bend that path. The halo's delay
    /// of 0.4 falls within the ring's life of 0.5, so the glow begins as the ring closes.
    /// </summary>
    static Effect Charge() => new(
        Rising(Sparkle, Gold, 20, 0.55f) with
        {
            Shape = EmitterShape.Shell,
            Origin = Chest,
            Extent = new(1.6f),
            Speed = -2.8f,
            Velocity = default,
            Scatter = default,
            OnTop = true,
        },
        Pop(Ring, Gold, 3, 0.5f) with { Origin = Chest, StartScale = 1, EndScale = 0.2f, FadeIn = 0.3f },
        Halo(Gold, 2.6f, 0.5f) with { Origin = Chest, Delay = 0.4f, FadeIn = 0.3f })
    { Sound = "fx_buff" };

    /// <summary>
    /// Both layers share one origin, so the stars circle about the middle of the flattened ring;
    /// move the two together.
    /// </summary>
    static Effect Stun() => new(
        Pop(Ring, Gold, 1.7f, Life) with { Origin = Chest * 1.1f, Aspect = 0.3f, StartScale = 0.9f },
        Pop(FivePointStar, Gold, 0.5f, Life) with
        {
            Burst = 5,
            Shape = EmitterShape.Ring,
            Extent = new(0.75f),
            Origin = Chest * 1.1f,
            Orbit = 420,
            Spin = 200,
            StartScale = 0.8f,
            FadeOut = 0.25f,
        })
    { Sound = "fx_debuff" };

    /// <summary>
    /// Circle and padlock shrink into place with equal fades, so they read as one stamp. Only the
    /// circle spins, which keeps the padlock upright.
    /// </summary>
    static Effect Seal() => new(
        Pop(RuneCircle, Violet, 2.1f, Life) with { StartScale = 1.5f, Spin = 110, FadeIn = 0.15f, FadeOut = 0.3f },
        Pop(Padlock, Violet, 0.9f, Life) with { StartScale = 1.6f, FadeIn = 0.15f, FadeOut = 0.3f })
    { Sound = "fx_debuff" };

    static Effect Blind() => new(
        Smoke(Color.Hex(0x3a2c58), 0.65f) with { Origin = Chest * 0.45f },
        Scatter(Streak, Color.Hex(0x221a30), 9, 0.3f, 1.2f, 0.6f) with { Facing = Facing.Motion, Acceleration = Chest * -5 })
    { Sound = "fx_debuff" };

    static Effect Death() => new(
        OnGround(Ring, Color.White, 3, 0.4f),
        Smoke(Color.Hex(0xe8e0f4), 0.9f) with { Origin = Chest * 0.5f, Acceleration = Chest * 1.6f },
        Rising(Mote, Orange, 16, 0.35f) with { Shape = EmitterShape.Disc, Velocity = Chest * 4, OnTop = true })
    { Sound = "fx_death" };

    /// <summary>Silent: it plays on and on behind the home screen.</summary>
    static Effect Coins() => new(
        Smoke(Color.White, 0.45f) with { Size = (0.4f, 0.6f), Life = 0.45f },
        Scatter(Coin, Color.White, 10, 0.36f, 0.5f, 0.8f) with { Drag = 0, EndScale = 1, Velocity = Chest * 5, Acceleration = Chest * -14 },
        Scatter(Sparkle, Gold, 6, 0.45f, 1, 0.5f));

    /// <summary>
    /// Callers adjust the result with a further "with", which wins over the values here: Coins, for
    /// example, cuts the life from 0.9 to 0.45.
    /// </summary>
    static ParticleSettings Smoke(Color color, float reach) =>
        Scatter(Puff, color, 10, 1, reach, Life) with { StartScale = 0.5f, EndScale = 1.1f, Rotation = (-30, 30), FadeOut = 0.55f };
}
