namespace Lanternwake.Game;

/// <summary>The application's object pools, by template name. Without its pool component it answers false, 0 or null.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private const float NoDelay = -1;

    private ObjectPool? pool;

    /// <summary>Makes or extends a template's pool. A new one grows when it is empty; an existing one keeps its behaviour.</summary>
    public bool InitializeSpawn(Template? template, int growth = 0, int minimum = 0) =>
        InitializeSpawn(template, growth, minimum, EmptyBehaviour.Grow, MaxEmptyBehaviour.Fail, modBehaviour: false);

    public bool InitializeSpawn(
        Template? template,
        int growth,
        int minimum,
        EmptyBehaviour emptyBehaviour,
        MaxEmptyBehaviour maxEmptyBehaviour,
        bool modBehaviour = true)
    {
        if (template == null)
        {
            return false;
        }

        if (pool == null)
        {
            Log.Info("No Object Pool Manager found in scene.");
            return false;
        }

        pool.Prepare(template, growth, minimum, new PoolOptions(emptyBehaviour, maxEmptyBehaviour), modBehaviour);
        return true;
    }

    /// <summary>Takes a node from a pool. With a child id, that child is the only active one.</summary>
    public Node? Spawn(string name, Node? parent = null, int? childId = null, Vector3? position = null, Quaternion? rotation = null)
    {
        if (pool?.Find(name)?.Spawn(parent) is not { } node)
        {
            return null;
        }

        node.Position = position ?? node.Position;
        node.Rotation = rotation ?? node.Rotation;
        for (var i = 0; childId != null && i < node.Children.Count; i++)
        {
            node.Children[i].Active = i == childId;
        }

        return node;
    }

    /// <summary>Gives a node back, by itself or by one of its components.</summary>
    public bool Despawn(Node? node, float delay = NoDelay) =>
        node != null && pool != null && pool.Pools.Any(one => one.Despawn(node, delay));

    public int GetActiveCount(string name) => pool?.Find(name)?.ActiveCount ?? 0;

    public int GetAvailableCount(string name) => pool?.Find(name)?.AvailableCount ?? 0;

    public bool DespawnPool(string name)
    {
        var named = pool?.Find(name);
        named?.DespawnAll();
        return named != null;
    }

    public bool DespawnAll()
    {
        foreach (var one in pool?.Pools ?? [])
        {
            one.DespawnAll();
        }

        return pool != null;
    }

    public bool RemovePool(string name) => pool?.Remove(name) ?? false;

    public bool RemoveAll()
    {
        pool?.RemoveAll();
        return pool != null;
    }

    protected override void OnCreate() => pool = Node.Add<ObjectPool>();
}
