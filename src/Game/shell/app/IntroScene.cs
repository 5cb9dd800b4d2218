namespace Lanternwake.Game;

/// <summary>The first scene: starts the application and hands over to the title.</summary>
public sealed class IntroScene : Component
{
    protected override void OnStart()
    {
        App.AppInit();
        App.GoTitle();
    }

    [Template(SceneNames.Intro, Folder = Scenes.Folder)]
    private static Node Scene(IntroScene scene) => new Node().Add<SceneChangeManager>();
}

/// <summary>Marks a scene whose only business is to lead to another.</summary>
public sealed class SceneChangeManager : Component;
