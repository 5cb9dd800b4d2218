namespace Lanternwake.Harness;

/// <summary>What a step is aimed at: a node, a component, or a description as <see cref="NodeSearch"/> reads it.</summary>
public readonly struct Target
{
    readonly Node? node;
    readonly string? description;

    Target(Node? node, string? description) => (this.node, this.description) = (node, description);

    public static implicit operator Target(Node node) => new(node, null);

    public static implicit operator Target(Component component) => new(component.Node, null);

    public static implicit operator Target(string description) => new(null, description);

    public override string ToString() => $"\"{description ?? node?.ToString()}\"";

    /// <summary>The nodes that are meant, hidden ones included, the best matches first.</summary>
    internal List<Node> Resolve(Func<string, string?> captionOf) => node is not null ? [node] : NodeSearch.Find(description!, captionOf);
}
