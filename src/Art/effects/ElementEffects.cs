/*
 * Turns one element's colour, sprites and flags into eight effect recipes, registered under its
 * key, such as vfx/fire/bolt. Each recipe is a list of layers from back to front, made from the
 * Layers presets and varied with expressions. Missile, Tail, Motes and Spires are the shared
 * building blocks, and Shaped turns their motes the way the element wants. Slash, bolt and arrow
 * end at the effect's origin coming from positive z, whereas the wave starts there and rolls
 * towards positive z.
 */
using static Lanternwake.Art.Layers;
using static Lanternwake.Art.ParticleSprites;

namespace Lanternwake.Art;

/// <summary>The eight effects of one element. Their times of impact are those at which the skill tables deal the damage.</summary>
internal sealed class ElementEffects(ElementParticles element)
{
    /// <summary>
    /// The flight and impact times must agree with the skill tables, so a change here has to be
    /// made there as well.
    /// </summary>
    const float BoltFlight = 0.3f;
    const float ArrowFlight = 0.2f;
    const float HeavyImpact = 0.4f;
    const float FlightDistance = 4;
    /// <summary>
    /// A falling effect has its origin this far above the point it strikes, so its impact layers
    /// are shifted down by the same amount.
    /// </summary>
    const float FallHeight = 5;
    const float AreaRadius = 2.6f;
    const float WaveReach = 7;

    /// <summary>How far the crest of a wave has rolled when the damage is dealt.</summary>
    const float WaveAtImpact = 6;

    Color Tint => element.Color;

    public void Register()
    {
        // Only kinds that cover ground pass a reach; for the others null makes Effect.Register
        // skip it. The wave gives 6, where it is when it hurts, not the 7 it rolls in full.
        var flight = new EffectReach(FlightDistance);
        (string Name, Func<Effect> Make, EffectReach? Reach)[] kinds =
        [
            ("slash", Slash, EffectReach.Blow), ("bolt", Bolt, flight), ("arrow", Shot, flight), ("wave", Surge, new(WaveAtImpact)),
            ("cast", Cast, null), ("fall", Fall, null), ("area", Area, null), ("hit", Hit, null),
        ];
        // The method groups are bound to this instance and run when a template is first built, so
        // the element is read then.
        foreach (var (name, make, reach) in kinds)
            Effect.Register($"{element.Key}/{name}", make, reach);
    }

    Effect Cast() => new(
        OnGround(RuneCircle, Tint, 2.7f, 0.8f) with { Spin = 120, FadeOut = 0.35f },
        Column(Tint, 0.7f),
        Shaped(Rising(element.Mote, Color.White, 12, 0.42f)) with { Orbit = 200, Extent = new(0.9f) })
    { Sound = "fx_cast" };

    /// <summary>
    /// The white flash is turned by a random angle within 25 degrees either way, so repeated hits
    /// don't look identical. The sound name follows the key, so a new element needs its own sound.
    /// </summary>
    Effect Hit() => new(
        Halo(Tint.WithAlpha(0.6f), 2, 0.25f),
        Pop(Ring, Tint, 1.7f, 0.26f),
        Sparks(Tint, 8, 1.3f, 0.28f),
        Pop(Flash, Color.White, 1.5f, 0.16f) with { Rotation = (-25, 25) },
        Motes(7, 0.48f, 1.1f, 0.4f))
    { Sound = $"fx_{element.Key}" };

    Effect Slash()
    {
        // Drag 12 against a speed of 9 stops the sweep after about 9 / 12 = 0.75 units, which
        // carries it from z 0.7 to roughly the origin.
        var sweep = Pop(Arc, Tint, 3.2f, 0.3f) with
        {
            Facing = Facing.Motion,
            Origin = new(0, 0.5f, 0.7f),
            Velocity = new(0, -7, -9),
            Drag = 12,
            StartScale = 0.55f,
        };
        // The white copy is smaller and lasts 0.22 seconds against 0.3, so the tint shows as a rim
        // and lingers after it.
        return new(sweep, sweep with { Color = Color.White, Size = 2.7f, Life = 0.22f }, Motes(4, 0.4f, 1.2f, 0.3f) with { Delay = 0.1f })
        {
            Sound = "fx_swing",
        };
    }

