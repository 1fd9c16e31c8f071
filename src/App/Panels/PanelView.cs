namespace CountingHouse.App.Panels;

public interface IPanelView
{
    /// <summary>Whether the close buttons take a tap; a controller may name a source of its own once.</summary>
    Bound<bool> CloseButtonsInteractable { get; }
    IObservable<Unit> OnCloseButtonClicked { get; }
    ISubject<bool> OnVisibilityChanged { get; }

    /// <summary>True when the open transition has ended, false when a close begins.</summary>
    ISubject<bool> OnInteractableChanged { get; }

    void Close(bool skipTransition, Action? callBack);
    void Open();
}

/// <summary>The base of every panel's view. Its template gives it the close buttons and the transitions.</summary>
public class PanelView : Component, IPanelView
{
    private readonly Signal<bool> _onVisibleChanged = new();
    private readonly Signal<bool> _onInteractableChanged = new();
    private int _timesOpened;
    private bool _isClosing;
    private Action? _onClosed;

    public List<ReactiveButton> CloseButtons { get; } = [];
    public PanelTransitionComponent OpenTransition { get; set; } = new InstantPanelTransitionComponent();
    public PanelTransitionComponent CloseTransition { get; set; } = new InstantPanelTransitionComponent();

    /// <summary>From the end of the open transition to the start of a close.</summary>
    public IReadOnlyReactiveProperty<bool> IsInteractable { get; }

    public Bound<bool> CloseButtonsInteractable { get; } = new();

    public PanelView()
    {
        IsInteractable = _onInteractableChanged.ToReadOnlyReactiveProperty(false);
        CloseButtonsInteractable.From(IsInteractable);
    }

    public IObservable<Unit> OnCloseButtonClicked =>
        CloseButtons.Count == 0
            ? Observable.Never<Unit>()
            : CloseButtons.Select(button => button.OnClickAsObservable()).Merge();

    public ISubject<bool> OnVisibilityChanged => _onVisibleChanged;
    public ISubject<bool> OnInteractableChanged => _onInteractableChanged;

    public void Open()
    {
        _timesOpened++;
        _isClosing = false;
        SetVisible(true);

        // The controller may have closed the panel again on seeing it.
        if (!Node.IsActive)
            return;

        // Each transition keeps its own tween; a close that was still running would undo the opening.
        CloseTransition.SkipTransition();
        OpenTransition.PlayTransition(() => _onInteractableChanged.OnNext(true));
    }

    public void Close(bool skipTransition, Action? callBack)
    {
        // A close under way runs on to its end: begun again at every call, it might never end.
        if (_isClosing && !skipTransition)
        {
            _onClosed = callBack;
            return;
        }
        _onInteractableChanged.OnNext(false);
        if (skipTransition)
        {
            _isClosing = false;
            SetVisible(false);
            OpenTransition.SkipTransition();
            CloseTransition.SkipTransition();
            return;
        }

        // An opening that went on would make the panel interactable again while it leaves.
        OpenTransition.SkipTransition();
        (_isClosing, _onClosed) = (true, callBack);
        CloseTransition.PlayTransition(() =>
        {
            _isClosing = false;
            // Whoever hears of the closing may open the panel again.
            var timesOpened = _timesOpened;
            _onClosed?.Invoke();
            if (timesOpened == _timesOpened)
                SetVisible(false);
        });
    }

    private void SetVisible(bool visible)
    {
        Node.SetActive(visible);
        _onVisibleChanged.OnNext(visible);
    }
}
