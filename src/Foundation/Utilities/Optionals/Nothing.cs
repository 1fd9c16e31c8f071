/*
 * Represents an optional without a value, as one shared instance for each type. Callbacks that
 * want a value are not called, those for absence are, and the chaining methods return the instance
 * itself.
 */
using System.Collections;

namespace CountingHouse.Foundation.Utilities.Optionals;

internal sealed class Nothing<T> : IOptional<T>
{
    public static readonly Nothing<T> Instance = new();

    /// <summary>
    /// Private, so that Instance stays the only object of its type.
    /// </summary>
    private Nothing() { }

    public bool IsPresent => false;

    public bool IsNotPresent => true;

    public IOptional<T> IfPresent(Action<T> action) => this;

    public IOptional<T> IfNotPresent(Action action)
    {
        action();
        return this;
    }

    public IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null) =>
        ifNotPresent is null ? this : IfNotPresent(ifNotPresent);

    /// <summary>
    /// False even for a predicate that accepts everything, as there is nothing to test.
    /// </summary>
    public bool Matches(Func<T, bool> predicate) => false;

    public IOptional<T> Where(Func<T, bool> predicate) => this;

    public T ValueOr(T defaultValue) => defaultValue;

    public T ValueOr(Func<T> lazyDefaultValue) => lazyDefaultValue();

    /// <summary>
    /// Null does not match the pattern, so it is not equal to an empty optional.
    /// </summary>
    public bool Equals(IOptional<T>? other) => other is { IsNotPresent: true };

    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Sorts before a present value and level with another empty one.
        return other.IsPresent ? -1 : 0;
    }

    public IEnumerator<T> GetEnumerator() => Enumerable.Empty<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
