namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactiveStreamExtensions
{
    public static IObservable<T> IfPresent<T>(this IObservable<IOptional<T>?> optionalProperty) =>
        optionalProperty
            .Where(static optional => optional is { IsPresent: true })
            .Select(static optional => optional!.ValueOr(default(T)!));

    public static IDisposable SubscribeIfPresent<T>(
        this IObservable<IOptional<T>?> optionalProperty,
        Action<T> handler
    ) => optionalProperty.IfPresent().Subscribe(handler);

    public static IObservable<IOptional<TResult>> CombineOrEmpty<T1, T2, TResult>(
        this IObservable<IOptional<T1>> left,
        IObservable<IOptional<T2>> right,
        Func<T1, T2, TResult?> handler
    ) => left.CombineLatest(right, (first, second) => first.Combine(second, handler));
}

public static partial class ReactivePropertyExtensions
{
    public static IObservable<T> IfNotNull<T>(this IObservable<T?> elements) =>
        elements.Where(static value => value is not null)!;
}
