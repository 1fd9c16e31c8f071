namespace CountingHouse.Foundation.Utilities.Lifetime;

public static class DisposerExtensionsUtil
{
    /// <summary>A property over a savegame field: each change, but not the initial value, is written back.</summary>
    public static ReactiveProperty<T> GetReactivePersistence<T>(
        T defaultValue,
        Action<T> onValueUpdate,
        IDisposer disposer
    )
    {
        var property = new ReactiveProperty<T>(defaultValue);
        property.Skip(1).Subscribe(onValueUpdate).AddTo(disposer);
        return property;
    }
}
