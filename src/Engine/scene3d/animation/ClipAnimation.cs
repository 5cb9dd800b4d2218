namespace Lanternwake.Engine;

/// <summary>Plays clips one by one, each at a speed of its own. After a clip comes whatever was queued, or nothing.</summary>
public sealed class ClipAnimation(Skeleton skeleton, IReadOnlyList<AnimationClip> clips) : PosePlayer(skeleton, clips)
{
    const float DefaultFade = 0.1f;

    readonly Dictionary<string, float> speeds = [];
    readonly Queue<AnimationClip> queued = new();

    protected override float CurrentSpeed => speeds.GetValueOrDefault(Current.Name, 1);

    public void SetSpeed(string clip, float speed) => speeds[clip] = speed;

    /// <summary>Fades to a clip and forgets the queue.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (Find(name) is not { } clip)
            return;
        queued.Clear();
        Switch(clip, seconds);
    }

    /// <summary>Has a clip follow when those before it have ended. A loop never ends.</summary>
    public void CrossFadeQueued(string name)
    {
        if (Find(name) is { } clip)
            queued.Enqueue(clip);
    }

    protected override void OnClipEnd()
    {
        if (Current.End != ClipEnd.Loop && queued.TryDequeue(out var next))
            Switch(next, DefaultFade);
    }
}
