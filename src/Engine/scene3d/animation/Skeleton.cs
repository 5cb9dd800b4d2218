namespace Lanternwake.Engine;

/// <summary>Rigid bones. A mesh is built in its rest pose, and each bone turns its part of it about a joint.</summary>
public sealed class Skeleton(params Joint[] joints)
{
    public int Count => joints.Length;

    /// <summary>Works out for each bone the transform from the rest pose to a moment of a clip.</summary>
    public void Solve(AnimationClip clip, float phase, Span<Matrix4x4> bones)
    {
        Span<BonePose> pose = stackalloc BonePose[Count];
        clip.Sample(phase, pose);
        Solve(pose, bones);
    }

    public void Solve(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> bones)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (parent, pivot) = joints[i];
            var own = Matrix4x4.CreateScale(pose[i].Scale) * Matrix4x4.CreateFromQuaternion(pose[i].Rotation);
            own.Translation = pivot + pose[i].Offset - Vector3.TransformNormal(pivot, own);
            bones[i] = parent < 0 ? own : own * bones[parent];
        }
    }

    /// <summary>
    /// Moves a mesh's vertices with their bones into the world, and finds each one's place on the <see cref="ToneRamp"/>.
    /// </summary>
    public static void Skin(Geometry geometry, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 world, Vector3 light, Span<SceneVertex> posed)
    {
        Span<Matrix4x4> toWorld = stackalloc Matrix4x4[bones.Length];
        Span<Vector3> lights = stackalloc Vector3[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            // Turning the light into each bone's space once is cheaper than turning every normal out of it.
            toWorld[i] = bones[i] * world;
            lights[i] = Vector3.TransformNormal(light, Matrix4x4.Transpose(toWorld[i]));
            lights[i] /= Math.Max(lights[i].Length(), float.Epsilon);
        }

        var vertices = geometry.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color, bone, finish) = vertices[i];
            var tone = ToneRamp.Locate(finish, Vector3.Dot(normal, lights[bone]));
            posed[i] = new SceneVertex(Vector3.Transform(position, toWorld[bone]), color, tone);
        }
    }
}

/// <param name="Parent">An earlier bone, or -1 for the root.</param>
/// <param name="Pivot">Where the joint lies in the rest pose.</param>
public readonly record struct Joint(int Parent, Vector3 Pivot);

/// <summary>How a bone differs from its rest pose.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One);
    public static readonly BonePose Hidden = Rest with { Scale = Vector3.Zero };

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(Quaternion.Slerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
}
