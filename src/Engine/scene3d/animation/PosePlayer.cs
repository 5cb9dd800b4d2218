namespace Lanternwake.Engine;

/// <summary>
/// Plays clips on a skeleton, beginning with the first. It only keeps time; the pose is worked out when something is drawn.
/// </summary>
public abstract class PosePlayer(Skeleton skeleton, IReadOnlyList<AnimationClip> clips) : Component
{
    readonly BonePose[] pose = new BonePose[skeleton.Count];
    readonly BonePose[] fadingPose = new BonePose[skeleton.Count];
    readonly Matrix4x4[] bones = new Matrix4x4[skeleton.Count];
    float clipTime;
    float fadeLeft;
    float fadeSeconds;

    public Skeleton Skeleton => skeleton;
    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip Current { get; private set; } = clips[0];

    /// <summary>How far the current clip has played, from 0 to 1.</summary>
    public float Phase => Current.End == ClipEnd.Loop ? clipTime / Current.Length % 1 : Math.Min(clipTime / Current.Length, 1);

    protected abstract float CurrentSpeed { get; }

    /// <summary>Each bone's transform from the rest pose to the present one, with one bone turned further by some degrees.</summary>
    public ReadOnlySpan<Matrix4x4> Bones(int turnedBone = 0, float heading = 0)
    {
        Sample();
        pose[turnedBone] = pose[turnedBone] with { Rotation = Angles.Yaw(heading) * pose[turnedBone].Rotation };
        skeleton.Solve(pose, bones);
        return bones;
    }

    /// <summary>Jumps to a phase of a clip.</summary>
    public void Show(string name, float phase)
    {
        if (Find(name) is { } clip)
            (Current, clipTime, fadeLeft) = (clip, phase * clip.Length, 0);
    }

    internal Vector3 RootOffset()
    {
        Sample();
        return pose[0].Offset;
    }

    /// <summary>The clip of a name; or nothing, reported through <see cref="Log.Missing"/>.</summary>
    protected AnimationClip? Find(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }

        Log.Missing(nameof(AnimationClip), name);
        return null;
    }

    /// <summary>Starts a clip from its beginning. A loop that is already playing just goes on.</summary>
    protected void Switch(AnimationClip clip, float seconds)
    {
        if (ReferenceEquals(clip, Current) && clip.End == ClipEnd.Loop)
            return;
        Sample();
        pose.CopyTo(fadingPose, 0);
        (Current, clipTime, fadeLeft, fadeSeconds) = (clip, 0, seconds, seconds);
    }

    /// <summary>Called in every frame in which the current clip has played through at least once.</summary>
    protected abstract void OnClipEnd();

    protected override void OnUpdate()
    {
        clipTime += Time.Delta * CurrentSpeed;
        fadeLeft -= Time.Delta;
        if (clipTime >= Current.Length)
            OnClipEnd();
    }

    void Sample()
    {
        Current.Sample(Phase, pose);
        for (var i = 0; fadeLeft > 0 && i < pose.Length; i++)
            pose[i] = BonePose.Lerp(pose[i], fadingPose[i], fadeLeft / fadeSeconds);
    }
}
