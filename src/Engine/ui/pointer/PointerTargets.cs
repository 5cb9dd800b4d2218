namespace Lanternwake.Engine;

/// <summary>A component that answers the pointer. Its node stops the pointer.</summary>
public interface IPointerTarget;

/// <summary>Gets presses on its node and on everything in it that does not take them itself.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPress(Vector2 position);

    /// <summary>Comes for every press, wherever the pointer is by then and whatever has opened over the node.</summary>
    void OnRelease(PointerRelease release);
}

/// <summary>Gets the drags that begin on its node or in it.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>Whether to take a drag that sets off this way; otherwise it passes to the target around this one.</summary>
    bool TakesDrag(Vector2 way);

    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd();
}

public interface IWheelTarget : IPointerTarget
{
    /// <summary>Says whether it used the turn; otherwise it passes to the target around this one.</summary>
    bool OnWheel(float notches);
}

/// <param name="WasDrag">The press turned into a drag that some target took.</param>
/// <param name="IsInside">The pointer is still over the pressed node.</param>
public readonly record struct PointerRelease(Vector2 Position, bool WasDrag, bool IsInside);
