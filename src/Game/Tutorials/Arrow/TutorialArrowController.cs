namespace CountingHouse.Game.Tutorials.Arrow;

public sealed class TutorialArrowController(
    TutorialArrowView view,
    TutorialArrowConfig config,
    ITutorialArrowModel model,
    IDisposer disposer
) : IInitializable
{
    private readonly ICustomLifecycle _placement = CustomLifecycle.Create(disposer);
    private Tween _swing = null!;

    public void Initialize()
    {
        _swing = CreateArrowTween();
        model.IsVisible.SubscribeBlind(UpdateVisibilities).AddTo(disposer);
        model.OnPositionArrow.Subscribe(_ => RePositionArrow()).AddTo(disposer);
        model.OnReParentArrow.Subscribe(_ => ReParentArrow()).AddTo(disposer);
        model.OnToggleInputBlocker.Subscribe(_ => OnToggleInputBlocker()).AddTo(disposer);
    }

    /// <summary>Built once, and afterwards only restarted or paused.</summary>
    private Tween CreateArrowTween() => view.CreateSwing(config);

    /// <summary>A visible arrow is shown by the placement that follows; a hidden one goes at once.</summary>
    private void UpdateVisibilities()
    {
        if (model.IsVisible.Value)
            return;
        _placement.Reset();
        PauseTween();
        view.Hide();
    }

    /// <summary>At a point in the bank, or on the screen.</summary>
    private void RePositionArrow() => Show(anchor: null);

    /// <summary>On a control: after a disabling, only the hiding that the visibility already did.</summary>
    private void ReParentArrow() => Show(model.Parent);

    // The model announces a toggle and keeps the flag plain; the view reads it each frame to shade and limit taps.
    private void OnToggleInputBlocker() => view.IsInputBlocked = model.IsInputBlocked;

    private void Show(Node? anchor)
    {
        if (!model.IsVisible.Value)
            return;
        _placement.Reset();
        var setting = config.Get(model.Space, model.Size);
        view.Scale = config.GetScale(model.Space);
        if (anchor is Widget control)
        {
            view.PointAt(control, setting);
            KeepInSight(control);
        }
        else
            view.PointAt(anchor?.Position ?? model.Position, setting);
        StartTween();
    }

    private void StartTween() => _swing.Restart();

    private void PauseTween() => _swing.Pause();

    /// <summary>A control that was dragged out of its list would take the only hole with it.</summary>
    private void KeepInSight(Widget control)
    {
        if (control.FindInParents<ScrollView>() is not { } list)
            return;
        list.Reveal(control);
        list.IsLocked = true;
        _placement.OnDisposal(() => list.IsLocked = false);
    }
}
