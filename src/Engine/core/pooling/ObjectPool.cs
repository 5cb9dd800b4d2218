namespace Lanternwake.Engine;

/// <summary>Keeps one <see cref="NodePool"/> for each template, by the name of the template's root.</summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<string, NodePool> pools = [];

    public IReadOnlyCollection<NodePool> Pools => pools.Values;

    public NodePool? Find(string name) => pools.GetValueOrDefault(name);

    /// <summary>
    /// Makes the template's pool or extends it: by <paramref name="growth"/> nodes, and to at least <paramref name="minimum"/>.
    /// </summary>
    /// <remarks>The options hold for a new pool; an existing one takes them only with <paramref name="replaceOptions"/>.</remarks>
    public void Prepare(Template template, int growth, int minimum, PoolOptions options, bool replaceOptions)
    {
        var name = template.Path[(template.Path.LastIndexOf('/') + 1)..];
        if (pools.TryAdd(name, new NodePool(template, Node)) || replaceOptions)
        {
            pools[name].Options = options;
        }

        pools[name].Add(Math.Max(growth, minimum - pools[name].Size));
    }

    /// <summary>Destroys a pool's nodes and forgets it.</summary>
    public bool Remove(string name)
    {
        pools.Remove(name, out var pool);
        pool?.Clear();
        return pool != null;
    }

    public void RemoveAll() => Array.ForEach([.. pools.Keys], name => Remove(name));
}
