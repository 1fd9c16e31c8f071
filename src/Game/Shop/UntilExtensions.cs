namespace CountingHouse.Game.Shop;

public static class UntilExtensions
{
    /// <summary>
    /// Ends the stream with its owner. A pooled view keeps the source it was last given, so a source from an owner
    /// that has gone must fall silent rather than keep writing into the view's next life.
    /// </summary>
    public static IObservable<T> Until<T>(this IObservable<T> source, IDisposer owner)
    {
        var ended = new AsyncSubject<Unit>();
        owner.Add(
            Disposable.Create(() =>
            {
                ended.OnNext(Unit.Default);
                ended.OnCompleted();
            })
        );
        return source.TakeUntil(ended);
    }
}
