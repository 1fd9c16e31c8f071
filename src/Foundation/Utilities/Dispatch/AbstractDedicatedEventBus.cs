/*
 * A bus for a single payload type, whose instances each own their signal, unlike those of
 * ReactiveEventBus. Code that should only listen can take the source interface, which has no
 * Publish.
 */
namespace CountingHouse.Foundation.Utilities.Dispatch;

public interface IDedicatedEventSource<out T>
{
    IObservable<T> OnEvent { get; }
}

public interface IDedicatedEventBus<T> : IDedicatedEventSource<T>
{
    void Publish(T eventPayload);
}

public abstract class AbstractDedicatedEventBus<T> : IDedicatedEventBus<T>
{
    private readonly Signal<T> _subject = new();

    public IObservable<T> OnEvent => _subject;

    public void Publish(T eventPayload) => _subject.OnNext(eventPayload);
}
