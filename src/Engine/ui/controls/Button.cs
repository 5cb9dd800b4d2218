using R3;

namespace Lanternwake.Engine;

public sealed class Button : Control
{
    readonly Signal<Unit> clicks = new();

    /// <summary>Runs an action at every click, for as long as the button exists.</summary>
    public IDisposable OnClick(Action action) => clicks.Subscribe(Node, _ => action());

    protected override void OnTap() => clicks.Emit(Unit.Default);
}
