using System.Collections;

namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>
/// Work that spans frames, written as an iterator. It runs up to its first <c>yield</c> at once. It may yield null
/// (wait a frame), a <see cref="TimeSpan"/> (scaled), a <see cref="Task"/>, a <c>Func&lt;bool&gt;</c> (wait until
/// true), or another iterator or routine. What it throws is logged and ends it.
/// </summary>
public sealed class Routine : ICancelable
{
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly Stack<IEnumerator> _iterators = new();
    private readonly IDisposable _hook;
    private object? _awaited;
    private long _yieldFrame;
    private double _yieldTime;
    private bool _isAdvancing;

    private Routine(IEnumerator iterator)
    {
        _iterators.Push(iterator);
        _hook = _loop.Timers.Add(Resume);
    }

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public bool IsDisposed { get; private set; }

    public static Routine Start(IEnumerator iterator)
    {
        var routine = new Routine(iterator);
        routine.Advance();
        return routine;
    }

    public void Dispose()
    {
        IsDisposed = true;
        _hook.Dispose();
        // An iterator that stops itself is let run to its next yield.
        while (!_isAdvancing && _iterators.TryPop(out var iterator))
            (iterator as IDisposable)?.Dispose();
    }

    private void Resume()
    {
        if (_loop.Time.Frame > _yieldFrame)
            Advance();
    }

    private void Advance()
    {
        _isAdvancing = true;
        try
        {
            if (IsWaitOver() && !RunToYield())
                IsDisposed = true;
        }
        catch (Exception exception)
        {
            IsDisposed = true;
            _loop.Log.Exception(exception);
        }
        _isAdvancing = false;
        if (IsDisposed)
            Dispose();
    }

    private bool IsWaitOver() =>
        _awaited switch
        {
            null => true,
            TimeSpan time => _loop.Time.Now - _yieldTime >= time.TotalSeconds,
            Task task => task.IsCompleted,
            Func<bool> condition => condition(),
            Routine other => other.IsDisposed,
            _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
        };

    private bool RunToYield()
    {
        while (!IsDisposed && _iterators.TryPeek(out var iterator))
        {
            if (!iterator.MoveNext())
                _iterators.Pop();
            else if (iterator.Current is IEnumerator inner)
                _iterators.Push(inner);
            else
            {
                (_awaited, _yieldFrame, _yieldTime) = (iterator.Current, _loop.Time.Frame, _loop.Time.Now);
                return true;
            }
        }
        return false;
    }
}
