/*
 * Holds what the tutorials ask of the arrow and the input blocker, and tells
 * TutorialArrowController through signals. Each ShowAt records a placement and passes through
 * Apply, which publishes visibility and then the placement. Hiding is kept apart from wanting, so
 * a hidden arrow can come back where it was last asked for.
 */
namespace CountingHouse.Game.Tutorials.Arrow;

public interface ITutorialArrowModel
{
    /// <summary>The anchor of the last placement on the canvas.</summary>
    Node? Parent { get; }

    /// <summary>The point of the last placement in the world.</summary>
    Vector3 Position { get; }
    ArrowSpace Space { get; }
    ArrowSize Size { get; }
    bool IsInputBlocked { get; }
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    IObservable<Unit> OnPositionArrow { get; }
    IObservable<Unit> OnReParentArrow { get; }
    IObservable<Unit> OnToggleInputBlocker { get; }
    void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size);
    void ShowAt(Node anchor, ArrowSize size);

    /// <summary>Whether a press on the control reaches it: nothing blocks it, or the arrow's hole is over it.</summary>
    IObservable<bool> LetsThrough(Node control);
    void DisableArrows();
    void ToggleInput(bool isActive);

    /// <summary>Keeps the arrow out of sight, whatever is asked of it, until <see cref="RestoreArrows"/>.</summary>
    void HideArrows();
    void RestoreArrows();
}

public sealed class TutorialArrowModel : ITutorialArrowModel
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly Signal<Unit> _positioned = new();
    private readonly Signal<Unit> _reParented = new();
    private readonly Signal<Unit> _blockerToggled = new();
    /// <summary>
    /// The signal of the latest ShowAt, so that RestoreArrows replays the right kind of placement;
    /// null until the first.
    /// </summary>
    private Signal<Unit>? _lastPlacement;
    private bool _isWanted;
    private bool _isHidden;

    public Node? Parent { get; private set; }
    public Vector3 Position { get; private set; }
    public ArrowSpace Space { get; private set; }
    public ArrowSize Size { get; private set; }
    public bool IsInputBlocked { get; private set; }
    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public IObservable<Unit> OnPositionArrow => _positioned;
    public IObservable<Unit> OnReParentArrow => _reParented;
    public IObservable<Unit> OnToggleInputBlocker => _blockerToggled;

    public void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size)
    {
        (Position, Space, Size, _isWanted, _lastPlacement) = (position, space, size, true, _positioned);
        Apply();
    }

    public void ShowAt(Node anchor, ArrowSize size)
    {
        (Parent, Space, Size, _isWanted, _lastPlacement) = (anchor, ArrowSpace.Canvas, size, true, _reParented);
        Apply();
    }

    /// <summary>
    /// With input blocked and the arrow on a button's anchor, the button gives true and a control
    /// elsewhere false; with the arrow in the bank, every control gives false.
    /// </summary>
    public IObservable<bool> LetsThrough(Node control) =>
        _isVisible
            .MergeAsUnit(_reParented.Merge(_positioned).Merge(_blockerToggled))
            .Select(_ =>
                !IsInputBlocked
                || _isVisible.Value
                    && Space == ArrowSpace.Canvas
                    && Parent is { } hole
                    && control.IsUnder(ArrowAnchors.ControlOf(hole))
            )
            .DistinctUntilChanged();

    public void DisableArrows()
    {
        // Clearing the wish too keeps a later RestoreArrows from showing the arrow again.
        // Visibility must drop before the signal, as the controller resets the arrows only when it
        // finds them invisible.
        _isVisible.Value = _isWanted = false;
        _reParented.OnNext(Unit.Default);
    }

    public void ToggleInput(bool isActive)
    {
        IsInputBlocked = !isActive;
        _blockerToggled.OnNext(Unit.Default);
    }

    public void HideArrows()
    {
        // The wish and the placement stay as they are, for RestoreArrows.
        _isHidden = true;
        _isVisible.Value = false;
    }

    public void RestoreArrows()
    {
        if (!_isHidden)
            return;
        _isHidden = false;
        Apply();
    }

    private void Apply()
    {
        // A ShowAt made while hidden has already stored its values, so only the latest one appears
        // on restoring.
        if (_isHidden)
            return;
        // Visibility goes first because the controller skips a placement in the bank, and resets
        // one on a control, while the arrow is invisible.
        _isVisible.Value = _isWanted;
        _lastPlacement?.OnNext(Unit.Default);
    }
}
