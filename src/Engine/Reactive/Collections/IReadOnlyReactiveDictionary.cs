namespace CountingHouse.Engine.Reactive.Collections;

public readonly record struct DictionaryAddEvent<TKey, TValue>(TKey Key, TValue Value);

public readonly record struct DictionaryRemoveEvent<TKey, TValue>(TKey Key, TValue Value);

public readonly record struct DictionaryReplaceEvent<TKey, TValue>(TKey Key, TValue OldValue, TValue NewValue);

/// <summary>A dictionary that reports each change after it is made: first the change itself, then the count.</summary>
public interface IReadOnlyReactiveDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    IObservable<DictionaryAddEvent<TKey, TValue>> ObserveAdd();
    IObservable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove();
    IObservable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace();
    IObservable<Unit> ObserveReset();
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
