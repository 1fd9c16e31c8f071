namespace CountingHouse.Foundation.Utilities.Optionals;

/// <summary>A value that may be absent. The optional itself is never null; a present value may be.</summary>
public interface IOptional<T> : IEquatable<IOptional<T>>, IComparable<IOptional<T>>, IEnumerable<T>
{
    bool IsPresent { get; }
    bool IsNotPresent { get; }

    IOptional<T> IfPresent(Action<T> action);
    IOptional<T> IfNotPresent(Action action);
    IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null);
    bool Matches(Func<T, bool> predicate);
    IOptional<T> Where(Func<T, bool> predicate);
    T ValueOr(T defaultValue);
    T ValueOr(Func<T> lazyDefaultValue);
}
