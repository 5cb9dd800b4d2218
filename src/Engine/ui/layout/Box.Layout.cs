/*
 * Sizes and places a box's children, starting from the root box, which Canvas arranges to the
 * screen's size. Arrange gathers the children that do not float, flows them inside the padding,
 * then places the floating ones; PlaceIn settles each child's rectangle and calls Arrange on it,
 * which carries the layout down the tree. Measure answers in the other direction, building a box's
 * wish from its children's wishes and its graphics. Both go through the same Flow methods, whose
 * place flag chooses between adding up sizes and handing out rectangles. Invalidate, called on a
 * change, drops the remembered answers up to the root.
 */
namespace Lanternwake.Engine;

// Two passes: Measure asks how large a box would like to be at a given width, Arrange gives it its rectangle.
// Both remember their answer, so a change costs only the path from the changed box to the canvas.
public sealed partial class Box
{
    const int X = 0;
    const int Y = 1;
    const float Unbounded = float.PositiveInfinity;

    // Keeps a child that fits exactly from being wrapped by rounding.
    const float Slack = 0.01f;

    /// <summary>
    /// Refilled by CollectFlowing before the children are flowed. Each box has its own list, so
    /// laying out a child leaves the parent's loop undisturbed.
    /// </summary>
    readonly List<Box> flowing = [];
    bool needsMeasure = true;
    bool needsArrange = true;
    /// <summary>
    /// The room that the remembered size answers for. One answer is kept, so a question with
    /// another width replaces it.
    /// </summary>
    float measuredFor;
    Vector2 measured;

    /// <summary>This box's length along its parent's row or column, margin included.</summary>
    float share;

    int Along => Flow == Flow.Row ? X : Y;

    internal void Arrange(Rect rect)
    {
        // Children's rectangles are relative to this box, so a mere move needs only the new Rect;
        // neither the children nor the listeners hear of it.
        var isUnchanged = !needsArrange && rect.Size == Rect.Size;
        Rect = rect;
        if (isUnchanged)
            return;
        needsArrange = false;

        var whole = new Rect(Vector2.Zero, rect.Size);
        CollectFlowing();
        FlowChildren(RoomForChildren(whole.Shrink(Padding)), place: true);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Floating children are aligned over the whole rectangle, padding included, and
            // stretch over it unless they have a size or alignment of their own.
            if (Node.Children[i] is { Active: true, BoxOrNull: { Floating: true } child })
                child.PlaceIn(whole, Align.Stretch, Align.Stretch);
        }

