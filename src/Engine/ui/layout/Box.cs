namespace Lanternwake.Engine;

/// <summary>How a box arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of one another, each aligned by itself.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of <see cref="Box.Columns"/> equal cells.</summary>
    Grid,

    /// <summary>In rows at their own sizes, as many to a row as fit.</summary>
    Wrap,
}

public enum Align
{
    /// <summary>Fills the room; a box with a size of its own is centred in it.</summary>
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>A node's wishes for its size and place in the UI, and the rectangle that the layout gave it.</summary>
public sealed partial class Box
{
    internal Box(Node node) => Node = node;

    public Node Node { get; }

    public Flow Flow { get; set => Change(ref field, value); }
    public int Columns { get; set => Change(ref field, value); } = 1;
    public float Gap { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>A fixed width; without one the box is as wide as its content, or as its parent makes it.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>In a row or column: this box's share of the room that the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>The box's place across the room that its parent gives it; by default the parent's <see cref="AlignChildren"/>.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Where children without an alignment of their own go: across a row or column, both ways in a stack or cell.</summary>
    public Align AlignChildren { get; set => Change(ref field, value); }

    /// <summary>Where the children of a row or column go along it when they leave room.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Start;

    /// <summary>A floating box takes no room: it is aligned over its parent's whole rectangle, and may be larger than that.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    /// <summary>The direction in which the children may be as long as they like; a scroll view sets it.</summary>
    public Axis? Overflow { get; set => Change(ref field, value); }

    /// <summary>Whether the children are cut off at this box's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops here, even where nothing is drawn. Controls always stop it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through this box and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, the controls in this box still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The point about which the node scales and turns, as a share of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle that the layout gave, relative to the parent's top left corner.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>From the box's own coordinates to its parent's: the layout's place, then the node's shift, scale and turn.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var place = Rect.Position + Node.LocalPosition.AsVector2();
            if (Node.LocalScale == Vector3.One && Node.LocalRotation.IsIdentity)
                return Matrix3x2.CreateTranslation(place);
            var pivot = Size * Pivot;
            var turn = 2 * MathF.Atan2(Node.LocalRotation.Z, Node.LocalRotation.W);
            return Matrix3x2.CreateScale(Node.LocalScale.AsVector2(), pivot) * Matrix3x2.CreateRotation(turn, pivot)
                * Matrix3x2.CreateTranslation(place);
        }
    }

    public Matrix3x2 ToScreen => Parent is { } parent ? ToParent * parent.ToScreen : ToParent;

    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transform(ToScreen);

    /// <summary>Whether this box and all around it are <see cref="Interactable"/>.</summary>
    public bool TakesInput => Interactable && (Parent?.TakesInput ?? true);

    Box? Parent => Node.Parent?.BoxOrNull;

    public Vector2 ScreenToLocal(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : point;

    /// <summary>Shifts the node so that its pivot lies on a screen point.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        LayOutNow();
        var shift = (Parent?.ScreenToLocal(point) ?? point) - Rect.Position - Size * Pivot;
        Node.LocalPosition = new Vector3(shift, 0);
    }

    /// <summary>Has the layout run again; for content whose size has changed.</summary>
    public void Invalidate()
    {
        for (var box = this; box is not null; box = box.Parent)
            (box.needsMeasure, box.needsArrange) = (true, true);
    }

    /// <summary>Runs the layout of the canvas that the box is on at once, if anything has changed.</summary>
    public void LayOutNow() => Node.GetInParents<Canvas>()?.LayOut();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}

/// <summary>A direction on the screen; its number indexes a vector.</summary>
public enum Axis { Horizontal, Vertical }
