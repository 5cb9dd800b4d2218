namespace Lanternwake.Game;

/// <summary>A side or corner of a box.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// The vocabulary of layouts. Every function gives a dormant node; every modifier changes a node and gives it back.
/// An <c>out</c> argument binds a part of the layout to a field of the screen.
/// </summary>
public static partial class Kit
{
    /// <summary>Children on top of one another, each filling the box unless it has a size or an anchor.</summary>
    public static Node Stack(params IEnumerable<Node> children) => Container(nameof(Stack), Flow.Stack, 0, Align.Stretch, children);

    /// <summary>Children side by side, centred in height.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) => Container(nameof(Row), Flow.Row, gap, Align.Center, children);

    /// <summary>Children side by side, each as high as the row.</summary>
    public static Node Columns(float gap, params IEnumerable<Node> children) => Row(gap, children).AlignChildren(Align.Stretch);

    /// <summary>Children under one another, each as wide as the column.</summary>
    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Container(nameof(Column), Flow.Column, gap, Align.Stretch, children);

    /// <summary>Rows of equally wide cells.</summary>
    public static Node Grid(int columns, float gap, params IEnumerable<Node> children)
    {
        var grid = Container(nameof(Grid), Flow.Grid, gap, Align.Stretch, children);
        grid.Box.Columns = columns;
        return grid;
    }

    /// <summary>Children at their own sizes, as many to a row as fit.</summary>
    public static Node Wrap(float gap, params IEnumerable<Node> children) =>
        Container(nameof(Wrap), Flow.Wrap, gap, Align.Center, children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Node Spacer() => Stack().Grow();

    /// <summary>Another template as a part of this one.</summary>
    public static Node Embed(string uiPath) => Resources.Load<Template>($"UI/{uiPath}")?.Build() ?? Stack();

    /// <inheritdoc cref="Embed(string)"/>
    public static Node Embed<T>(out T widget, string uiPath) where T : Component => Embed(uiPath).Bind(out widget);

    public static Node Bind(this Node node, out Node field) => field = node;

    /// <summary>Binds the first component of the field's kind on or beneath the node.</summary>
    public static Node Bind<T>(this Node node, out T field) where T : Component
    {
        field = node.GetInChildren<T>() ?? throw new InvalidOperationException($"\"{node.Name}\" holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adds a component.</summary>
    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Adds a new component and binds it.</summary>
    public static Node With<T>(this Node node, out T field) where T : Component, new() => (field = node.Add<T>()).Node;

    /// <summary>Adds children; with <see cref="Float(Node)"/>, marks and badges over the node.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.AddChild(child).Box.Invalidate();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Inactive until the screen shows it.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Width(this Node node, float? width) => node.Set(box => box.Width = width);

    public static Node Height(this Node node, float? height) => node.Set(box => box.Height = height);

    public static Node MinWidth(this Node node, float width) => node.Set(box => box.MinSize = box.MinSize with { X = width });

    public static Node MinHeight(this Node node, float height) => node.Set(box => box.MinSize = box.MinSize with { Y = height });

    public static Node MaxWidth(this Node node, float width) => node.Set(box => box.MaxSize = box.MaxSize with { X = width });

    public static Node MaxHeight(this Node node, float height) => node.Set(box => box.MaxSize = box.MaxSize with { Y = height });

    /// <summary>Takes a share of the room that the other children of a row or column leave.</summary>
    public static Node Grow(this Node node, float share = 1) => node.Set(box => box.Grow = share);

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float horizontal, float vertical) => node.Pad(horizontal, vertical, horizontal, vertical);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Set(box => box.Padding = new Insets(left, top, right, bottom));

    public static Node Margin(this Node node, float all) => node.Margin(all, all, all, all);

    public static Node Margin(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Set(box => box.Margin = new Insets(left, top, right, bottom));

    /// <summary>At its own size at a side or corner of its room, a distance inwards from it (outwards when negative).</summary>
    public static Node At(this Node node, Anchor anchor, float inwardX = 0, float inwardY = 0) => node.Set(box =>
    {
        (box.AlignX, box.AlignY) = (Align.Start + (int)anchor % 3, Align.Start + (int)anchor / 3);
        var (left, right) = Inward(box.AlignX.Value, inwardX);
        var (top, bottom) = Inward(box.AlignY.Value, inwardY);
        if (inwardX != 0 || inwardY != 0)
            box.Margin = new Insets(left, top, right, bottom);
    });

    /// <summary>Covers its parent, whatever the parent's flow and padding, without taking room in it.</summary>
    public static Node Float(this Node node) => node.Set(box => box.Floating = true);

    /// <summary>Over a side or corner of its parent, without taking room in it.</summary>
    public static Node Float(this Node node, Anchor anchor, float inwardX = 0, float inwardY = 0) =>
        node.Float().At(anchor, inwardX, inwardY);

    /// <summary>The node's own place across its room.</summary>
    public static Node AlignX(this Node node, Align align) => node.Set(box => box.AlignX = align);

    /// <summary>The node's own place down its room.</summary>
    public static Node AlignY(this Node node, Align align) => node.Set(box => box.AlignY = align);

    /// <summary>Where the children go across a row or column, or within a stack or cell.</summary>
    public static Node AlignChildren(this Node node, Align align) => node.Set(box => box.AlignChildren = align);

    /// <summary>Where the children go along a row or column.</summary>
    public static Node Justify(this Node node, Align align) => node.Set(box => box.Justify = align);

    public static Node Clipped(this Node node) => node.Set(box => box.Clips = true);

    /// <summary>Nothing under this node can be tapped.</summary>
    public static Node Blocking(this Node node) => node.Set(box => box.BlocksPointer = true);

    /// <summary>The pointer passes through this node and all in it.</summary>
    public static Node PassThrough(this Node node) => node.Set(box => box.IgnoresPointer = true);

    static Node Set(this Node node, Action<Box> change)
    {
        change(node.Box);
        return node;
    }

    static (float Before, float After) Inward(Align align, float distance) => align switch
    {
        Align.Start => (distance, 0),
        Align.End => (0, distance),
        _ => (distance, -distance),
    };

    static Node Container(string name, Flow flow, float gap, Align align, IEnumerable<Node> children) =>
        new Node(name) { Box = { Flow = flow, Gap = gap, AlignChildren = align } }.Holding(children);

    /// <summary>The field's own name out of an argument such as "out popup.btnclose"; tests and tools find controls by it.</summary>
    static string FieldName(string argument) => argument[(argument.LastIndexOfAny(['.', ' ']) + 1)..];
}
