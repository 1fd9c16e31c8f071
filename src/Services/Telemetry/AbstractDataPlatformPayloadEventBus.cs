/*
 * Gives event buses a shared base: Publish drops null payloads and those that IsValidPayload
 * refuses, and sends the rest to OnEvent. Subclasses override IsValidPayload to filter; by default
 * everything passes.
 */
namespace CountingHouse.Services.Telemetry;

public abstract class AbstractDataPlatformPayloadEventBus<T> : AbstractDisposableFeature, IDedicatedEventBus<T>
    where T : IDataPlatformPayload
{
    private readonly Signal<T> _onEvent;

    protected AbstractDataPlatformPayloadEventBus() => _onEvent = new Signal<T>().AddTo(Disposer);

    public IObservable<T> OnEvent => _onEvent;

    public void Publish(T eventPayload)
    {
        if (eventPayload is not null && IsValidPayload(eventPayload))
            _onEvent.OnNext(eventPayload);
    }

    protected virtual bool IsValidPayload(T payload) => true;
}
