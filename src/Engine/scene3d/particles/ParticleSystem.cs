/*
 * Sends out particles on a schedule and draws them as meshes or as camera quads. A system keeps
 * one clock, and everything follows from it: an update advances it, creates the particles that
 * have fallen due and drops those whose life is over. Particles are not moved from frame to frame;
 * drawing works out place, size and colour from their age. Playing and the check for life walk the
 * node tree, so a call on the root reaches the systems below.
 */
namespace Lanternwake.Engine;

/// <summary>
/// Sends out particles, which move with its node. It plays from the moment it is created. An effect is a tree of systems,
/// which the one at its root starts and answers for.
/// </summary>
public sealed class ParticleSystem(ParticleSettings settings) : Visual
{
    static readonly ParticleSettings silent = new() { Duration = 0 };
    /// <summary>
    /// Shared by the systems that hold no particles, so nothing may be added to it; Add swaps in a
    /// list of the system's own first.
    /// </summary>
    static readonly List<Particle> none = [];

    /// <summary>Effects come and go all the time, and their lists would be most of what they allocate.</summary>
    static readonly Stack<List<Particle>> spareLists = new();

    List<Particle> particles = none;
    /// <summary>
    /// Seconds on the system's own time line, where the first burst is due at 0; negative while a
    /// delay runs.
    /// </summary>
    double clock = StartOf(settings);
    /// <summary>
    /// Cycles begun so far, counted even when the settings have no burst.
    /// </summary>
    long bursts;
    long streamed;

    /// <summary>A system that sends out nothing itself: the root of an effect.</summary>
    public ParticleSystem() : this(silent) { }

    /// <summary>The system ignores the time scale; for effects in the UI, which go on while a battle is paused.</summary>
    public bool RunsOnRealTime { get; set; }

    public int ParticleCount => particles.Count;

    /// <summary>Whether this system or one beneath it has particles, or more to send.</summary>
    public bool IsAlive => IsAliveIn(Node);

    /// <summary>
    /// Without a rate the clock is compared with 0, so a system still in its delay counts as alive.
    /// The last test covers a burst that is due but waits for the next update.
    /// </summary>
    bool HasMore => particles.Count > 0 || settings.Loops || clock < (settings.Rate > 0 ? settings.Duration : 0)
        || (bursts == 0 && settings.Burst > 0);

    /// <summary>Starts this system and those beneath it from the beginning.</summary>
    public void Play() => RewindAllIn(Node);

    public override void Draw(SceneFrame frame, in Matrix4x4 world)
    {
        if (settings.Mesh is { } mesh)
            DrawMeshes(frame, world, mesh.Geometry);
        else
            DrawSprites(frame, world);
    }

