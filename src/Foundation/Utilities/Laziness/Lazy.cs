namespace CountingHouse.Foundation.Utilities.Laziness;

public interface ILazy<out T>
{
    T Value { get; }

    T Initialize();
}

public static class Lazy
{
    public static ILazy<T> From<T>(Func<T> create) => new Lazy<T>(create);

    public static ILazy<T> ToLazy<T>(this Func<T> create) => From(create);
}

/// <summary>
/// Made at the first use. A creation that throws is tried again at the next use; of two that race, the first to
/// finish is kept. The creation is let go once it has made the value.
/// </summary>
public sealed class Lazy<T>(Func<T> creationFunction) : ILazy<T>
{
    private Func<T>? _creationFunction = creationFunction;
    private Made? _value;

    public T Value => Volatile.Read(ref _value) is { } made ? made.Value : Initialize();

    public T Initialize()
    {
        if (Volatile.Read(ref _value) is { } made)
            return made.Value;
        // Read once: a racing creation may let it go meanwhile, and then its value is there.
        if (Volatile.Read(ref _creationFunction) is not { } create)
            return Volatile.Read(ref _value)!.Value;
        var fresh = new Made(create());
        var kept = Interlocked.CompareExchange(ref _value, fresh, null) ?? fresh;
        Volatile.Write(ref _creationFunction, null);
        return kept.Value;
    }

    private sealed record Made(T Value);
}
