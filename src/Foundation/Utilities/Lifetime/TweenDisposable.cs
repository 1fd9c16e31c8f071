/*
 * Couples a tween with disposables that end when it dies. Dispose only kills the tween; the
 * clean-up runs in OnKill, which the tween calls back.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public interface ITweenDisposable : IDisposable
{
    bool TweenIsActive { get; }

    /// <summary>The item ends when the tween dies, whichever way.</summary>
    void Add<T>(T disposable)
        where T : IDisposable;
}

public sealed class TweenDisposable : ITweenDisposable, ICancelable
{
    private readonly CompositeDisposer _disposable = new();
    private readonly bool _completeTweenOnDispose;
    private Tween? _tween;

    public TweenDisposable(Tween? tween, bool completeTweenOnDispose)
    {
        _completeTweenOnDispose = completeTweenOnDispose;
        // A tween that is missing or already dead would never call back, so the end is run at
        // once.
        if (tween is { IsAlive: true })
            _tween = tween.OnKill(OnKill);
        else
            OnKill();
    }

    public bool TweenIsActive => _tween is { IsAlive: true };

    bool ICancelable.IsDisposed => _tween is null;

    public void Add<T>(T disposable)
        where T : IDisposable => _disposable.Add(disposable);

    public void Dispose() => _tween?.Kill(_completeTweenOnDispose);

    private void OnKill()
    {
        // Cleared first, so an item that calls Dispose on this object in turn finds no tween to
        // kill.
        _tween = null;
        _disposable.Dispose();
    }
}
