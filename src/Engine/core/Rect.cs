namespace Lanternwake.Engine;

/// <summary>An upright rectangle; y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>The rectangle less the insets; negative insets enlarge it.</summary>
    public Rect Shrink(Insets insets) => Between(Position + insets.TopLeft, Position + Size - insets.BottomRight);

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half =
            (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 TopLeft => new(Left, Top);
    public Vector2 BottomRight => new(Right, Bottom);

    /// <summary>The room that the insets take, across and down.</summary>
    public Vector2 Size => TopLeft + BottomRight;

    public static implicit operator Insets(float all) => new(all, all);
}
