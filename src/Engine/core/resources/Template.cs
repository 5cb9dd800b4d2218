using System.Reflection;

namespace Lanternwake.Engine;

/// <summary>A recipe for a tree of nodes: a screen, a widget, a figure, an effect or a scene.</summary>
public sealed class Template(string path, Func<Node> build)
{
    readonly string name = path[(path.LastIndexOf('/') + 1)..];

    public string Path { get; } = path;

    /// <summary>Builds the tree and adds it under a parent, by default the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Builds the tree and leaves it dormant, to be embedded in another template.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        node.TemplatePath = Path;
        return node;
    }

    internal static Node Build(MethodInfo layout)
    {
        var component =
            layout.GetParameters() is [var parameter] ? (Component)Activator.CreateInstance(parameter.ParameterType, true)! : null;
        var root = (Node)layout.Invoke(null, BindingFlags.DoNotWrapExceptions, null, component is null ? [] : [component], null)!;
        if (component is not null)
            root.Add(component);
        return root;
    }
}

/// <summary>
/// Marks a static method that returns a template's root node. If it takes a component, a new one is handed in to have
/// its fields bound, and is then added to the root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    /// <summary>The resource folder; empty for the top of the resources.</summary>
    public string Folder { get; set; } = "UI";

    public string FullPath => Folder.Length == 0 ? path : $"{Folder}/{path}";
}
