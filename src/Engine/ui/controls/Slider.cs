namespace Lanternwake.Engine;

/// <summary>A value shown as a filled length. By itself it is a gauge; a <see cref="SliderGrip"/> lets the player move it.</summary>
public sealed class Slider : Component, ILayoutListener
{
    readonly Signal<float> changes = new();

    /// <summary>The picture that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A node at the slider's left end that is shifted to the value.</summary>
    public Node? Handle { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            var old = field;
            field = float.IsNaN(value) ? Min : Math.Max(Math.Min(value, Max), Min);
            OnLaidOut();
            if (field != old)
                changes.Emit(field);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Ratio => Max > Min ? (Value - Min) / (Max - Min) : 0;

    internal float HandleWidth => Handle?.Box.Size.X ?? 0;

    /// <summary>Runs an action at every change, by the player or by code.</summary>
    public IDisposable OnChange(Action<float> action) => changes.Subscribe(Node, action);

    public void OnLaidOut()
    {
        Fill?.FillAmount = Ratio;
        Handle?.LocalPosition = new Vector3(Ratio * (Node.Box.Size.X - HandleWidth), 0, 0);
    }
}

/// <summary>Lets the player set the slider on the same node by pressing and dragging.</summary>
public sealed class SliderGrip : Control, IDragTarget
{
    public override void OnPress(Vector2 position)
    {
        base.OnPress(position);
        OnDrag(position, default);
    }

    public bool TakesDrag(Vector2 way) => true;

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (!IsUsable || Node.Get<Slider>() is not { } slider)
            return;
        var ratio = (Node.Box.ScreenToLocal(position).X - slider.HandleWidth / 2) / (Node.Box.Size.X - slider.HandleWidth);
        slider.Value = float.Lerp(slider.Min, slider.Max, ratio);
    }

    public void OnDragEnd() { }
}
