namespace CountingHouse.App.Saving;

/// <summary>Shows a savegame record as reactive values. It never saves: the savers store whatever the record holds.</summary>
public abstract class AbstractPersistence : AbstractDisposableFeature
{
    /// <summary>The setter is the first subscriber, so the record is current by the time anyone else hears of a change.</summary>
    protected IReactiveProperty<T> CreateSyncedProperty<T>(T defaultValue, Action<T> setter)
    {
        var property = new ReactiveProperty<T>(defaultValue);
        property.Subscribe(setter).AddTo(Disposer);
        return property;
    }
}
