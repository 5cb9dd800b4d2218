namespace Lanternwake.Engine;

/// <summary>A state machine with a state for each clip and one speed. It returns to its first state by itself.</summary>
public sealed class Animator(Skeleton skeleton, IReadOnlyList<AnimationClip> states) : PosePlayer(skeleton, states)
{
    const float ReturnFade = 0.12f;

    public float Speed { get; set; } = 1;

    protected override float CurrentSpeed => Speed;

    public void CrossFade(string state, float seconds = 0)
    {
        if (Find(state) is { } clip)
            Switch(clip, seconds);
    }

    protected override void OnClipEnd()
    {
        if (Current.End == ClipEnd.Return)
            Switch(Clips[0], ReturnFade);
    }
}
