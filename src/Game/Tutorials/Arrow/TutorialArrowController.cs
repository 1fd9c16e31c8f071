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
        _swing = view.CreateSwing(config);
        model.IsVisible.IfFalse().Subscribe(_ => Hide()).AddTo(disposer);
        model.OnPositionArrow.Subscribe(_ => Show(anchor: null)).AddTo(disposer);
        model.OnReParentArrow.Subscribe(_ => Show(model.Parent)).AddTo(disposer);
        // The model announces a toggle and keeps the flag plain; the view reads it each frame to shade and limit taps.
        model.OnToggleInputBlocker.Subscribe(_ => view.IsInputBlocked = model.IsInputBlocked).AddTo(disposer);
    }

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
        _swing.Restart();
    }

    private void Hide()
    {
        _placement.Reset();
        _swing.Pause();
        view.Hide();
    }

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
