/*
 * Runs one restartable countdown and signals OnBufferCompleted when it ends. Cancel drops the
 * timer without a signal, and disposing the buffer ends both.
 */
namespace CountingHouse.Foundation.Utilities.Timing;

/// <summary>A timeout on unscaled time that each start sets going anew.</summary>
public sealed class TimeBuffer : AbstractDisposable
{
    private readonly TimeSpan _timeout;
    private readonly SerialDisposable _timer = new();
    private readonly Signal<Unit> _onBufferCompleted = new();

    public TimeBuffer(double timeoutSeconds)
        : this(TimeSpan.FromSeconds(timeoutSeconds)) { }

    public TimeBuffer(TimeSpan timeout)
    {
        _timeout = timeout;
        _timer.AddTo(Disposer);
        _onBufferCompleted.AddTo(Disposer);
    }

    public IObservable<Unit> OnBufferCompleted => _onBufferCompleted;

    /// <summary>
    /// Assigning to a SerialDisposable disposes what it held, so only the latest timer can signal:
    /// with a timeout of 3 seconds, starts at 0 and 2 give one signal, at 5.
    /// </summary>
    public void Start() =>
        _timer.Disposable = Timers.After(_timeout, unscaled: true).Subscribe(_onBufferCompleted.OnNext);

    public void Cancel() => _timer.Disposable = null;
}
