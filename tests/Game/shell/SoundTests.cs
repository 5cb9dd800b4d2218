/*
 * Plays sounds, music and effects through the one SFXPlayManager and checks which of its sources
 * are busy, with which clip, and from when. The base class starts the driver and the application
 * before each test. The tests then let game time pass with Game.Wait or Game.Frame and read the
 * sources of a mixer through Effects and Music. Those sources are a fixed set that sounds compete
 * for, so several tests depend on which source is taken first.
 */
namespace Lanternwake.Game.Tests;

public sealed class SoundTests : ShellFixture
{
    private static readonly AudioClip Long = new("long", 10, 1, () => []);
    private static readonly AudioClip Short = new("short", 1, 1, () => []);

    private static SFXPlayManager Sound => SFXPlayManager.Instance;

    private static List<AudioSource> Effects => Sound.GetMixer(MixerPlayer.sfxcommon)!.sources;

    /// <summary>
    /// Also asserts that exactly one music source is playing, so a test that reads it fails if the
    /// old and the new music overlap.
    /// </summary>
    private static AudioSource Music => Assert.Single(Sound.GetMixer(MixerPlayer.music)!.sources, source => source.IsPlaying);

    [Fact]
    public void TheSameMusicGoesOnAndOtherMusicReplacesIt()
    {
        Sound.PlayMusic("bgm_quest");
        Game.Wait(1);
        Sound.PlayMusic("bgm_quest");
        // Had the second call started the music again, the position would be near 0 and not near
        // the full second waited.
        Assert.True(Music.Position > 0.9f);

        Sound.PlayMusic("bgm_character");
        Assert.Equal((0, true), (Music.Position, Music.Loop));
        Assert.Single(Scenes.Root.Children, node => node.Name == "inst_bgm");
    }

    [Fact]
    public void WithEverySourceBusyASoundIsDroppedUnlessItCutsTheFirst()
    {
        // One Long for each source fills the mixer, so Short finds none free and is dropped.
        Effects.ForEach(_ => Sound.PlaySound(Long, MixerPlayer.sfxcommon));
        Sound.PlaySound(Short, MixerPlayer.sfxcommon);
        Assert.All(Effects, source => Assert.Same(Long, source.Clip));

        Sound.PlaySoundOnlyOne("Pop (1)", MixerPlayer.sfxcommon);
        Assert.Same(Effects[0], Assert.Single(Effects, source => source.Clip != Long));
    }

    [Fact]
    public void ATransitionFadesTheOthersOutAndRestoresTheirVolume()
    {
        Sound.PlaySound(Long, MixerPlayer.sfxcommon);
        Sound.TransitionSound(MixerPlayer.sfxcommon, Short, 1, 0.5f, loop: true);
        // Longer than the fade of 0.5 s, so the faded sources have stopped and their volume must
        // be back at 1.
        Game.Wait(2);

        Assert.Same(Short, Assert.Single(Effects, source => source.IsPlaying).Clip);
        Assert.All(Effects, source => Assert.Equal(1, source.Volume));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATransitionWithoutALoopFlagLeavesEverySourceLoopingAsItWas(bool first, bool second)
    {
        var sources = Sound.GetMixer(MixerPlayer.Interactions)!.sources;
        Sound.PlaySound(MixerPlayer.Interactions, Long, 1, first);
        Sound.PlaySound(MixerPlayer.Interactions, Long, 1, second);
        Sound.TransitionSound(MixerPlayer.Interactions, Short, 1, 0.5f);
        Game.Wait(1);

        // Short takes over the first source but keeps that source's loop flag, and Long in the
        // second keeps its own. The two cases swap the flags, so a fixed value could not pass
        // both.
        Assert.Equal([(Short, first), (Long, second)], sources.Select(static source => (source.Clip, source.Loop)));
    }

    [Fact]
    public void AClickSoundsOnceAndSparkles()
    {
        Game.TapAt(new Vector2(100));

        Assert.Same(Assets.LoadSound("Coins (23)"), Assert.Single(Effects, source => source.IsPlaying).Clip);
        Assert.Equal(new Vector2(100), Assert.Single(UI.uilayerholder.Parent_TopMost.Children).Box.ScreenRect.Center);
    }

    [Fact]
    public void ADragSparklesAtMostEvery25MillisecondsAndNotWhileThePointerRests()
    {
        var sparkles = UI.uilayerholder.Parent_TopMost.Children;
        // Ten moves at 10 ms a frame take 100 ms, which at one sparkle every 25 ms gives about
        // four; the range allows one either way for where the checks fall.
        Game.FrameTime = 0.01f;
        Input.QueueMove(new Vector2(100));
        Input.QueuePress();
        Game.Frame();
        for (var step = 1; step <= 10; step++)
        {
            Input.QueueMove(new Vector2(100 + (30 * step), 100));
            Game.Frame();
        }

        // The last bit of the way shows at the next check.
        Game.Wait(0.03f);
        Assert.InRange(sparkles.Count, 3, 5);
        var afterDrag = sparkles.Count;
        Game.Wait(0.1f);
        Assert.Equal(afterDrag, sparkles.Count);
        // The button was pressed but not released, so there was no click to sound.
        Assert.DoesNotContain(Effects, source => source.IsPlaying);
    }

    [Fact]
    public void ADelayedPartAppearsAfterEveryEnablingButSoundsOnlyTheFirstTime()
    {
        var part = new Node().With(new AudioSource { Clip = Long, PlayOnStart = true });
        var effect = Scenes.Root.AddChild(new Node().Holding(part).With(new EffectStartDelay { Target = part }));
        for (var showing = 0; showing < 2; showing++)
        {
            effect.Active = true;
            Game.Wait(0.9f);
            Assert.False(part.Active);
            Game.Wait(0.2f);
            Assert.True(part.Active);
            // The only source playing is the mixer's, not the part's own. In the second round Long
            // is still running from the first, so a second sound would show up here as another
            // busy source.
            Assert.Same(Effects[0], Assert.Single(Scenes.FindAll<AudioSource>(), source => source.IsPlaying));
            effect.Active = false;
        }
    }

    [Fact]
    public void AnEffectsSoundWaitsInGameTimeAndPlaysOnce()
    {
        var source = new AudioSource { Clip = Long, PlayOnStart = true };
        Scenes.Root.AddChild(new Node().With(source).With(new EffectSound { StartTime = 0.5f }));
        Time.Scale = 0;
        // Waits past the start time of 0.5 s while game time stands still, so an effect that
        // counted real time would already be heard.
        Game.Wait(1);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), any => any.IsPlaying);

        Time.Scale = 1;
        Game.Wait(3);
        // Long is still playing after this wait, so a sound started again would occupy a second
        // source.
        Assert.Single(Effects, source => source.IsPlaying);
    }
}
