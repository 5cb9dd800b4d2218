namespace Lanternwake.Engine;

/// <summary>Runs game code on the engine's behalf: an exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
            Run(static handler => handler(), handler);
    }

    public static void Run<T>(Action<T>? action, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
