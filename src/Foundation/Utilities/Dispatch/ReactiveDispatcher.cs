/*
 * Offers the engine's frames, routines, pausing and quitting behind one interface. Frame streams
 * come from Frames, while pause and quit events come from the loop taken at construction. The
 * enter and leave streams are both filtered from OnApplicationPause.
 */
using System.Collections;

namespace CountingHouse.Foundation.Utilities.Dispatch;

public interface IDispatcher
{
    IObservable<Unit> EveryUpdate { get; }
    IObservable<Unit> EveryLateUpdate { get; }
    IObservable<Unit> EveryFixedUpdate { get; }

    Routine StartRoutine(IEnumerator routine);

    /// <summary>True on going to the background, false on returning.</summary>
    IObservable<bool> OnApplicationPause();

    IObservable<Unit> OnApplicationPauseEnter();
    IObservable<Unit> OnApplicationPauseLeave();
    IObservable<Unit> OnApplicationQuit();
}

public sealed class ReactiveDispatcher : IDispatcher
{
    /// <summary>
    /// Read once, when the dispatcher is created: an instance keeps this loop even if
    /// EngineLoop.Current changes later.
    /// </summary>
    private readonly EngineLoop _loop = EngineLoop.Current;

    public IObservable<Unit> EveryUpdate => Frames.EveryUpdate;

    public IObservable<Unit> EveryLateUpdate => Frames.EveryLateUpdate;

    public IObservable<Unit> EveryFixedUpdate => Frames.EveryFixedUpdate;

    public Routine StartRoutine(IEnumerator routine) => Routine.Start(routine);

    /// <summary>
    /// The event's own payload is ignored and IsPaused is read on delivery, so the result depends
    /// on the loop setting that flag before it raises the event.
    /// </summary>
    public IObservable<bool> OnApplicationPause() => _loop.PauseChanged.AsObservable().Select(_ => _loop.IsPaused);

    public IObservable<Unit> OnApplicationPauseEnter() => OnApplicationPause().IfTrue().AsUnit();

    public IObservable<Unit> OnApplicationPauseLeave() => OnApplicationPause().IfFalse().AsUnit();

    public IObservable<Unit> OnApplicationQuit() => _loop.Quitting.AsObservable();

    /// <summary>
    /// Not part of IDispatcher, so it can be called only through the concrete type.
    /// </summary>
    public void Post(Action action) => _loop.Post(action);
}
