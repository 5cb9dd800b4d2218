using System.Text;

namespace Lanternwake.Harness;

/// <summary>What a player could see and reach on the screen as it is now.</summary>
public static class Sight
{
    const float LeastAlpha = 0.02f;
    const int MostListed = 60;

    // Where a finger tries its luck, as shares of a node's size.
    static readonly float[] aims = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    /// <summary>Whether a node is active and neither transparent nor scaled away. It may be covered or scrolled out of sight.</summary>
    public static bool IsShown(Node node) =>
        node.IsActiveInScene && Ancestry(node).Aggregate(1f, (alpha, outer) => alpha * outer.Alpha) > LeastAlpha
        && Math.Abs(node.Box.ToScreen.GetDeterminant()) > 0;

    /// <summary>The texts of all labels that are shown, without tags.</summary>
    public static List<string> Texts() => [.. NodeSearch.All().Select(TextOn).OfType<string>()];

    /// <summary>Every node that a tap would get an answer from without scrolling, and where to tap it.</summary>
    public static List<(Node Node, Vector2 Point)> Tappables() =>
    [
        .. from node in NodeSearch.All()
           where node.IsActiveInScene && node.Get<IPressTarget>() is not null
           let point = TapPoint(node)
           where point is not null
           select (node, point.Value),
    ];

    /// <summary>A point at which a tap reaches the node's control: its own, one around it or one in it.</summary>
    public static Vector2? TapPoint(Node node)
    {
        var isControl = node.Get<IPressTarget>() is not null;
        return PointWhere(node, point =>
            PointerRouter.TargetAt(point) is { } hit
            && (isControl ? hit == node : hit.IsWithin(node) || node.IsWithin(hit))
            && hit.Get<Control>() is not { IsUsable: false });
    }

    /// <summary>A point at which the pointer stops on the node or in it.</summary>
    public static Vector2? OpenPoint(Node node) => PointWhere(node, point => Canvas.HitTest(point)?.IsWithin(node) ?? false);

    /// <summary>Why a node has no <see cref="TapPoint"/>.</summary>
    public static string Obstacle(Node node)
    {
        if (node.IsDestroyed)
            return "is destroyed";
        if (!IsShown(node))
            return $"is hidden (by {Ancestry(node).LastOrDefault(outer => !IsShown(outer))?.Name})";
        if (!node.Box.TakesInput || node.GetInParents<Control>() is { IsUsable: false })
            return "is disabled";
        var place = node.Box.ScreenRect;
        if (place.IsEmpty || !new Rect(Vector2.Zero, Screen.Size).Contains(place.Center))
            return $"is off the screen, at {place}";
        return Canvas.HitTest(place.Center) is { } hit && !hit.IsWithin(node) && !node.IsWithin(hit)
            ? $"is covered by {Describe(hit)}"
            : "takes no taps";
    }

    /// <summary>A node by its name and the templates that it lies in.</summary>
    public static string Describe(Node node) => string.Join(
        " > ", Ancestry(node).Where(outer => outer == node || (outer.TemplatePath is not null && outer.Get<Canvas>() is null))
            .Reverse().Select(outer => outer.Name));

    /// <summary>The screen in words, for the message of a failure.</summary>
    public static string Summary()
    {
        var summary = new StringBuilder($"Scene \"{Scenes.CurrentName}\". Within reach:");
        foreach (var group in Tappables().GroupBy(tappable => Describe(tappable.Node)).TakeLast(MostListed))
        {
            var text = group.First().Node.Descendants().Select(TextOn).FirstOrDefault(found => found is not null);
            summary.Append($"\n  {group.Key}").Append(text is null ? "" : $" \"{text}\"");
            summary.Append(group.Count() > 1 ? $" x{group.Count()}" : "");
        }

        return summary.Append("\nTexts: ").AppendJoin(" | ", Texts().TakeLast(MostListed)).ToString();
    }

    internal static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    static string? TextOn(Node node) =>
        node.Get<Label>() is { Text.Length: > 0, Enabled: true } label && IsShown(node) ? label.PlainText : null;

    static Vector2? PointWhere(Node node, Func<Vector2, bool> isGood)
    {
        if (!node.IsActiveInScene)
            return null;
        var place = node.Box.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        var points = from y in aims from x in aims select place.Position + place.Size * new Vector2(x, y);
        return place.IsEmpty ? null : points.Where(isGood).Cast<Vector2?>().FirstOrDefault();
    }
}
