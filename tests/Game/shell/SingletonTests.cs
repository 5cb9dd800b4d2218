namespace Lanternwake.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);

    public SingletonTests() => Resources.RegisterTemplate("Scene/Empty", () => new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyThePersistentKindOutlivesItsScene()
    {
        var (kept, bound) = (Kept.Instance, SceneBound.Instance);
        Scenes.Load("Empty");
        game.Frame();

        Assert.Same(kept, Kept.Instance);
        Assert.True(bound.IsDestroyed);
        Assert.NotSame(bound, SceneBound.Instance);
    }

    [Fact]
    public void OfTwoPlacedManagersTheFirstIsUsedAndTheMistakeLoggedOnce()
    {
        var first = Scenes.CreateNode("a").Add<Kept>();
        Scenes.CreateNode("b").Add<Kept>();

        Assert.Same(first, Kept.Instance);
        Assert.Same(first, Kept.Instance);
        Assert.Single(game.LogLines, line => line.Contains("more than 1 singleton"));
    }

    [Fact]
    public void ADestroyedManagerIsNotCreatedAgain()
    {
        Kept.Instance.Node.Destroy();

        Assert.Null(Kept.Instance);
        Assert.Contains(game.LogLines, line => line.Contains("already destroyed on application quit"));
    }

    [Fact]
    public void APlainSingletonMustHideItsConstructor()
    {
        var failure = Assert.Throws<SingletonWithoutBehaviourException>(() => Open.Instance);

        Assert.Equal("A private or protected constructor is missing for 'Open'.", failure.Message);
    }

    private sealed class Kept : Singleton<Kept>;

    private sealed class SceneBound : SingletonDestroyOnLoad<SceneBound>;

    private sealed class Open : SingletonWithoutBehaviour<Open>;
}
