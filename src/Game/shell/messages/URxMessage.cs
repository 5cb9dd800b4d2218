namespace Lanternwake.Game;

/// <summary>The way to the process-wide broker. Delivery is synchronous, by exact class, in the order of subscription.</summary>
public static class URxMessage
{
    public static void Publish<T>(T message)
        where T : class => MessageBroker.Publish(message);

    /// <summary>Receives every message of a class until the owner is destroyed.</summary>
    public static IDisposable Subscribe<T>(Node owner, Action<T> handler)
        where T : class => MessageBroker.Receive<T>().Subscribe(owner, handler);
}
