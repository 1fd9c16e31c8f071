namespace CountingHouse.Foundation.Utilities.Laziness;

public interface ILazy<out T>
{
    T Value { get; }

    T Initialize();
}

public static class Lazy
{
    public static ILazy<T> From<T>(Func<T> create) => new LazyValue<T>(create);

    public static ILazy<T> ToLazy<T>(this Func<T> create) => From(create);

    /// <summary>In this mode a creation that throws is tried again at the next use.</summary>
    private sealed class LazyValue<T>(Func<T> create) : Lazy<T>(create, LazyThreadSafetyMode.PublicationOnly), ILazy<T>
    {
        public T Initialize() => Value;
    }
}
