/*
 * Holds pairs of bounds, mutable or read-only, and leaves it to the creator to put them in order.
 * IntRange can also test whether a value lies within.
 */
namespace CountingHouse.Foundation.Utilities.Numbers;

public interface IRange<T>
{
    T From { get; set; }
    T To { get; set; }
}

public interface IReadOnlyRange<out T>
{
    T From { get; }
    T To { get; }
}

public sealed class Range<T>(T from, T to) : IRange<T>
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
}

public sealed record ReadOnlyRange<T>(T From, T To) : IReadOnlyRange<T>;

public sealed record FloatRange(float From, float To) : IReadOnlyRange<float>;

/// <summary>Both bounds are inclusive.</summary>
public sealed record IntRange(int MinValue, int MaxValue)
{
    /// <summary>
    /// A range with its maximum below its minimum contains nothing: 3...2 rejects both 2 and 3.
    /// </summary>
    public static bool InRange(int value, int minValue, int maxValue) => minValue <= value && value <= maxValue;

    public bool IsInRange(int value) => InRange(value, MinValue, MaxValue);
}
