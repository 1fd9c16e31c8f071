namespace CountingHouse.Engine.Reactive.Collections;

public readonly record struct CollectionAddEvent<T>(int Index, T Value);

public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);

public readonly record struct CollectionMoveEvent<T>(int OldIndex, int NewIndex, T Value);

public readonly record struct CollectionReplaceEvent<T>(int Index, T OldValue, T NewValue);

/// <summary>A list that reports each change after it is made: first the change itself, then the count.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    IObservable<CollectionAddEvent<T>> ObserveAdd();
    IObservable<CollectionRemoveEvent<T>> ObserveRemove();
    IObservable<CollectionMoveEvent<T>> ObserveMove();
    IObservable<CollectionReplaceEvent<T>> ObserveReplace();
    IObservable<Unit> ObserveReset();
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
