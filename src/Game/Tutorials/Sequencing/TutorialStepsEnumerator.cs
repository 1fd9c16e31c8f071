/*
 * Steps through a tutorial's sequence and republishes the restart requests of whichever step is
 * current. MoveNext advances the underlying enumerator, swaps the restart source and only then
 * raises the index, so that an index subscriber already sees the new Current. Reset begins again
 * on a fresh enumerator, and Dispose ends the enumerator together with both subjects. Beside it
 * stand a frame-delay operator wrapped in an interface and a check that a type argument is an
 * enum.
 */
using System.ComponentModel;
using System.Reactive.Subjects;

namespace CountingHouse.Game.Tutorials.Sequencing;

/// <summary>
/// Walks a tutorial's steps. Its position runs 0 for the start step, one on for each step passed, and one past the end
/// step once the steps are out; it follows the restart requests of the current step only.
/// </summary>
public sealed class TutorialStepsEnumerator(IEnumerable<ITutorialStep> steps) : IDisposable
{
    public const int UninitializedIndex = -1;

    private readonly ReactiveProperty<int> _currentIndex = new(UninitializedIndex);
    /// <summary>
    /// Replays the latest inner stream, so a subscriber who comes after MoveNext still hears the
    /// current step; Switch lets go of the previous step's stream when the next arrives.
    /// </summary>
    private readonly ReplaySubject<IObservable<Unit>> _restartSource = new(1);
    private IEnumerator<ITutorialStep> _enumerator = steps.GetEnumerator();
    private bool _isDisposed;

    public IReadOnlyReactiveProperty<int> CurrentIndex => _currentIndex;
    public bool HasCurrent { get; private set; }
    public ITutorialStep? Current => HasCurrent ? _enumerator.Current : null;
    public IObservable<Unit> OnRestartRequired => _restartSource.Switch();

    public bool MoveNext()
    {
        HasCurrent = _enumerator.MoveNext();
        // A step without restarts pushes an empty stream, because pushing nothing would leave the
        // previous step's requests connected.
        _restartSource.OnNext(
            HasCurrent && _enumerator.Current is IRestartTutorialStep restart
                ? restart.OnRestartRequired
                : Observable.Empty<Unit>()
        );
        // Raised also by the call that finds no more steps: with two steps the calls give 0, 1,
        // then 2 with HasCurrent false.
        _currentIndex.Value++;
        return HasCurrent;
    }

    public void Reset()
    {
        if (!_isDisposed)
            _enumerator.Dispose();
        // Iterator methods do not support IEnumerator.Reset, so starting over takes a new
        // enumerator.
        _enumerator = steps.GetEnumerator();
        HasCurrent = false;
        _currentIndex.Value = UninitializedIndex;
        _restartSource.OnNext(Observable.Empty<Unit>());
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _enumerator.Dispose();
        HasCurrent = false;
        _restartSource.Dispose();
        _currentIndex.Dispose();
        _isDisposed = true;
    }
}

public interface IFrameManipulator
{
    IObservable<T> DelayFrame<T>(IObservable<T> stream, int frameCount, FrameKind kind);
}

public sealed class FrameManipulator : IFrameManipulator
{
    public IObservable<T> DelayFrame<T>(IObservable<T> stream, int frameCount, FrameKind kind) =>
        stream.DelayFrame(frameCount, kind);
}

public static class Guard
{
    public static void IsEnum<T>()
    {
        if (!typeof(T).IsEnum)
            throw new InvalidEnumArgumentException($"{typeof(T).Name} is not an enum.");
    }
}
