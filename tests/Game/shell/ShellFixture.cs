using Lanternwake.Desktop;

namespace Lanternwake.Game.Tests;

/// <summary>An initialised application without a scene, a server or tables.</summary>
public abstract class ShellFixture : IDisposable
{
    protected ShellFixture()
    {
        SimulatedPlatform.Install();
        App.AppInit();
    }

    protected GameDriver Game { get; } = GameDriver.Start(Begin.Nothing);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
