/*
 * Routes each message by its runtime type to a channel that the first Receive of that type
 * creates; Publish only looks channels up, so a message without one is dropped.
 */
using R3;

namespace Lanternwake.Engine;

/// <summary>The process-wide broker. A message reaches the subscribers of its exact class, as <see cref="Signal{T}"/> delivers.</summary>
public static class MessageBroker
{
    static readonly Dictionary<Type, IChannel> channels = [];

    interface IChannel
    {
        void Emit(object message);
    }

    public static void Publish(object message) => channels.GetValueOrDefault(message.GetType())?.Emit(message);

    public static Observable<T> Receive<T>() where T : class
    {
        if (!channels.TryGetValue(typeof(T), out var channel))
            channels[typeof(T)] = channel = new Channel<T>();
        return ((Channel<T>)channel).Signal;
    }

    /// <summary>
    /// Earlier subscribers keep signals that Publish no longer reaches; they must call Receive
    /// again.
    /// </summary>
    internal static void Reset() => channels.Clear();

    sealed class Channel<T> : IChannel
    {
        public Signal<T> Signal { get; } = new();

        public void Emit(object message) => Signal.Emit((T)message);
    }
}
