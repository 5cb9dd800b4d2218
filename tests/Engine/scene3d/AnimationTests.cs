/*
 * Plays clips on a skeleton with a single joint and reads the current clip, its phase or the
 * bone's pose after some time. The clips last one second and differ in height and in what happens
 * at their end. Animator and ClipAnimation get the same clips, but follow them up by different
 * rules.
 */
namespace Lanternwake.Engine.Tests;

public sealed class AnimationTests : EngineFixture
{
    static readonly Skeleton OneBone = new(new Joint(-1, Vector3.Zero));

    static readonly AnimationClip[] Clips =
        [Rising("idle", 0, ClipEnd.Loop), Rising("strike", 1, ClipEnd.Return), Rising("fall", -1, ClipEnd.Hold)];

    [Theory]
    [InlineData("strike", "idle")]
    [InlineData("fall", "fall")]
    public void AStateLastsItsLengthOverTheSpeedAndThenReturnsOrHolds(string state, string after)
    {
        // At half speed the one-second clip lasts 2 s, so the checks at 1.9 s and 2.1 s lie on
        // either side of its end.
        var animator = Scenes.CreateNode("figure").Add(new Animator(OneBone, Clips) { Speed = 0.5f });
        animator.CrossFade(state);
        Seconds(1.9f);
        Assert.Equal(state, animator.Current.Name);
        Seconds(0.2f);
        Assert.Equal(after, animator.Current.Name);
    }

    [Fact]
    public void AClipIsFollowedOnlyByWhatWasQueuedSinceItStarted()
    {
        var animation = Scenes.CreateNode("figure").Add(new ClipAnimation(OneBone, Clips));
        // At double speed the strike ends after 0.5 s, so the queued clip is running at 0.6 s.
        animation.SetSpeed("strike", 2);
        animation.CrossFade("strike");
        animation.CrossFadeQueued("idle");
        Seconds(0.6f);
        Assert.Equal("idle", animation.Current.Name);

        animation.CrossFadeQueued("fall");
        // Starting a clip drops what was queued before it. With nothing to follow, the strike
        // stays current at phase 1.
        animation.CrossFade("strike");
        Seconds(3);
        Assert.Equal(("strike", 1f), (animation.Current.Name, animation.Phase));
    }

    [Fact]
    public void ACrossFadeStartsFromThePoseThatWasShownAndStandsStillInAPause()
    {
        var animator = Scenes.CreateNode("figure").Add(new Animator(OneBone, Clips));
        animator.CrossFade("fall");
        Seconds(2);
        animator.CrossFade("idle", 1);
        Seconds(0.25f);
        Time.Scale = 0;
        Seconds(1);
        // The fall is held at -1 and idle rests at 0. A quarter of the one-second fade gives
        // -0.75, and the paused second adds nothing.
        Assert.Equal(-0.75f, animator.Bones()[0].Translation.Y, 0.01f);
    }

    /// <summary>
    /// The offset grows evenly with the phase, so an expected pose is simply height times phase.
    /// </summary>
    static AnimationClip Rising(string name, float height, ClipEnd end) =>
        new(name, 1, end, (phase, pose) => pose[0] = BonePose.Rest with { Offset = Vector3.UnitY * height * phase });
}
