namespace CountingHouse.Engine.Reactive.Collections;

internal static class CountStream
{
    /// <summary>Listens before it reports, so a subscriber that edits the collection hears of its own edit.</summary>
    public static IObservable<int> WithCurrent<T>(this Signal<int> changes, IReadOnlyCollection<T> collection) =>
        changes.Merge(Observable.Defer(() => Observable.Return(collection.Count)));
}
