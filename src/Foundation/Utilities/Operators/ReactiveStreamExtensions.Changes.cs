namespace CountingHouse.Foundation.Utilities.Operators;

/// <summary>A step needs two values: what a property replays at subscription is never a change.</summary>
public static partial class ReactiveStreamExtensions
{
    public static IObservable<T> SkipValueOnSubscribe<T>(this IReadOnlyReactiveProperty<T> source) =>
        source.HasValue ? source.Skip(1) : source;

    public static IObservable<Pair<int>> IfIncremented(this IObservable<int> observable) =>
        observable.Pairwise().Where(static step => step.Previous < step.Current);

    public static IObservable<Pair<int>> IfDecremented(this IObservable<int> observable) =>
        observable.Pairwise().Where(static step => step.Previous > step.Current);

    public static IObservable<Pair<double>> IfIncreased(this IObservable<double> observable) =>
        observable.Pairwise().Where(static step => step.Previous < step.Current);

    public static IObservable<Pair<double>> IfDecreased(this IObservable<double> observable) =>
        observable.Pairwise().Where(static step => step.Previous > step.Current);
}

public static partial class ReactivePropertyExtensions
{
    /// <summary>
    /// The values after the one that the property holds as each subscriber comes, decided at each subscription: a
    /// property that held none yet passes its first.
    /// </summary>
    public static IObservable<T> SkipLatestValueOnSubscribe<T>(this IReadOnlyReactiveProperty<T> property) =>
        Observable.Defer(() => property.HasValue ? property.Skip(1) : property);

    public static IObservable<T> RegisterChange<T>(this IObservable<T> source, Func<T, T, bool> changeCondition) =>
        source
            .Pairwise()
            .Where(step => changeCondition(step.Previous, step.Current))
            .Select(static step => step.Current);

    public static IObservable<T> RegisterIncrease<T>(this IObservable<T> source)
        where T : IComparable<T> =>
        source.RegisterChange(static (previous, current) => current.CompareTo(previous) > 0);

    public static IObservable<T> RegisterDecrease<T>(this IObservable<T> source)
        where T : IComparable<T> =>
        source.RegisterChange(static (previous, current) => current.CompareTo(previous) < 0);
}
