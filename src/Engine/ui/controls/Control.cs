namespace Lanternwake.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>A pressable part of the UI. It knows its state; how that looks is up to whoever builds it.</summary>
public abstract class Control : Component, IPressTarget
{
    bool isPressed;

    /// <summary>When false the control looks disabled and does not answer, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a tap would be answered now, were nothing lying over the control.</summary>
    public bool IsUsable => IsRunning && Interactable && Node.Box.TakesInput;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : isPressed && !PointerRouter.IsDragging ? ControlState.Pressed
        : PointerRouter.Hovered == Node ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPress(Vector2 position) => isPressed = true;

    public void OnRelease(PointerRelease release)
    {
        isPressed = false;
        if (IsUsable && release is { IsInside: true, WasDrag: false })
            OnTap();
    }

    protected virtual void OnTap() { }
}
