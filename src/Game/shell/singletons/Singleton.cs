namespace Lanternwake.Game;

/// <summary>A manager that is one component for the whole run: created on first use and kept across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static Singleton() => Runtime.Resetting += () => (_instance, applicationIsQuitting) = (null, false);

    /// <summary>
    /// Null once the manager has been destroyed, which happens only as the application ends: ask <see cref="HasInstance"/> in
    /// teardown code.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
            {
                return _instance ?? SingletonNodes.FindOrCreate(ref _instance, Scenes.Persistent);
            }
        }
    }

    public static bool HasInstance => _instance != null;

    protected override void OnDestroy()
    {
        _instance = null;
        applicationIsQuitting = true;
    }
}
