/*
 * Keeps a stream's values in a list, in order of arrival, along with how it ended.
 */
namespace CountingHouse.Harness;

/// <summary>Everything that a stream has given since <c>Record</c> subscribed to it.</summary>
public sealed class Recording<T> : List<T>, IDisposable
{
    private readonly IDisposable _subscription;

    /// <summary>
    /// Values that the source gives on subscribing are already in the list when the constructor
    /// returns.
    /// </summary>
    public Recording(IObservable<T> source) =>
        _subscription = source.Subscribe(Add, error => Error = error, () => IsCompleted = true);

    /// <summary>
    /// A failed stream does not throw here, so check this.
    /// </summary>
    public Exception? Error { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Dispose() => _subscription.Dispose();
}

public static class Recording
{
    public static Recording<T> Record<T>(this IObservable<T> source) => new(source);
}
