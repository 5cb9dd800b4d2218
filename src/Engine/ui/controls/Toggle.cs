namespace Lanternwake.Engine;

/// <summary>A switch that a tap flips.</summary>
public sealed class Toggle : Control
{
    readonly Signal<bool> changes = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changes.Emit(value);
        }
    }

    /// <summary>Runs an action at every change, by the player or by code.</summary>
    public IDisposable OnChange(Action<bool> action) => changes.Subscribe(Node, action);

    protected override void OnTap() => IsOn = !IsOn;
}
