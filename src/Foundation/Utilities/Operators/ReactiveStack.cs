/*
 * Wraps a stack and announces its pushes and pops on two signals. Both methods change the stack
 * before they notify, so an observer that reads the count or enumerates finds the new state. The
 * streams for the count and for contained entries are built on these two signals and read the
 * stack afresh at each notification.
 */
using System.Collections;

namespace CountingHouse.Foundation.Utilities.Operators;

/// <summary>Enumerates from the top down.</summary>
public interface IReadOnlyReactiveStack<T> : IEnumerable<T>
{
    IObservable<T> ObserveAdd { get; }
    IObservable<T> ObserveRemove { get; }
    int Count { get; }

    T Peek();

    /// <summary>The current count is read by this call, not at subscription.</summary>
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount);

    IObservable<bool> ObserveContains(Func<T, bool> predicate);
}

public interface IReactiveStack<T> : IReadOnlyReactiveStack<T>
{
    void Push(T entry);
    T Pop();
}

public sealed class ReactiveStack<T> : IReactiveStack<T>
{
    private readonly Stack<T> _stack = new();
    private readonly Signal<T> _entryAddedSubject = new();
    private readonly Signal<T> _entryRemovedSubject = new();

    public IObservable<T> ObserveAdd => _entryAddedSubject;

    public IObservable<T> ObserveRemove => _entryRemovedSubject;

    public int Count => _stack.Count;

    public T Peek() => _stack.Peek();

    public void Push(T entry)
    {
        _stack.Push(entry);
        _entryAddedSubject.OnNext(entry);
    }

    public T Pop()
    {
        // An empty stack throws here, before anything is announced.
        var entry = _stack.Pop();
        _entryRemovedSubject.OnNext(entry);
        return entry;
    }

    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount)
    {
        // The entry is ignored, and the count is read when the signal arrives.
        var counts = ObserveAdd.Merge(ObserveRemove).Select(_ => Count);
        return notifyCurrentCount ? counts.StartWith(Count) : counts;
    }

    /// <summary>
    /// The stack is searched at subscription and again after each push or pop, so an unchanged
    /// answer is repeated. The search stops at the first match from the top.
    /// </summary>
    public IObservable<bool> ObserveContains(Func<T, bool> predicate) =>
        ObserveCountChanged(true).Select(_ => _stack.Any(predicate));

    /// <summary>
    /// A push or pop during an enumeration makes its next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
