namespace Lanternwake.Engine;

/// <summary>The reusable nodes of one template. Free nodes wait, inactive, under the shelf.</summary>
public sealed class NodePool(Template template, Node shelf)
{
    private readonly Stack<Node> free = new();

    /// <summary>Oldest first.</summary>
    private readonly List<Node> spawned = [];

    private readonly Dictionary<Node, Routine> timers = [];

    public PoolOptions Options { get; set; } = new();

    public int AvailableCount => free.Count;

    /// <summary>A spawned node that is destroyed, with its scene for example, leaves the pool.</summary>
    public int ActiveCount
    {
        get
        {
            spawned.RemoveAll(static node => node.IsDestroyed);
            return spawned.Count;
        }
    }

    public int Size => AvailableCount + ActiveCount;

    public void Add(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Shelve(template.Build());
        }
    }

    /// <summary>Activates a node under a parent, by default the scene; null when the options allow none.</summary>
    public Node? Spawn(Node? parent)
    {
        if (free.Count == 0)
        {
            Replenish();
        }

        if (!free.TryPop(out var node))
        {
            return null;
        }

        spawned.Add(node);
        node.SetParent(parent);
        node.Active = true;
        return node;
    }

    /// <summary>
    /// Takes a node back, after a delay of game time when that is above 0. False when it is not one of the spawned nodes.
    /// </summary>
    public bool Despawn(Node node, float delay = -1)
    {
        if (node.IsDestroyed || !spawned.Contains(node))
        {
            return false;
        }

        // An earlier timer must not take the node away from whoever spawns it next.
        if (timers.Remove(node, out var timer))
        {
            timer.Stop();
        }

        if (delay > 0)
        {
            timers[node] = shelf.After(delay, () =>
            {
                timers.Remove(node);
                Despawn(node);
            });
        }
        else
        {
            spawned.Remove(node);
            Shelve(node);
        }

        return true;
    }

    public void DespawnAll() => Array.ForEach([.. spawned], node => Despawn(node));

    /// <summary>Destroys every node, spawned or free.</summary>
    public void Clear()
    {
        DespawnAll();
        while (free.TryPop(out var node))
        {
            node.Destroy();
        }
    }

    private void Replenish()
    {
        var grows = Options.WhenEmpty == EmptyBehaviour.Grow;
        var reuses = grows ? Options.AtMaximum == MaxEmptyBehaviour.ReuseOldest : Options.WhenEmpty == EmptyBehaviour.ReuseOldest;
        if (grows && Size < Options.Maximum)
        {
            Add(1);
        }
        else if (reuses && ActiveCount > 0)
        {
            Despawn(spawned[0]);
        }
    }

    private void Shelve(Node node)
    {
        node.Active = false;
        node.SetParent(shelf);
        free.Push(node);
    }
}
