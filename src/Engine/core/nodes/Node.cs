namespace Lanternwake.Engine;

/// <summary>
/// One object of the scene tree: a name, children and components. A new node is dormant, so a template can be put
/// together in any order; it comes to life, with all beneath it, when it joins the scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    List<IDisposable>? owned;
    bool active = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The resource path of the template that this node is the root of, if any.</summary>
    public string? TemplatePath { get; internal set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node has joined the scene and is not destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Inactive nodes are not drawn, laid out, hit or updated, nor is anything beneath them.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.box?.Invalidate();
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is live, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.box?.Invalidate();
        }
    }

    internal static Node CreateRoot(string name) => new(name) { IsLive = true, IsActiveInScene = true };

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another parent's children, keeping its local placement. No parent means the scene.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed)
            return;
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.box?.Invalidate();
        InvalidateWorld();
        if (parent.IsLive && !IsLive)
        {
            MarkLive();
            CreateComponents();
        }

        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        box?.Invalidate();
        if (IsLive)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a kind on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this node or beneath it, depth first, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every component of a kind on this node and beneath it, depth first, inactive nodes included.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        CollectComponents(found);
        return found;
    }

    /// <summary>Every node beneath this one, depth first in child order.</summary>
    public List<Node> Descendants()
    {
        var found = new List<Node>();
        CollectDescendants(found);
        return found;
    }

    public Node? Find(string name) => Descendants().Find(node => node.Name == name);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Ends a subscription together with this node.</summary>
    public void Own(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (owned ??= []).Add(subscription);
    }

    /// <summary>
    /// Takes the node out of the tree at once and ends its routines, tweens and subscriptions and those beneath it.
    /// Its fields and children stay readable.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        LeaveParent();
        MarkDestroyed();
        EndComponents();
    }

    /// <summary>Destroys the node after some game time.</summary>
    public void Destroy(float seconds) => this.After(seconds, Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    void CollectDescendants(List<Node> found)
    {
        foreach (var child in children)
        {
            found.Add(child);
            child.CollectDescendants(found);
        }
    }

    void CollectComponents<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectComponents(found);
    }

    void LeaveParent()
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.box?.Invalidate();
        Parent = null;
    }

    void MarkLive()
    {
        IsLive = true;
        foreach (var child in children)
            child.MarkLive();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = IsActiveInScene = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // Callbacks may add, move and destroy nodes, so the three walks below go over copies.
    void CreateComponents()
    {
        using var componentsNow = new Snapshot<Component>(components);
        foreach (var component in componentsNow.Items)
            component.Create();
        using var childrenNow = new Snapshot<Node>(children);
        foreach (var child in childrenNow.Items)
            child.CreateComponents();
    }

    void EndComponents()
    {
        owned?.ForEach(subscription => subscription.Dispose());
        owned = null;
        using var componentsNow = new Snapshot<Component>(components);
        foreach (var component in componentsNow.Items)
            component.End();
        using var childrenNow = new Snapshot<Node>(children);
        foreach (var child in childrenNow.Items)
            child.EndComponents();
    }

    void RefreshActivity()
    {
        var now = IsLive && active && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return;
        IsActiveInScene = now;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        using var snapshot = new Snapshot<Node>(children);
        foreach (var child in snapshot.Items)
            child.RefreshActivity();
    }
}
