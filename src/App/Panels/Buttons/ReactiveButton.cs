/*
 * Turns pointer events into down, up and click signals, each sent on one of two streams. A press
 * resets the state flags; leaving the button, a pause or disabling goes through Cancel, which also
 * ends a running press with an up signal. Subclasses can read the press state, but only this class
 * sets it.
 */
namespace CountingHouse.App.Panels.Buttons;

/// <summary>
/// A click is a press and a release of one finger on the button without leaving it or dragging. Each gesture goes by
/// the flag at its moment, so a press held while the button switches on is a click when released.
/// </summary>
public class ReactiveButton : Selectable, IButton, IPointerClickHandler, IDragHandler
{
    private readonly ReactiveProperty<bool> _isInteractable = new(true);
    private readonly Gesture _click = new();
    private readonly Gesture _down = new();
    private readonly Gesture _up = new();
    private IDisposable? _pauseWatch;

    public virtual bool Interactable
    {
        set => _isInteractable.Value = value;
    }

    public IReadOnlyReactiveProperty<bool> IsInteractable => _isInteractable;

    protected bool ButtonPressed { get; private set; }
    protected bool WasCancelled { get; private set; }
    protected bool DragStarted { get; private set; }

    public IObservable<Unit> OnClickAsObservable() => _click.Accepted;

    public IObservable<Unit> OnPointerUpAsObservable() => _up.Accepted;

    public IObservable<Unit> OnPointerDownAsObservable() => _down.Accepted;

    public IObservable<Unit> OnClickNonInteractableAsObservable() => _click.Refused;

    public IObservable<Unit> OnPointerUpNonInteractableAsObservable() => _up.Refused;

    public IObservable<Unit> OnPointerDownNonInteractableAsObservable() => _down.Refused;

    /// <summary>
    /// The flags are set before the signal goes out, so that its subscribers already see the new
    /// press.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        (ButtonPressed, WasCancelled, DragStarted) = (true, false, false);
        Emit(_down);
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>
    /// The flags tested here outlast the release and are cleared only by the next press, so a click
    /// that arrives after the up signal is still judged by its own press. A second finger on the
    /// screen also rules the click out.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (DragStarted || WasCancelled || Loop.Input.TouchCount > 1)
            return;
        Emit(_click);
    }

    public void OnBeginDrag(PointerEvent pointer) => DragStarted = true;

    public void OnDrag(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Cancel();
    }

    /// <summary>
    /// Taken on each enable and disposed on each disable, so a disabled button does not react to
    /// pauses.
    /// </summary>
    protected override void OnEnable() => _pauseWatch = Loop.PauseChanged.Add(CancelOnPause);

    protected override void OnDisable()
    {
        base.OnDisable();
        _pauseWatch?.Dispose();
        Cancel();
    }

    /// <summary>
    /// PauseChanged is also raised when a pause ends, which must not cancel a press.
    /// </summary>
    private void CancelOnPause()
    {
        if (Loop.IsPaused)
            Cancel();
    }

    /// <summary>
    /// WasCancelled is set first, so that subscribers to the up signal can already tell a cancelled
    /// press from a finished one. Without a press no up signal is sent, and the next press clears
    /// the flag.
    /// </summary>
    private void Cancel()
    {
        WasCancelled = true;
        if (ButtonPressed)
            Release();
    }

    private void Release()
    {
        ButtonPressed = false;
        Emit(_up);
    }

    private void Emit(Gesture gesture) =>
        (_isInteractable.Value ? gesture.Accepted : gesture.Refused).OnNext(Unit.Default);

    private sealed class Gesture
    {
        public Signal<Unit> Accepted { get; } = new();
        public Signal<Unit> Refused { get; } = new();
    }
}
