using R3;

namespace Lanternwake.Engine;

/// <summary>
/// A stream that is fed by hand. Delivery is synchronous, may nest, and goes in subscription order to those who were
/// subscribed when it began and still are.
/// </summary>
public sealed class Signal<T> : Observable<T>
{
    Observer<T>[] observers = [];

    static Signal() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public void Emit(T value)
    {
        foreach (var observer in observers)
            observer.OnNext(value);
    }

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        observers = [.. observers, observer];
        return Disposable.Create(() => observers = Array.FindAll(observers, other => other != observer));
    }
}

public static class StreamExtensions
{
    /// <summary>Subscribes for as long as the owner exists, active or not.</summary>
    public static IDisposable Subscribe<T>(this Observable<T> stream, Node owner, Action<T> handler) =>
        stream.Subscribe(value =>
        {
            // A tree is marked destroyed as a whole before its subscriptions end one by one.
            if (!owner.IsDestroyed)
                handler(value);
        }).AddTo(owner);

    /// <summary>Ends the subscription when the owner is destroyed.</summary>
    public static IDisposable AddTo(this IDisposable subscription, Node owner)
    {
        owner.Own(subscription);
        return subscription;
    }
}