        // Listeners come last because they read settled sizes: a slider its handle's width, a
        // scroll view its content's length.
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as ILayoutListener)?.OnLaidOut();
    }

    /// <summary>The size that the box would like within a width, margin included.</summary>
    Vector2 Measure(float room)
    {
        if (!needsMeasure && measuredFor == room)
            return measured;

        // The width left for content: with room 300, margins of 10 and padding of 8 on each side,
        // 300 - 20 - 16 = 264. A fixed width replaces the room, margin and maximum.
        var inner = Math.Max((Width ?? Math.Min(room - Margin.Size.X, MaxSize.X)) - Padding.Size.X, 0);
        var content = Vector2.Zero;
        if (Width is null || Height is null)
        {
            CollectFlowing();
            content = FlowChildren(new Rect(0, 0, Overflow == Axis.Horizontal ? Unbounded : inner, Unbounded), place: false);
            for (var i = 0; i < Node.Components.Count; i++)
                content = Vector2.Max(content, (Node.Components[i] as Graphic)?.Measure(inner) ?? default);
        }

        // The limits bind only a size taken from content; a fixed Width or Height goes past them.
        var size = Limit(content + Padding.Size);
        (needsMeasure, measuredFor) = (false, room);
        return measured = new Vector2(Width ?? size.X, Height ?? size.Y) + Margin.Size;
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller maximum.
    /// </summary>
    Vector2 Limit(Vector2 size) => Vector2.Max(Vector2.Min(size, MaxSize), MinSize);

    float? FixedLength(int axis) => axis == X ? Width : Height;

    void CollectFlowing()
    {
        flowing.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, BoxOrNull: { Floating: false } child })
                flowing.Add(child);
        }
    }

    /// <summary>
    /// Lengthens the area along Overflow to what the children want, but never shortens it: in a
    /// window 200 high, children wanting 500 get 500, and children wanting 120 still get 200 to
    /// align in.
    /// </summary>
    Rect RoomForChildren(Rect inner)
    {
        if (Overflow is not { } axis)
            return inner;
        var wanted = FlowChildren(new Rect(0, 0, axis == Axis.Horizontal ? Unbounded : inner.Width, Unbounded), place: false);
        var size = inner.Size;
        size[(int)axis] = Math.Max(size[(int)axis], wanted[(int)axis]);
        return new Rect(inner.Position, size);
    }

    /// <summary>Gives the size that the children would like in an area and, if asked, places them there.</summary>
    Vector2 FlowChildren(Rect area, bool place) => flowing.Count == 0 ? Vector2.Zero : Flow switch
    {
        Flow.Row or Flow.Column => FlowLine(area, place),
        Flow.Grid => FlowGrid(area, place),
        Flow.Wrap => FlowWrapped(area, place),
        _ => FlowStack(area, place),
    };

    Vector2 FlowStack(Rect area, bool place)
    {
        var size = Vector2.Zero;
        foreach (var child in flowing)
        {
            if (place)
                child.PlaceIn(area, AlignChildren, AlignChildren);
            else
                size = Vector2.Max(size, child.Measure(area.Width));
        }

        return size;
    }

    Vector2 FlowLine(Rect area, bool place)
    {
        var (along, gaps, wanted) = (Along, Gap * (flowing.Count - 1), 0f);
        // Added up before ShareOut cuts growing children to their least share, so the wish still
        // counts their content.
        foreach (var child in flowing)
            wanted += child.share = child.Measure(area.Width)[along];
        // An unbounded length, as when measuring a column, has nothing to divide, so the children
        // keep their measured shares.
        var left = float.IsFinite(area.Size[along]) ? ShareOut(area.Size[along] - gaps) : 0;

        var size = Vector2.Zero;
        var position = area.Position;
        size[along] = Math.Min(wanted + gaps, area.Size[along]);
        position[along] += Offset(Justify, left);
        foreach (var child in flowing)
        {
            var slot = area.Size;
            slot[along] = child.share;
            // When measuring, a row's child is asked again at its final share, since a narrower
            // width can make it taller.
            if (place)
                child.PlaceIn(
                    new Rect(position, slot), along == X ? Align.Stretch : AlignChildren, along == Y ? Align.Stretch : AlignChildren);
            else
                size[1 - along] = Math.Max(size[1 - along], child.Measure(slot.X)[1 - along]);
            position[along] += child.share + Gap;
        }

        return size;
    }

    /// <summary>
    /// Fits the children's shares to a length and gives what is left over. Growing children divide what the others leave;
    /// when that is too little, the children without a fixed size give way in proportion.
    /// </summary>
    float ShareOut(float length)
    {
        var (along, growth, taken, give) = (Along, 0f, 0f, 0f);
        foreach (var child in flowing)
        {
            if (child.Grow > 0)
                child.share = child.LeastShare(along);
            growth += child.Grow;
            taken += child.share;
            give += child.share - child.LeastShare(along);
        }

        var left = length - taken;
        foreach (var child in flowing)
        {
            // With 200 left, children growing by 1 and 3 gain 50 and 150. With wishes of 150 and
            // 100 in a length of 200 and no minimums, both give up a fifth, leaving 120 and 80.
            // The cap of 1 stops them at their least share, even if the line is then too long.
            if (left > 0 && growth > 0)
                child.share += left * child.Grow / growth;
            else if (left < 0 && give > 0)
                child.share -= (child.share - child.LeastShare(along)) * Math.Min(-left / give, 1);
        }

        return growth > 0 ? 0 : Math.Max(left, 0);
    }

    /// <summary>
    /// For a fixed size this equals the measured share, so such a child has nothing to give.
    /// </summary>
    float LeastShare(int axis) => (FixedLength(axis) ?? MinSize[axis]) + Margin.Size[axis];

    Vector2 FlowGrid(Rect area, bool place)
    {
        var gaps = Gap * (Columns - 1);
        var (cellWidth, widest, y) = ((area.Width - gaps) / Columns, 0f, area.Y);
        for (var first = 0; first < flowing.Count; first += Columns)
        {
            var (end, height) = (Math.Min(first + Columns, flowing.Count), 0f);
            for (var i = first; i < end; i++)
            {
                var size = flowing[i].Measure(cellWidth);
                (widest, height) = (Math.Max(widest, size.X), Math.Max(height, size.Y));
            }

            for (var i = first; place && i < end; i++)
                flowing[i].PlaceIn(new Rect(area.X + (i - first) * (cellWidth + Gap), y, cellWidth, height), AlignChildren, AlignChildren);
            y += height + Gap;
        }

        // Every column counts as wide as the widest cell, and the gap added after the last row is
        // taken off.
        return new Vector2(widest * Columns + gaps, y - Gap - area.Y);
    }

    Vector2 FlowWrapped(Rect area, bool place)
    {
        var (widest, y) = (0f, area.Y);
        for (int first = 0, end; first < flowing.Count; first = end)
        {
            // Starting at minus one gap cancels the gap added before the first child.
            var line = new Vector2(-Gap, 0);
            for (end = first; end < flowing.Count; end++)
            {
                var size = flowing[end].Measure(area.Width);
                // The first child is taken however wide it is, so each line advances. With width
                // 200 and gap 10, children of 90, 90 and 50 break after 190, as 250 would not fit.
                if (end > first && line.X + Gap + size.X > area.Width + Slack)
                    break;
                line = new Vector2(line.X + Gap + size.X, Math.Max(line.Y, size.Y));
            }

            var x = area.X + Offset(Justify, area.Width - line.X);
            for (var i = first; place && i < end; i++)
            {
                var width = flowing[i].Measure(area.Width).X;
                flowing[i].PlaceIn(new Rect(x, y, width, line.Y), Align.Stretch, AlignChildren);
                x += width + Gap;
            }

            (widest, y) = (Math.Max(widest, line.X), y + line.Y + Gap);
        }

        return new Vector2(widest, y - Gap - area.Y);
    }

    void PlaceIn(Rect slot, Align defaultX, Align defaultY)
    {
        var (alignX, alignY) = (AlignX ?? defaultX, AlignY ?? defaultY);
        var room = slot.Size - Margin.Size;
        var most = Floating ? new Vector2(Unbounded) : room;
        // Measure takes and returns sizes with the margin, hence the adding and subtracting around
        // it.
        var width = Width ?? (alignX == Align.Stretch ? room.X : Math.Min(Measure(most.X + Margin.Size.X).X - Margin.Size.X, most.X));
        width = Width ?? Limit(new Vector2(width)).X;
        // Height follows width, because content is measured at the width just settled.
        var height = Height ?? (alignY == Align.Stretch ? room.Y : Math.Min(Measure(width + Margin.Size.X).Y - Margin.Size.Y, most.Y));
        height = Height ?? Limit(new Vector2(height)).Y;

        var corner = slot.Position + Margin.TopLeft + new Vector2(Offset(alignX, room.X - width), Offset(alignY, room.Y - height));
        Arrange(new Rect(Vector2.Round(corner), new Vector2(width, height)));
    }

    /// <summary>
    /// Stretch falls to the last case, which centres a box that a fixed size or a limit keeps from
    /// filling its room. Negative spare lets a larger floating box stick out.
    /// </summary>
    static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}

/// <summary>A component that is told when its node and the node's children have been given new rectangles.</summary>
public interface ILayoutListener
{
    /// <summary>Must not change anything that the layout reads.</summary>
    void OnLaidOut();
}
