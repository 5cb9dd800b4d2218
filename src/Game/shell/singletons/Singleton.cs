namespace Lanternwake.Game;

/// <summary>A manager that is one component for the whole run: created on first use and kept across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static Singleton() => Runtime.Resetting += () => (_instance, applicationIsQuitting) = (null, false);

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
