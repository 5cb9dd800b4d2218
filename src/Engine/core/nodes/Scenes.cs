namespace Lanternwake.Engine;

/// <summary>The loaded scene and the nodes that outlive it. A scene is the template "Scene/" + its name.</summary>
public static class Scenes
{
    public const string Folder = "Scene";

    static SceneLoad? pending;

    /// <summary>The parent of everything that dies with the current scene.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot("Scene");

    /// <summary>The parent of everything that is kept across scene loads.</summary>
    public static Node Persistent { get; private set; } = Node.CreateRoot("Persistent");

    public static string CurrentName { get; private set; } = "";

    /// <summary>Raised with the old scene's name once its nodes are gone, before the new scene is created.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>Raised with the new scene's name once it is created, before it starts.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Creates an empty live node in the current scene.</summary>
    public static Node CreateNode(string name) => Root.AddChild(new Node(name));

    public static void KeepAcrossLoads(Node node) => node.SetParent(Persistent);

    /// <summary>Every component of a kind in the current scene and among the kept nodes.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Root.GetAllInChildren<T>(), .. Persistent.GetAllInChildren<T>()];

    public static T? Find<T>() where T : class => Root.GetInChildren<T>() ?? Persistent.GetInChildren<T>();

    /// <summary>Replaces the scene at the end of the frame. Of several loads in one frame the last one holds.</summary>
    public static void Load(string name) => LoadHeld(name).AllowActivation = true;

    /// <summary>Prepares a scene, which replaces the current one at the end of the frame in which activation is allowed.</summary>
    public static SceneLoad LoadHeld(string name) => pending = new SceneLoad(name);

    internal static void ApplyPendingLoad()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;
        load.IsDone = true;
        if (Resources.Load<Template>($"{Folder}/{load.Name}") is not { } scene)
            return;

        Root.DestroyChildren();
        if (CurrentName.Length > 0)
            Guard.Run(Unloaded, CurrentName);
        CurrentName = load.Name;
        Guard.Run(static scene => scene.Instantiate(), scene);
        Guard.Run(Loaded, CurrentName);
    }

    internal static void Reset()
    {
        Root.DestroyChildren();
        Persistent.DestroyChildren();
        Root = Node.CreateRoot(Root.Name);
        Persistent = Node.CreateRoot(Persistent.Name);
        (pending, CurrentName, Unloaded, Loaded) = (null, "", null, null);
    }
}

/// <summary>A scene load that waits for <see cref="AllowActivation"/>.</summary>
public sealed class SceneLoad(string name)
{
    // Just above 0.9, so that a comparison holds in double precision as well.
    const float HeldProgress = 0.9001f;

    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : HeldProgress;
}
