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

    /// <summary>
    /// A creation that throws is tried again at the next use; of two that race, the first to finish is kept.
    /// </summary>
    private sealed class LazyValue<T>(Func<T> create) : ILazy<T>
    {
        private Made? _made;

        public T Value
        {
            get
            {
                if (Volatile.Read(ref _made) is { } made)
                    return made.Value;
                var fresh = new Made(create());
                return (Interlocked.CompareExchange(ref _made, fresh, null) ?? fresh).Value;
            }
        }

        public T Initialize() => Value;

        private sealed record Made(T Value);
    }
}
