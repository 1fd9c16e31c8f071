namespace CountingHouse.App.Panels.Buttons;

/// <summary>
/// A click is a press and a release of one finger without leaving the button or dragging. It goes where the press
/// went: a press held across a switch of the button on or off, as a panel or a line opens, is a refused click.
/// </summary>
public class ReactiveButton : Selectable, IButton, IPointerClickHandler, IDragHandler
{
    private readonly ReactiveProperty<bool> _isInteractable = new(true);
    private readonly Gesture _click = new();
    private readonly Gesture _down = new();
    private readonly Gesture _up = new();
    private IDisposable? _pauseWatch;
    private bool _flagHeldSincePress;

    public virtual bool Interactable
    {
        set
        {
            _flagHeldSincePress &= value == _isInteractable.Value;
            _isInteractable.Value = value;
        }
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

    public override void OnPointerDown(PointerEvent pointer)
    {
        (ButtonPressed, WasCancelled, DragStarted) = (true, false, false);
        _flagHeldSincePress = true;
        Emit(_down);
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (DragStarted || WasCancelled || Loop.Input.TouchCount > 1)
            return;
        if (_flagHeldSincePress)
            Emit(_click);
        else
            _click.Refused.OnNext(Unit.Default);
    }

    public void OnBeginDrag(PointerEvent pointer) => DragStarted = true;

    public void OnDrag(PointerEvent pointer) { }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Cancel();
    }

    protected override void OnEnable() => _pauseWatch = Loop.PauseChanged.Add(CancelOnPause);

    protected override void OnDisable()
    {
        base.OnDisable();
        _pauseWatch?.Dispose();
        Cancel();
    }

    private void CancelOnPause()
    {
        if (Loop.IsPaused)
            Cancel();
    }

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