    Effect Bolt() => new([.. Missile(new(0, 0.3f, FlightDistance), Vector3.Zero, BoltFlight, 1.1f)]);

    Effect Shot()
    {
        var from = new Vector3(0, 0.2f, FlightDistance);
        var arrow = Flying(Arrow, from, Vector3.Zero, ArrowFlight, 1.7f) with { Color = Tint };
        // The wake keeps the arrow's velocity but starts at 1.2 times its distance, 4.8 instead of
        // 4, so it stays 0.8 behind all the way.
        var wake = arrow with { Sprite = Streak, Size = 0.45f, Aspect = 6, Origin = from * 1.2f, Color = Tint.WithAlpha(0.7f) };
        return new(wake, Tail(from, Vector3.Zero, ArrowFlight, 0.28f), arrow) { Sound = "fx_swing" };
    }

    Effect Fall()
    {
        var target = new Vector3(0, -FallHeight, 0);
        // The stroke is 1.9 times 3.8, about 7.2 high, and is centred at -2.2. It therefore
        // reaches from above the origin to below the ground at -5.
        var stroke = Pop(element.Spire, Color.White, 1.9f, 0.35f) with { Aspect = 3.8f, Origin = new(0, -2.2f, 0), StartScale = 1 };
        // A striking element shows a gathering halo for 0.4 seconds and its stroke from 0.3, just
        // before the impact. The others drop a missile 5.5 units in 0.4 seconds.
        var descent = element.StrikesAtOnce
            ? [Halo(Tint, 3, HeavyImpact) with { Origin = new(0, -2, 0), FadeIn = 0.6f }, stroke with { Delay = HeavyImpact - 0.1f }]
            : Missile(new(0, 0.5f, 0), target, HeavyImpact, 1.9f);
        var impact = Shifted(HeavyImpact, target, Halo(Tint, 4, 0.3f), Pop(Ring, Tint, 3.4f, 0.35f), Motes(12, 0.65f, 1.9f, 0.4f));
        return new([.. descent, .. impact]) { Sound = "fx_blast", SoundDelay = HeavyImpact };
    }

    Effect Area()
    {
        // Seven spires stand on a ring at 0.8 of the radius, about 2.1, and start 0.06 seconds
        // early so that they are already well up at the impact. A taller single one follows in the
        // middle.
        var spires = Spires(1.5f, 0.6f) with { Burst = 7, Shape = EmitterShape.Ring, Extent = new(AreaRadius * 0.8f) };
        // The upward speed 11 against the drag 3 / 0.7 that Scatter sets lifts the debris about
        // 2.6 units.
        var debris = Motes(22, 0.55f, 1, 0.7f) with { Shape = EmitterShape.Disc, Extent = new(AreaRadius), Velocity = new(0, 11, 0) };
        return new(
        [
            OnGround(RuneCircle, Tint, AreaRadius * 2.3f, 1) with { Spin = -70, FadeOut = 0.3f },
            spires with { Delay = HeavyImpact - 0.06f },
            Spires(2.1f, 0.65f) with { Burst = 1, Delay = HeavyImpact },
            .. Shifted(HeavyImpact, default, OnGround(Ring, Color.White, AreaRadius * 3, 0.45f), debris),
            Halo(Tint.WithAlpha(0.45f), 4.5f, 0.35f) with { Delay = HeavyImpact, Origin = Vector3.UnitY },
        ])
        { Sound = "fx_blast", SoundDelay = HeavyImpact };
    }

