using System.Reflection;

namespace Lanternwake.Harness;

/// <summary>
/// Finds UI nodes by a description: a node's name (a template's root bears the template's last name), a component's class,
/// the field of a component that holds the node, a caption key, or a label's whole text. "A > B" means B inside A.
/// </summary>
internal static class NodeSearch
{
    const string Inside = " > ";
    const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every UI node, in drawing order.</summary>
    public static List<Node> All() => [.. Canvas.All.SelectMany(canvas => WithDescendants(canvas.Node))];

    public static List<Node> Find(string description, Func<string, string?> captionOf)
    {
        List<Node>? found = null;
        foreach (var step in description.Split(Inside))
            found = Match(found is null ? All() : [.. found.SelectMany(WithDescendants).Distinct()], step, captionOf(step));
        return found!;
    }

    static IEnumerable<Node> WithDescendants(Node node) => node.Descendants().Prepend(node);

    static List<Node> Match(List<Node> nodes, string word, string? caption)
    {
        var named = nodes.Where(node => node.Name == word || node.Components.Any(component => component.GetType().Name == word));
        var held = nodes.SelectMany(node => node.Components).Select(component => FieldOf(component, word)).OfType<Node>();
        var reading = nodes.Where(node => node.Get<Label>() is { } label && (label.PlainText == word || label.Text == caption));
        return [.. named.Concat(held).Concat(reading).Distinct()];
    }

    static Node? FieldOf(Component owner, string name)
    {
        // The engine's own components have fields with everyday names, which nobody means.
        for (var type = owner.GetType(); type.Assembly != typeof(Node).Assembly; type = type.BaseType!)
        {
            if (type.GetField(name, AnyField)?.GetValue(owner) is { } value)
                return value as Node ?? (value as Component)?.Node;
        }

        return null;
    }
}
