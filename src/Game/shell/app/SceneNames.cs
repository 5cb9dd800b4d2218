namespace Lanternwake.Game;

/// <summary>The scenes that code loads by name. The quest tables name the battle scenes.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Title = "Title";
    public const string Loading = "LoadingScene";
    public const string Town = "Town3D";
}
