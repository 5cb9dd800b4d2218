using System.Collections;

namespace Lanternwake.Game;

/// <summary>
/// Whether the game acts on its own rather than on a press of the player's: in its fixed steps (the course of a battle and the
/// timers), in the answer to a request that no press sent, and wherever a scope says so (the town's greeting, non-stop play). What
/// comes on the screen meanwhile takes no press until the player has had time to see it (<see cref="PointerRouter.MarkUnbidden"/>).
/// </summary>
public static class Unbidden
{
    private static int depth;

    public static bool IsNow => depth > 0 || Time.IsInFixedStep;

    /// <summary>Runs an action as the game's own doing.</summary>
    public static void Run(Action action)
    {
        depth++;
        try
        {
            action();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Runs each step of a routine, and of the routines that it runs in turn, as the game's own doing.</summary>
    public static IEnumerator Steps(IEnumerator routine)
    {
        while (true)
        {
            var hasStep = false;
            Run(() => hasStep = routine.MoveNext());
            if (!hasStep)
            {
                yield break;
            }

            yield return routine.Current is IEnumerator inner ? Steps(inner) : routine.Current;
        }
    }

    /// <summary>Says that a node has just come on the screen, unbidden when the game acts on its own now.</summary>
    public static void Mark(Node node)
    {
        if (IsNow)
        {
            PointerRouter.MarkUnbidden(node);
        }
    }
}
