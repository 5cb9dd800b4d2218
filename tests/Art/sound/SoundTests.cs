/*
 * Renders the catalogue's effects and music to 16-bit samples and checks loudness, length and
 * clean edges. Render also holds each clip to its declared length, and Peak scales the loudest
 * sample to about 0 to 1.
 */
namespace Lanternwake.Art.Tests;

public sealed class SoundTests
{
    public SoundTests() => ArtCatalog.Register();

    [Fact]
    public async Task EveryEffectIsAudibleLeavesHeadroomAndStartsAndEndsInSilence()
    {
        var paths = Resources.Paths.Where(path => path.StartsWith("Sound/")).ToList();
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var samples = await Render(Resources.Load<AudioClip>(path)!);
            Assert.True(Peak(samples) is > 0.1f and < 0.6f, $"{path} peaks at {Peak(samples)}");
            Assert.True(Peak([samples[0], samples[^1]]) < 0.005f, $"{path} clicks");
        }
    }

    [Theory]
    [InlineData("bgm_character")]
    [InlineData("bgm_quest")]
    [InlineData("bgm_quest2")]
    [InlineData("bgm_boss")]
    [InlineData("bgm_scoregame1")]
    public async Task MusicIsLongNeverFallsSilentAndLoopsWithoutAClick(string name)
    {
        var source = Resources.Load<Template>($"BGM/{name}")!.Build().Get<AudioSource>()!;
        var samples = await Render(source.Clip!);

        Assert.False(source.PlayOnStart);
        Assert.InRange(source.Clip!.Length, 30, 60);
        // Stereo samples are interleaved, so SampleRate values cover half a second.
        Assert.All(samples.Chunk(SoftwareMixer.SampleRate), halfSecond => Assert.InRange(Peak(halfSecond), 0.03f, 0.6f));

        // The left channel's step across the seam is no larger than the steps just before it.
        var ending = samples[^400..].Where((_, i) => i % 2 == 0).ToArray();
        // The last 400 values hold 200 left samples and so 199 steps. If the largest is 100, the
        // jump from the end back to the start may be at most 150.
        var largestStep = ending.Zip(ending[1..], (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(Math.Abs(samples[0] - ending[^1]), 0, largestStep * 1.5);
    }

    static async Task<short[]> Render(AudioClip clip)
    {
        var samples = await clip.LoadSamples();
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / SoftwareMixer.SampleRate, 0.001f);
        return samples;
    }

    /// <summary>
    /// The cast comes before Abs because Math.Abs throws on the smallest short, which has no
    /// positive counterpart.
    /// </summary>
    static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
