namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactivePropertyExtensions
{
    public static IObservable<Unit> AnyCollectionChangeAsObservable<T>(
        this IReadOnlyReactiveCollection<T> reactiveCollection
    ) =>
        Observable.Merge(
            reactiveCollection.ObserveReset(),
            reactiveCollection.ObserveAdd().AsUnit(),
            reactiveCollection.ObserveMove().AsUnit(),
            reactiveCollection.ObserveRemove().AsUnit(),
            reactiveCollection.ObserveReplace().AsUnit()
        );

    /// <summary>Each sequence ends the subscriptions of the one before it, then makes its own.</summary>
    public static IDisposable SubscribeForEachEntry<T>(
        this IObservable<IEnumerable<T>> collection,
        Func<T, IDisposable> entrySubscription
    )
    {
        var container = new CompositeDisposer();
        var current = new SerialDisposable().AddTo(container);
        collection
            .Subscribe(entries =>
            {
                var batch = new CompositeDisposer();
                current.Disposable = batch;
                foreach (var entry in entries)
                    batch.Add(entrySubscription(entry));
            })
            .AddTo(container);
        return container;
    }

    /// <summary>Renewed when the count changes, but not by a move or a replacement.</summary>
    public static IDisposable SubscribeForEachEntry<T>(
        this IReadOnlyReactiveCollection<T> collection,
        Func<T, IDisposable> entrySubscription
    ) => collection.ObserveCountChanged(true).Select(_ => collection).SubscribeForEachEntry(entrySubscription);

    public static IObservable<Unit> GetAllChangesOfProperties<T, TProperty>(
        this IReadOnlyReactiveCollection<T> collection,
        Func<T, IObservable<TProperty>> propertySelector
    ) =>
        collection
            .ObserveCountChanged(true)
            .MergeAsUnit(collection.ObserveMove())
            .MergeAsUnit(collection.ObserveReplace())
            .Select(_ => ChangesOf([.. collection.Select(propertySelector)]))
            .Switch();

    public static IObservable<Unit> GetAllChangesOfProperties<TKey, TValue, TProperty>(
        this IReadOnlyReactiveDictionary<TKey, TValue> dictionary,
        Func<TValue, IObservable<TProperty>> propertySelector
    ) =>
        dictionary
            .ObserveCountChanged(true)
            .MergeAsUnit(dictionary.ObserveReplace())
            .Select(_ => ChangesOf([.. dictionary.Values.Select(propertySelector)]))
            .Switch();

    /// <summary>
    /// Called by its class's name: as an extension it would stand beside the sequence helpers' own. The enumerator is
    /// disposed however the loop ends, and an error of the action reaches the caller.
    /// </summary>
    public static void ForEach<T>(IEnumerable<T> enumeration, Action<T> action)
    {
        using var entries = enumeration.GetEnumerator();
        while (entries.MoveNext())
            action(entries.Current);
    }

    private static IObservable<Unit> ChangesOf<T>(IObservable<T>[] properties) =>
        properties.Length == 0 ? Streams.ReturnUnit : properties.CombineLatest(static _ => Unit.Default);
}

public static partial class ReactiveStreamExtensions
{
    /// <summary>An edit that also changes the count notifies twice.</summary>
    public static IObservable<Unit> AnyDictionaryChangeAsObservable<TKey, TValue>(
        this IReadOnlyReactiveDictionary<TKey, TValue> reactiveDictionary
    ) =>
        Observable.Merge(
            reactiveDictionary.ObserveReset(),
            reactiveDictionary.ObserveAdd().AsUnit(),
            reactiveDictionary.ObserveRemove().AsUnit(),
            reactiveDictionary.ObserveReplace().AsUnit(),
            reactiveDictionary.ObserveCountChanged().AsUnit()
        );
}
