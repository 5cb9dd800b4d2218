namespace Lanternwake.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLoadingSceneShowsItsTipForThreeSecondsAndLeavesOnlyWithAFullBar()
    {
        App.GoTown();
        game.WaitForScene(SceneNames.Loading);
        var started = Time.UnscaledElapsed;
        var bar = game.WaitFor<LoadingScene>().progressBar;
        List<float> shown = [];
        do
        {
            game.Frame();
            shown.Add(bar.Value);
        }
        while (Scenes.CurrentName == SceneNames.Loading);

        Assert.Equal(SceneNames.Town, Scenes.CurrentName);
        // The tip's 3 s, then up to a second for the bar, which the growing factor fills a little sooner.
        Assert.InRange(Time.UnscaledElapsed - started, 3.5f, 4.1f);
        Assert.Equal(1, shown[^1]);
        Assert.All(shown[..^1], value => Assert.True(value < 1));
        Assert.Equal(shown.Order(), shown);
    }
}
