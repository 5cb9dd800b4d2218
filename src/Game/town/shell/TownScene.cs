namespace Lanternwake.Game;

// PENDING: the town scene; only what the title flow relies on.
public sealed class TownScene : Component
{
    protected override void OnStart()
    {
        var app = AppFacader.Instance;
        app.mainstate = EAppMainState.Lobby_Common;
        app.SetFPS();
        app.TryPostProcessForcedMessage();
    }

    [Template(SceneNames.Town, Folder = Scenes.Folder)]
    private static Node Scene(TownScene scene) => new();
}
