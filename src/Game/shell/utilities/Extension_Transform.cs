namespace Lanternwake.Game;

/// <summary>Walks over a node's descendants, depth first in child order. The searches never include the node itself.</summary>
public static class Extension_Transform
{
    /// <summary>Destroys every child and returns the parent.</summary>
    public static Node Clear(this Node parent)
    {
        parent.DestroyChildren();
        return parent;
    }

    public static void ChangeLayersRecursively(this Node node, string layerName)
    {
        node.Layer = layerName;
        node.Descendants().ForEach(descendant => descendant.Layer = layerName);
    }

    public static List<Node> FindObjectsWithTag(this Node parent, string tag) => parent.Descendants().FindAll(node => node.Tag == tag);

    public static List<T> FindObjectsWithType<T>(this Node parent)
        where T : class => [.. parent.Descendants().Select(node => node.Get<T>()).OfType<T>()];
}
