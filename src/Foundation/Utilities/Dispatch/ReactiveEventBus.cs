namespace CountingHouse.Foundation.Utilities.Dispatch;

public interface IEventBus
{
    IObservable<T> OnEvent<T>();
    void Publish<T>(T @event);
}

/// <summary>All instances in one engine share their traffic.</summary>
public sealed class ReactiveEventBus : IEventBus
{
    public IObservable<T> OnEvent<T>() => MessageBroker.Default.Receive<T>();

    public void Publish<T>(T @event) => MessageBroker.Default.Publish(@event);
}
