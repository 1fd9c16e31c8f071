namespace CountingHouse.Engine.Tweening;

// Turns a point in time into a loop and a progress within it.
public abstract partial class Tween
{
    // Durations are floats and frames add up inexactly; without slack an end could come a frame late.
    private protected const double Slack = 1e-5;

    private bool _begun;
    private long _loop;
    private int _orders;

    /// <summary>Changes when a callback pauses, rewinds, completes or kills the outermost tween.</summary>
    private protected int Orders => Parent?.Orders ?? _orders;

    internal void MoveTo(double time, bool notify)
    {
        if (!_alive)
            return;
        if (Link is { IsDestroyed: true })
        {
            Kill();
            return;
        }
        if (time < Delay - Slack)
        {
            Undo();
            return;
        }

        var ends = time >= FullDuration - Slack;
        if (ends && IsComplete)
            return;
        _begun = true;
        IsComplete = false;

        var laps = Duration > 0 ? Math.Max(0, time - Delay) / Duration : 0;
        var loop = ends ? Loops - 1 : (long)laps;
        var orders = Orders;
        while (_loop != loop)
        {
            var forwards = _loop < loop;
            Show(forwards ? 1 : 0, notify && forwards);
            if (orders != Orders)
                return;
            _loop += forwards ? 1 : -1;
            if (LoopType != LoopType.Yoyo)
                ShowStart();
        }

        Show(ends || Duration == 0 ? 1 : laps - loop, notify);
        if (orders != Orders)
            return;
        IsComplete = ends;
        if (!notify)
            return;
        Notify(Updated);
        if (ends && IsComplete && _alive)
            Finish();
    }

    /// <summary>Goes back to before the start, without callbacks.</summary>
    internal void Undo()
    {
        if (!_begun || !IsAlive)
            return;
        _begun = IsComplete = false;
        _loop = 0;
        ShowStart();
    }

    /// <param name="progress">Eased, so it may leave 0..1.</param>
    /// <param name="lap">How many whole loops an incremental tween has behind it.</param>
    /// <param name="notify">Whether callbacks on the way are run.</param>
    private protected abstract void Show(double progress, long lap, bool notify);

    private protected abstract void ShowStart();

    private void Show(double progress, bool notify)
    {
        var returning = LoopType == LoopType.Yoyo && _loop % 2 == 1;
        if (returning)
            progress = 1 - progress;
        Show(
            Curve?.Evaluate((float)progress) ?? Ease.Evaluate(progress),
            LoopType == LoopType.Incremental ? _loop : 0,
            notify && !returning
        );
    }
}