    Effect Surge()
    {
        // Front and crest both cover 7 units in 0.5 seconds, so 14 a second, and must share this
        // time to stay together. The crest starts one unit ahead and raises about 36 * 0.5 = 18
        // spires.
        const float Rolling = 0.5f;
        var way = new Vector3(0, 0, WaveReach);
        var crest = Spires(1.05f, 0.4f) with { Rate = 36, Duration = Rolling, Travel = way, Extent = new(1.9f, 0, 0) };
        var front = OnGround(Arc, Tint, 5.5f, Rolling + 0.1f) with { Velocity = way / Rolling, FadeOut = 0.3f };
        var spray = Tail(Vector3.UnitY * 0.6f, way, Rolling, 0.5f) with { Extent = new(1.6f, 0.5f, 0.3f), Velocity = new(0, 3, 2) };
        return new(OnGround(Ring, Tint, 4, 0.4f), front, crest with { Origin = crest.Origin + Vector3.UnitZ }, spray)
        {
            Sound = "fx_blast",
            SoundDelay = 0.1f,
        };
    }

    /// <summary>
    /// Layers run from a soft glowing trail to the body on top. The trail drops the spread of Tail
    /// so that it stays on the path. Elements that neither tumble nor strike keep spin 0, so their
    /// missile points along its flight.
    /// </summary>
    ParticleSettings[] Missile(Vector3 from, Vector3 to, float seconds, float size)
    {
        var body = Flying(element.Missile, from, to, seconds, size);
        var tail = Tail(from, to, seconds, size * 0.42f);
        return
        [
            tail with { Sprite = Glow, Color = Tint, Size = size * 1.1f, Extent = default, Scatter = default, Acceleration = default },
            body with { Sprite = Glow, Color = Tint, Size = size * 2, Blend = Blend.Additive },
            tail,
            body with { Spin = element.Tumbles || element.StrikesAtOnce ? 800 : 0 },
        ];
    }

    /// <summary>
    /// Speed is distance over time, so the sprite arrives just as its life ends; seconds must be
    /// above zero. FadeOut is 0 so that it's still solid on arrival.
    /// </summary>
    static ParticleSettings Flying(Sprite sprite, Vector3 from, Vector3 to, float seconds, float size) =>
        Pop(sprite, Color.White, size, seconds) with
        {
            Facing = Facing.Motion,
            Origin = from,
            Velocity = (to - from) / seconds,
            StartScale = 0.7f,
            FadeIn = 0.12f,
            FadeOut = 0,
        };

    /// <summary>
    /// The emitter itself travels from start to end and leaves short-lived motes behind, about 55 *
    /// 0.3 = 16 for a bolt.
    /// </summary>
    ParticleSettings Tail(Vector3 from, Vector3 to, float seconds, float size) => Shaped(new()
    {
        Sprite = element.Mote,
        Origin = from,
        Travel = to - from,
        Duration = seconds,
        Rate = 55,
        Life = (0.14f, 0.22f),
        Size = (size * 0.6f, size),
        EndScale = 0.4f,
        Extent = new(size * 0.5f),
        Scatter = new(1.2f),
        OnTop = true,
    });

    ParticleSettings Motes(int count, float size, float distance, float life) =>
        Shaped(Scatter(element.Mote, Color.White, count, size, distance, life)) with { Acceleration = new(0, element.Lift, 0) };

    /// <summary>Spires are born under the ground, which hides them until they have shot up.</summary>
    ParticleSettings Spires(float width, float life)
    {
        // Worked for width 1.5: height is 2.85 and the centre starts 1.28 below ground. Speed 38.8
        // against drag 16 raises it about 2.4, so it halts at 1.14 with the foot still some 0.3
        // under ground.
        const float Slenderness = 1.9f;
        const float Braking = 16;
        var height = width * Slenderness;
        return new()
        {
            Sprite = element.Spire,
            Size = (width * 0.85f, width * 1.1f),
            Aspect = Slenderness,
            Life = (life * 0.85f, life),
            Origin = new(0, -height * 0.45f, 0),
            Velocity = new(0, height * 0.85f * Braking, 0),
            Drag = Braking,
            Rotation = (-7, 7),
        };
    }

    /// <summary>
    /// The arms are tried in order, so tumbling wins over upright. An element with neither flag,
    /// such as ice, points its motes along their flight.
    /// </summary>
    ParticleSettings Shaped(ParticleSettings motes) => element switch
    {
        { Tumbles: true } => motes with { Rotation = (0, 360), Spin = (-420, 420) },
        { IsUpright: true } => motes,
        _ => motes with { Facing = Facing.Motion },
    };
}
