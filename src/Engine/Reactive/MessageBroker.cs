/*
 * Keeps one signal per message type, made by the first publish or receive, so a message published
 * before anyone subscribes is lost.
 */
namespace CountingHouse.Engine.Reactive;

/// <summary>Publish and subscribe, keyed by the message's declared type.</summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> _channels = [];

    public static MessageBroker Default => EngineLoop.Current.Local<MessageBroker>();

    public void Publish<T>(T message) => Channel<T>().OnNext(message);

    public IObservable<T> Receive<T>() => Channel<T>();

    private Signal<T> Channel<T>()
    {
        if (!_channels.TryGetValue(typeof(T), out var channel))
            _channels[typeof(T)] = channel = new Signal<T>();
        // The cast holds because only this method fills the map, always under typeof(T).
        return (Signal<T>)channel;
    }
}
