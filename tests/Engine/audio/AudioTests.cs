/*
 * Tests audio sources both without a device, where only time passes, and with a SoftwareMixer
 * whose output the test pulls through Read. Most clips come from Steady, whose constant level lets
 * a gap, a volume change or an overlap be read straight from the sample values. Time and sound
 * advance separately: Seconds runs frames, and Read takes the next block from the device.
 */
namespace Lanternwake.Engine.Tests;

public sealed class AudioTests : EngineFixture
{
    const short Level = 10_000;

    readonly SoftwareMixer device = new();

    public override void Dispose()
    {
        // Current is static and would otherwise carry this device into the next test.
        SoftwareMixer.Current = null;
        base.Dispose();
    }

    /// <summary>
    /// The clip lasts 1 s, so pitch 2 ends it after 0.5 s; it is checked 0.1 s before and after
    /// that. A time scale of 0 shows that game time has no part in it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void WithoutADeviceAClipLastsItsLengthInRealTimeAndIsNeverRendered(float pitch, float seconds)
    {
        var rendered = false;
        var source = NewSource(new AudioClip("tone", 1, 1, () =>
        {
            rendered = true;
            return [];
        }));
        (source.Pitch, Time.Scale) = (pitch, 0);

        source.Play();
        Seconds(seconds - 0.1f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);

        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public void ALoopWrapsWaitsWhilePausedAndPlaysOutOnceItNoLongerLoops()
    {
        var source = NewSource(Steady(1));
        source.Loop = true;
        source.Play();
        Seconds(2.25f);
        source.Pause();
        Seconds(0.5f);
        Assert.False(source.IsPlaying);

        source.Resume();
        source.Loop = false;
        // 2.25 s into a 1 s loop is position 0.25, and the paused half second adds nothing. The
        // remaining 0.75 s then ends within the 0.8 s below.
        Assert.Equal(0.25f, source.Position, 0.01f);
        Assert.True(source.IsPlaying);
        Seconds(0.8f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Decibels scale amplitude by 10^(dB / 20), so -20 turns 10000 into 1000.
    /// </summary>
    [Theory]
    [InlineData(0, Level)]
    [InlineData(-20, Level / 10)]
    [InlineData(AudioMixer.Silence, 0)]
    public void ASoundingClipFollowsTheMasterVolume(float decibels, int expected)
    {
        SoftwareMixer.Current = device;
        var mixer = new AudioMixer("music", ["music/1", "other"]);
        var source = NewSource(Steady(1));
        source.Group = Assert.Single(mixer.FindMatchingGroups("music"));
        source.Play();

        mixer.MasterVolume = decibels;
        // This block is discarded, so the check covers the settled volume and not the change to
        // it.
        Read(0.01f);

        Assert.All(Read(0.01f), sample => Assert.InRange(sample, expected - 1, expected + 1));
    }

    [Fact]
    public void ALoopSoundsWithoutAGapUnderAOneShotAndFadesOutWithItsNode()
    {
        SoftwareMixer.Current = device;
        var source = NewSource(Steady(0.03f));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Steady(0.05f));

        // Loop and one-shot add up to 20000 for 50 ms, during which the 30 ms loop has already
        // wrapped once. After that the loop sounds alone at 10000.
        Assert.All(Read(0.05f), sample => Assert.InRange(sample, 2 * Level - 2, 2 * Level + 2));
        Assert.All(Read(0.1f), sample => Assert.InRange(sample, Level - 1, Level + 1));

        source.Node.Destroy();
        var fade = Read(0.01f);
        // Halfway through the 10 ms fade the level is about half, and the next block is silent.
        Assert.InRange(fade[fade.Length / 2], Level * 0.4, Level * 0.6);
        Assert.All(Read(0.01f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ManySoundsAtOnceAreLimitedAndTheLevelRecoversAfterThem()
    {
        SoftwareMixer.Current = device;
        var source = NewSource(Steady(3));
        source.Play();
        for (var i = 0; i < 12; i++)
            source.PlayOneShot(Steady(0.1f));

        // Thirteen sounds of 10000 would sum to 130000, far beyond a short, so the output must be
        // held at the ceiling. A second later the remaining clip must be back to at least 99% of
        // its level.
        Assert.All(Read(0.1f), sample => Assert.InRange(sample, Level, SoftwareMixer.Ceiling * short.MaxValue + 1));
        Assert.InRange(Read(1)[^1], Level * 0.99, Level);
    }

    [Fact]
    public async Task ThreePiecesOfMusicPlayedByTurnsAreEachRenderedOnce()
    {
        var renders = new int[3];
        var pieces = Enumerable.Range(0, 3).Select(piece => new AudioClip($"piece{piece}", 40, 2, () =>
        {
            Interlocked.Increment(ref renders[piece]);
            return new short[4];
        })).ToArray();

        for (var turn = 0; turn < 9; turn++)
        {
            await pieces[turn % 3].LoadSamples();
            // A cache that held samples only weakly would lose them here and render a piece again
            // on its next turn.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Equal([1, 1, 1], renders);
    }

    static AudioSource NewSource(AudioClip clip) => Scenes.CreateNode("Source").Add(new AudioSource { Clip = clip });

    /// <summary>
    /// Waits for the samples, so the clip is ready before a test plays it.
    /// </summary>
    static AudioClip Steady(float seconds)
    {
        var clip = new AudioClip("steady", seconds, 1, () => [.. Enumerable.Repeat(Level, FramesIn(seconds))]);
        clip.LoadSamples().Wait();
        return clip;
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * SoftwareMixer.SampleRate);

    short[] Read(float seconds)
    {
        var block = new short[FramesIn(seconds) * SoftwareMixer.Channels];
        device.Read(block);
        return block;
    }
}
