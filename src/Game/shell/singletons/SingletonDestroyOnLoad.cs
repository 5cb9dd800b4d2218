namespace Lanternwake.Game;

/// <summary>A manager that dies with its scene, and is created anew by the next access.</summary>
public abstract class SingletonDestroyOnLoad<T> : Component
    where T : SingletonDestroyOnLoad<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                return _instance ?? SingletonNodes.FindOrCreate(ref _instance, Scenes.Root);
            }
        }
    }

    protected override void OnDestroy() => _instance = null;
}
