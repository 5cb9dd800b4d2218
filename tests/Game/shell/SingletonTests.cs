/*
 * Checks how long singletons live, what they log and how they name their objects. xUnit makes a
 * new instance of the class for each test, so the field starts a driver first, the constructor
 * then registers the empty scene, and Dispose ends the driver. The nested classes at the end are
 * singletons under test: Kept and SceneBound sit on scene nodes, while the others are plain
 * objects that differ in how visible their constructor is.
 */
namespace Lanternwake.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);

    public SingletonTests() => Resources.RegisterTemplate("Scene/Empty", () => new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyThePersistentKindOutlivesItsScene()
    {
        // Reading Instance creates both managers, so this has to come before the scene change that
        // they are compared across.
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

        // Asked twice, because the message may be logged for the first ask only.
        Assert.Same(first, Kept.Instance);
        Assert.Same(first, Kept.Instance);
        Assert.Single(game.LogLines, line => line.Contains("more than 1 singleton"));
    }

    [Fact]
    public void ADestroyedManagerIsNotCreatedAgainAndEachAskIsWarnedByTheClassName()
    {
        Kept.Instance.Node.Destroy();

        // SceneBound gives a new object after its scene has gone, but Kept stays null once
        // destroyed, and two asks must leave two warnings.
        Assert.Null(Kept.Instance);
        Assert.Null(Kept.Instance);
        const string warning =
            "[Singleton] Instance 'Kept' already destroyed on application quit. Won't create again - returning null.";
        Assert.Equal(2, game.LogLines.Count(line => line.EndsWith(warning, StringComparison.Ordinal)));
    }

    [Fact]
    public void ACreatedManagersObjectBearsTheClassNameWithoutItsNamespace()
    {
        Assert.Equal("(singleton) UIManager", UIManager.Instance.Node.Name);
        Assert.Equal("(singleton) SceneBound", SceneBound.Instance.Node.Name);
    }

    [Fact]
    public void APlainSingletonMustHideItsConstructorFromTheWholeAssembly()
    {
        (Func<object> access, string name)[] open =
            [(() => Open.Instance, "Open"), (() => Internal.Instance, "Internal"), (() => ProtectedInternal.Instance, "ProtectedInternal")];
        // Code elsewhere in the assembly could call each of these constructors: Open has the
        // implicit public one, and protected internal means protected or internal, not both at
        // once.
        foreach (var (access, name) in open)
        {
            var failure = Assert.Throws<SingletonWithoutBehaviourException>(access);
            Assert.Equal($"A private or protected constructor is missing for '{name}'.", failure.Message);
        }

        Assert.Same(Hidden.Instance, Hidden.Instance);
        Assert.Same(Guarded.Instance, Guarded.Instance);
    }

    private sealed class Kept : Singleton<Kept>;

    private sealed class SceneBound : SingletonDestroyOnLoad<SceneBound>;

    private sealed class Open : SingletonWithoutBehaviour<Open>;

    private sealed class Internal : SingletonWithoutBehaviour<Internal>
    {
        internal Internal()
        {
        }
    }

    private class ProtectedInternal : SingletonWithoutBehaviour<ProtectedInternal>
    {
        protected internal ProtectedInternal()
        {
        }
    }

    private sealed class Hidden : SingletonWithoutBehaviour<Hidden>
    {
        private Hidden()
        {
        }
    }

    private class Guarded : SingletonWithoutBehaviour<Guarded>
    {
        protected Guarded()
        {
        }
    }
}
