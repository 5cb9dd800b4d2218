namespace Lanternwake.Game;

/// <summary>The base of the town's screens, and of the popups that the town can restore.</summary>
public abstract class BaseWorkingUIInTown : BaseCanvas
{
    /// <summary>Set by whoever creates the screen, before it starts. Rows and tiles that never navigate go without.</summary>
    public UI_Town theUITown = null!;

    /// <summary>The class name, then the arguments needed to restore the screen, each after a comma. Empty for "do not restore".</summary>
    public virtual string GetStateString() => GetTypeName();

    public virtual string GetTypeName() => GetType().Name;

    /// <summary>Sets a reopened popup up from its state string. False when it cannot be restored from that.</summary>
    public virtual bool TryRestore(string rdstr) => false;

    /// <summary>True when the screen has handled the back key itself.</summary>
    public virtual bool ProcBack() => false;
}