    protected override void OnUpdate()
    {
        clock += RunsOnRealTime ? Time.UnscaledDelta : Time.Delta;
        // Sending comes before clearing out, so a particle whose life ended before this update, as
        // after a prewarm or a long frame, is dropped undrawn.
        Emit();
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (clock - particles[i].Birth < particles[i].Life)
                particles[kept++] = particles[i];
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    protected override void OnDestroy()
    {
        particles.Clear();
        if (particles != none)
            spareLists.Push(particles);
        // The list may soon belong to another system, so this one must let go of it.
        particles = none;
    }

    /// <summary>
    /// A prewarm starts the clock one longest life in and ignores the delay; the first update then
    /// sends all that was due since 0.
    /// </summary>
    static double StartOf(ParticleSettings settings) => settings.Prewarm ? settings.Life.Max : -settings.Delay;

    static bool IsAliveIn(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem { HasMore: true })
                return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && IsAliveIn(node.Children[i]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Inactive children are rewound too, though IsAliveIn passes over them.
    /// </summary>
    static void RewindAllIn(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ParticleSystem)?.Rewind();
        for (var i = 0; i < node.Children.Count; i++)
            RewindAllIn(node.Children[i]);
    }

    void Rewind()
    {
        particles.Clear();
        (clock, bursts, streamed) = (StartOf(settings), 0, 0);
    }

    void Emit()
    {
        // A duration of 0 must not loop: each cycle would be due at 0 and the loop below would not
        // end.
        var loops = settings.Loops && settings.Duration > 0;
        // With a duration of 2 and the clock at 4.5, looping bursts are born at 0, 2 and 4,
        // whatever the frame rate.
        for (; (bursts == 0 || loops) && bursts * settings.Duration <= clock; bursts++)
        {
            var first = RandomSource.Shared.NextSingle();
            for (var i = 0; i < settings.Burst; i++)
                Add(Particle.Create(settings, bursts * settings.Duration, 0, first + (float)i / settings.Burst));
        }

        var until = loops ? clock : Math.Min(clock, settings.Duration);
        // Counts from the start, so no fractions are lost between frames: at a rate of 10 and a
        // clock of 0.35, four are out, born at 0, 0.1, 0.2 and 0.3.
        for (; streamed < until * settings.Rate; streamed++)
        {
            var birth = streamed / (double)settings.Rate;
            Add(Particle.Create(settings, birth, (float)(birth / settings.Duration % 1), RandomSource.Shared.NextSingle()));
        }
    }

    void Add(Particle particle)
    {
        if (particles == none)
            particles = spareLists.TryPop(out var spare) ? spare : [];
        particles.Add(particle);
    }

    void DrawMeshes(SceneFrame frame, in Matrix4x4 world, Geometry geometry)
    {
        foreach (var particle in particles)
        {
            var age = (float)(clock - particle.Birth);
            var angle = particle.Rotation + particle.Spin * age;
            // The right-hand turn applies first, so the particle spins before it is tilted towards
            // its heading.
            var turn = settings.Facing == Facing.Motion
                ? Angles.FromTo(Vector3.UnitY, Heading(particle, age)) * Angles.Yaw(angle)
                : Angles.Turn(settings.Facing == Facing.Camera ? new Vector3(angle) : Vector3.UnitY * angle);
            var place = Matrix4x4.CreateScale(new Vector3(1, settings.Aspect, 1) * particle.SizeAt(settings, age))
                * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(particle.PositionAt(settings, age));
            frame.AddMesh(geometry, place * world, particle.ColorAt(settings, age) * Color, settings.Blend, takesFog: false);
        }
    }

    void DrawSprites(SceneFrame frame, in Matrix4x4 world)
    {
        // The whole system is sorted as one draw at its node's place. Fill the span before
        // anything else is added to the frame, which may replace the buffer.
        var quads = frame.AddQuads(settings.Sprite, particles.Count, world.Translation, settings.OnTop);
        var (right, up) = Billboard.Axes(settings.Facing, frame, world);
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var age = (float)(clock - particle.Birth);
            var angle = float.DegreesToRadians(particle.Rotation + particle.Spin * age);
            if (settings.Facing == Facing.Motion)
            {
                var heading = Vector3.TransformNormal(Heading(particle, age), world);
                // A heading straight up the screen adds 0; one to the right adds a quarter turn
                // clockwise, which brings the picture's top to the right.
                angle += MathF.Atan2(-Vector3.Dot(heading, frame.Right), Vector3.Dot(heading, frame.Up));
            }

            var (sin, cos) = MathF.SinCos(angle);
            var size = particle.SizeAt(settings, age);
            Billboard.Write(
                quads[(i * 4)..],
                Vector3.Transform(particle.PositionAt(settings, age), world),
                (right * cos + up * sin) * size,
                (up * cos - right * sin) * size * settings.Aspect,
                PackedColor.Pack(particle.ColorAt(settings, age) * Color, settings.Blend));
        }
    }

    /// <summary>
    /// The way covered in the next moment, in the node's space and not of unit length. A particle
    /// at rest gets +y, so that there is a direction to turn to.
    /// </summary>
    Vector3 Heading(Particle particle, float age)
    {
        const float Moment = 0.02f;
        var way = particle.PositionAt(settings, age + Moment) - particle.PositionAt(settings, age);
        return way == Vector3.Zero ? Vector3.UnitY : way;
    }
}
