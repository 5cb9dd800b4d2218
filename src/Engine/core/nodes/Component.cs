using System.Diagnostics.CodeAnalysis;

namespace Lanternwake.Engine;

/// <summary>
/// Behaviour on a node. The life cycle, in order:
/// <list type="number">
/// <item><see cref="OnCreate"/>, once, as the node joins the scene (active or not), with the template's fields bound.</item>
/// <item><see cref="OnEnable"/>, whenever the component is enabled and its node active in the scene.</item>
/// <item><see cref="OnStart"/>, once, later: after the creator has had its say, before the first step or frame.</item>
/// <item><see cref="OnFixedStep"/>, <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> while it runs.</item>
/// <item><see cref="OnDisable"/>, whenever it stops running.</item>
/// <item><see cref="OnDestroy"/>, once, inside the call that destroys its node.</item>
/// </list>
/// An exception in a callback is logged and the game goes on.
/// </summary>
public abstract class Component
{
    bool created;
    bool ended;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node's own switch, for the many places that show or hide a widget.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Switches this component alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsDestroyed => Node?.IsDestroyed ?? false;
    public bool HasStarted { get; private set; }

    /// <summary>Whether the component is enabled and its node active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsWaitingToStart { get; set; }

    /// <summary>A component stands for its node wherever a node is asked for: in layouts, as a parent, as an owner.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Time.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Invoke(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var now = created && Enabled && Node.IsActiveInScene;
        if (now == IsRunning)
            return;
        IsRunning = now;
        if (now && !HasStarted)
            Scheduler.QueueStart(this);
        Invoke(now ? Callback.Enable : Callback.Disable);
    }

    internal void Begin()
    {
        HasStarted = true;
        Invoke(Callback.Start);
    }

    internal void End()
    {
        if (!created || ended)
            return;
        ended = true;
        RefreshRunning();
        Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

internal enum Callback { Create, Enable, Start, FixedStep, Update, LateUpdate, Disable, Destroy }
