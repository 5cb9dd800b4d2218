namespace Lanternwake.Journeys.Tests;

/// <summary>What a battle puts out: the triangles of its scene, and its sound as the device pulls it, one block for each frame.</summary>
public sealed class BattleOutputJourneys : IDisposable
{
    const int MarshBossStage = 1016;

    /// <summary>What a software renderer draws at the frame rate.</summary>
    const int MostTriangles = 60_000;

    const float FrameTime = 0.1f;
    const int FramesEach = 100;

    /// <summary>Music under this peak in a block is inaudible, and so are effects.</summary>
    const float Audible = 0.02f;

    readonly SoftwareMixer device = SoftwareMixer.Current = new SoftwareMixer();
    readonly short[] block = new short[(int)(FrameTime * SoftwareMixer.SampleRate) * SoftwareMixer.Channels];

    public void Dispose() => SoftwareMixer.Current = null;

    [Fact]
    public void AWholeBattleOnTheLargestStage_UpToItsBoss_StaysWithinTheTriangleBudget()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.FrameTime = FrameTime;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        var (frame, most, bossSeen) = (new SceneFrame(), 0, false);

        game.WaitUntil(() =>
        {
            frame.Collect(Camera.Main!);
            most = Math.Max(most, frame.TriangleCount);
            bossSeen |= battle.CheckLastBoss;
            return battle.mainState >= ATBGameExecutor.MainState.CombatEnd;
        }, 900);

        Assert.True(bossSeen);
        Assert.InRange(most, MostTriangles / 2, MostTriangles);
    }

    [Fact]
    public void ABattleSoundsWithMusicAndEffects_SeldomNeedsTheLimiter_AndFollowsBothVolumes()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.FrameTime = FrameTime;
        Battles.SetControls(auto: true);
        game.StartBattle(QuestType.Main_Normal, MarshBossStage);

        // Both pieces are made on workers as the battle starts, and sound once they are there.
        var music = SFXPlayManager.Instance.GetMixer(MixerPlayer.music)!.sources.Single(source => source.IsPlaying).Clip!;
        var bossMusic = Assets.LoadBGM(QuestCodeUtil.GetBossBGMName(QuestType.Main_Normal, MarshBossStage))!;
        Assert.NotEqual(music, bossMusic);
        Assert.True(SpinWait.SpinUntil(() => music.LoadSamples().IsCompleted && bossMusic.LoadSamples().IsCompleted, TimeSpan.FromSeconds(30)));

        var both = Record(game, music: 1, effects: 1);
        var musicAlone = Record(game, music: 1, effects: 0);
        var effectsAlone = Record(game, music: 0, effects: 1);
        var neither = Record(game, music: 0, effects: 0);

        // At the fastest speed a super skill and a wave's end may meet; the limiter may hold such a moment, but no more.
        Assert.InRange(both.Max(), 0.2f, SoftwareMixer.Ceiling);
        Assert.InRange(both.Count(peak => peak > SoftwareMixer.Ceiling - 0.01f), 0, FramesEach / 20);
        Assert.All(musicAlone, peak => Assert.True(peak > Audible, $"the music fell to {peak}"));
        Assert.InRange(effectsAlone.Count(peak => peak > Audible), FramesEach / 10, FramesEach * 9 / 10);
        Assert.All(neither, peak => Assert.Equal(0, peak));
    }

    /// <summary>The peak of each frame's block, at the given slider volumes. The first block, over which a change fades, is left out.</summary>
    List<float> Record(GameDriver game, float music, float effects)
    {
        SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.music, music);
        SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.sfxcommon | MixerPlayer.Interactions, effects);
        var peaks = new List<float>();
        for (var frame = 0; frame <= FramesEach; frame++)
        {
            game.Frame();
            device.Read(block);
            peaks.Add(block.Max(sample => Math.Abs((float)sample)) / short.MaxValue);
        }

        return peaks[1..];
    }
}
