/*
 * Queues components that begin running for the first time, then drives their fixed-step, update
 * and late-update callbacks. Run first empties the queue through StartWaiting, which offers each
 * component to the rosters before its OnStart, then walks the one roster for that callback. Roster
 * order is therefore start order.
 */
using System.Reflection;

namespace Lanternwake.Engine;

/// <summary>Starts components and calls their repeating callbacks, in the order in which they started.</summary>
internal static class Scheduler
{
    static readonly Queue<Component> waiting = new();
    /// <summary>
    /// Must follow the enum's order, since Run indexes by distance from FixedStep: Update gives 4 -
    /// 3 = 1.
    /// </summary>
    static readonly Roster[] rosters = [new(Callback.FixedStep), new(Callback.Update), new(Callback.LateUpdate)];

    public static void QueueStart(Component component)
    {
        if (component.IsWaitingToStart)
            return;
        component.IsWaitingToStart = true;
        waiting.Enqueue(component);
    }

    /// <summary>Starts every waiting component, those that the starts create included.</summary>
    public static void StartWaiting()
    {
        while (waiting.TryDequeue(out var component))
        {
            // Cleared before the running check, so a component dropped here while disabled can
            // queue again when next enabled.
            component.IsWaitingToStart = false;
            if (!component.IsRunning)
                continue;
            foreach (var roster in rosters)
                roster.Offer(component);
            component.Begin();
        }
    }

    public static void Run(Callback callback)
    {
        StartWaiting();
        Time.IsInFixedStep = callback == Callback.FixedStep;
        try
        {
            rosters[callback - Callback.FixedStep].Run();
        }
        finally
        {
            Time.IsInFixedStep = false;
        }
    }

    public static void Reset()
    {
        waiting.Clear();
        foreach (var roster in rosters)
            roster.Clear();
    }

    /// <summary>The components that override one callback; the others cost nothing in a frame.</summary>
    sealed class Roster(Callback callback)
    {
        readonly List<Component> members = [];
        readonly Dictionary<Type, bool> overrides = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
            {
                // Reflection finds the most derived override; if Component still declares it,
                // nothing overrides it. The answer is cached per type.
                var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                overrides[type] = wanted = method.DeclaringType != typeof(Component);
            }

            if (wanted)
                members.Add(component);
        }

        public void Run()
        {
            // Destroyed members go before the walk, so indices stay steady during callbacks;
            // disabled ones keep their place and are skipped.
            members.RemoveAll(static member => member.IsDestroyed);
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning)
                    members[i].Invoke(callback);
            }
        }

        public void Clear() => members.Clear();
    }
}
