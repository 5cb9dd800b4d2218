namespace Lanternwake.Engine;

/// <summary>
/// The ribbon that a stretch of a bone sweeps while a clip swings it. It is traced from the clip itself rather than from past
/// frames, so it is a smooth arc at any frame rate.
/// </summary>
public sealed class WeaponTrail(int bone, Vector3 hilt, Vector3 tip) : Visual
{
    const int Segments = 18;

    /// <summary>How far back the ribbon reaches, as a share of the clip.</summary>
    const float Reach = 0.2f;

    PosePlayer? player;

    public override void Draw(SceneFrame frame, in Matrix4x4 world)
    {
        if (player is null)
            return;
        var (clip, now) = (player.Current, player.Phase);
        var (newest, oldest) = (Math.Min(now, clip.Swing.To), Math.Max(now - Reach, clip.Swing.From));
        if (newest <= oldest)
            return;

        Span<Matrix4x4> bones = stackalloc Matrix4x4[player.Skeleton.Count];
        var quads = frame.AddQuads(null, Segments, world.Translation);
        for (var i = 0; i <= Segments; i++)
        {
            var phase = float.Lerp(newest, oldest, (float)i / Segments);
            var freshness = Math.Clamp(1 - (now - phase) / Reach, 0, 1);
            player.Skeleton.Solve(clip, phase, bones);
            var toWorld = bones[bone] * world;
            var inner = new SceneVertex(Vector3.Transform(Vector3.Lerp(tip, hilt, freshness), toWorld), Shade(freshness * 0.15f), default);
            var outer = new SceneVertex(Vector3.Transform(tip, toWorld), Shade(MathF.Sqrt(freshness)), default);
            if (i < Segments)
                (quads[i * 4], quads[i * 4 + 1]) = (inner, outer);
            if (i > 0)
                (quads[i * 4 - 2], quads[i * 4 - 1]) = (outer, inner);
        }
    }

    protected override void OnCreate() => player = Node.GetInParents<PosePlayer>();

    uint Shade(float alpha) => PackedColor.Pack(Color.WithAlpha(Color.A * alpha));
}
