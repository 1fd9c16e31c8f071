/*
 * Creates optionals and supplies the operations that turn them into other types. The operations
 * rest on TryGetValue, directly or through one another, so a mapper or action runs only when its
 * input is present. Of and ToOptional differ in their treatment of null, and Select follows
 * ToOptional.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Optionals;

public static class Optional
{
    /// <summary>Present, also for null.</summary>
    public static IOptional<T> Of<T>(T value) => new Just<T>(value);

    public static IOptional<T> Empty<T>() => Nothing<T>.Instance;

    /// <summary>Empty for null.</summary>
    public static IOptional<T> ToOptional<T>(this T? value) => value is null ? Empty<T>() : Of(value);

    /// <summary>
    /// Unwraps the nullable: an int? of 0 becomes a present int 0, and only null becomes empty.
    /// </summary>
    public static IOptional<T> ToOptional<T>(this T? value)
        where T : struct => value is { } present ? Of(present) : Empty<T>();

    /// <summary>Reads the value without a callback, and so without allocating.</summary>
    public static bool TryGetValue<T>(this IOptional<T> optional, [MaybeNullWhen(false)] out T value)
    {
        // The default is merely a filler, so the returned flag must decide: a present 0 gives 0
        // and true, an empty optional of int gives 0 and false.
        value = optional.ValueOr(default(T)!);
        return optional.IsPresent;
    }

    public static TResult Match<T, TResult>(this IOptional<T> optional, Func<T, TResult> some, Func<TResult> none) =>
        optional.TryGetValue(out var value) ? some(value) : none();

    /// <summary>A null result gives an empty optional.</summary>
    public static IOptional<TResult> Select<T, TResult>(this IOptional<T> optional, Func<T, TResult?> mapper) =>
        optional.TryGetValue(out var value) ? ToOptional<TResult>(mapper(value)) : Empty<TResult>();

    /// <summary>
    /// The mapper's optional is returned as it is, without a second layer around it.
    /// </summary>
    public static IOptional<TResult> SelectMany<T, TResult>(
        this IOptional<T> optional,
        Func<T, IOptional<TResult>> mapper
    ) => optional.TryGetValue(out var value) ? mapper(value) : Empty<TResult>();

    /// <summary>
    /// The mapper needs both values: 2 and 3 with a product give a present 6, while 2 and an empty
    /// optional give an empty one.
    /// </summary>
    public static IOptional<TResult> Combine<T1, T2, TResult>(
        this IOptional<T1> optional1,
        IOptional<T2> optional2,
        Func<T1, T2, TResult?> mapper
    ) => optional1.SelectMany(first => optional2.Select(second => mapper(first, second)));

    /// <summary>
    /// The second optional is computed from the first value, so valueMapper is not called when the
    /// first is empty.
    /// </summary>
    public static void CombineIfPresent<T1, T2>(
        this IOptional<T1> optional,
        Func<T1, IOptional<T2>> valueMapper,
        Action<T1, T2> actionIfPresent
    )
    {
        if (optional.TryGetValue(out var first) && valueMapper(first).TryGetValue(out var second))
            actionIfPresent(first, second);
    }

    /// <summary>
    /// Here the second optional exists already, so the lambda ignores the first value.
    /// </summary>
    public static void CombineIfPresent<T1, T2>(
        this IOptional<T1> optional1,
        IOptional<T2> optional2,
        Action<T1, T2> actionIfPresent
    ) => optional1.CombineIfPresent(_ => optional2, actionIfPresent);
}
