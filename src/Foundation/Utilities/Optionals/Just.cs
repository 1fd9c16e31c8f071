/*
 * Represents an optional that holds a value. Callbacks for a present value receive it, those for
 * an absent one are not called, and the methods return the instance itself so that calls can be
 * chained. The value may be null, which the comparisons and the hash code allow for.
 */
using System.Collections;

namespace CountingHouse.Foundation.Utilities.Optionals;

internal sealed class Just<T>(T value) : IOptional<T>
{
    private readonly T _value = value;

    public bool IsPresent => true;

    public bool IsNotPresent => false;

    public IOptional<T> IfPresent(Action<T> action)
    {
        action(_value);
        return this;
    }

    public IOptional<T> IfNotPresent(Action action) => this;

    public IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null) =>
        ifPresent is null ? this : IfPresent(ifPresent);

    public bool Matches(Func<T, bool> predicate) => predicate(_value);

    /// <summary>
    /// A value that fails the predicate is replaced by the shared empty optional.
    /// </summary>
    public IOptional<T> Where(Func<T, bool> predicate) => predicate(_value) ? this : Optional.Empty<T>();

    public T ValueOr(T defaultValue) => _value;

    /// <summary>
    /// The function is not called, so a costly default costs nothing here.
    /// </summary>
    public T ValueOr(Func<T> lazyDefaultValue) => _value;

    /// <summary>
    /// Equal only to another present optional with an equal value; a present null therefore differs
    /// from an empty optional.
    /// </summary>
    public bool Equals(IOptional<T>? other) =>
        other is Just<T> just && EqualityComparer<T>.Default.Equals(_value, just._value);

    public override bool Equals(object? obj) => Equals(obj as IOptional<T>);

    public override int GetHashCode() => _value?.GetHashCode() ?? 0;

    /// <summary>
    /// A present value sorts after an empty optional, and two present ones sort by their values. A
    /// null argument throws.
    /// </summary>
    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other is Just<T> just ? Comparer<T>.Default.Compare(_value, just._value) : 1;
    }

    public IEnumerator<T> GetEnumerator()
    {
        yield return _value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
