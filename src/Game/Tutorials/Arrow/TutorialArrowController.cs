namespace CountingHouse.Game.Tutorials.Arrow;

public sealed class TutorialArrowController(
    TutorialArrowView view,
    TutorialArrowConfig config,
    ITutorialArrowModel model,
    IDisposer disposer
) : IInitializable
{
    private readonly ICustomLifecycle _placement = CustomLifecycle.Create(disposer);
    private Tween _canvasTween = null!;
    private Tween _spriteTween = null!;

    public void Initialize()
    {
        _canvasTween = CreateArrowTween(ArrowSpace.Canvas);
        _spriteTween = CreateArrowTween(ArrowSpace.Sprite);
        model.IsVisible.SubscribeBlind(UpdateVisibilities).AddTo(disposer);
        model.OnPositionArrow.Subscribe(_ => RePositionArrow()).AddTo(disposer);
        model.OnReParentArrow.Subscribe(_ => ReParentArrow()).AddTo(disposer);
        model.OnReParentArrow.Where(_ => model.IsVisible.Value).Subscribe(_ => HoldList()).AddTo(disposer);
        // Without an arrow on show the whole screen is blocked; with one, all but its hole.
        var blocking = model
            .IsVisible.MergeAsUnit(model.OnToggleInputBlocker)
            .Select(_ => (model.IsInputBlocked, IsVisible: model.IsVisible.Value));
        view.IsFallbackInputBlockerActive.From(blocking.Select(b => b.IsInputBlocked && !b.IsVisible));
        view.IsArrowInputBlockerActive.From(blocking.Select(b => b.IsInputBlocked && b.IsVisible));
    }

    private void UpdateVisibilities()
    {
        if (model.IsVisible.Value)
        {
            view.ShowArrows(model.Space);
            StartTween(model.Space);
        }
        else
        {
            _placement.Reset();
            view.HideArrows();
            PauseTween();
        }
    }

    /// <summary>At a point in the bank, or on the screen.</summary>
    private void RePositionArrow()
    {
        if (!model.IsVisible.Value)
            return;
        _placement.Reset();
        view.ShowArrowAt(
            model.Position,
            model.Space,
            config.GetSize(model.Space, model.Size),
            config.GetScale(model.Space)
        );
        StartTween(model.Space);
    }

    /// <summary>On a control's anchor; after a disabling, the arrows go back to rest.</summary>
    private void ReParentArrow()
    {
        if (!model.IsVisible.Value)
        {
            _placement.Reset();
            view.ResetArrows();
            return;
        }
        _placement.Reset();
        if (model.Parent is not Widget anchor)
            throw new InvalidOperationException($"The arrow can only be put on a control, not on {model.Parent?.Path}");
        var (space, size) = (model.Space, model.Size);
        view.ParentCanvasArrowTo(
            anchor,
            config.GetSize(space, size),
            config.GetPointSize(space, size),
            config.GetMaskSize(space, size)
        );
        // Whatever the anchor's layout made of the canvas in the meantime.
        Frames.Next().Subscribe(_ => view.ResetCanvasPlacement()).AddTo(view);
        StartTween(space);
    }

    private void StartTween(ArrowSpace space)
    {
        (space == ArrowSpace.Canvas ? _canvasTween : _spriteTween).Restart();
    }

    private void PauseTween()
    {
        _canvasTween.Pause();
        _spriteTween.Pause();
    }

    /// <summary>
    /// Built once, and afterwards only restarted or paused: the arrow turns about its tip and back, and where the
    /// turn ends the ring appears and spreads as it fades.
    /// </summary>
    private Tween CreateArrowTween(ArrowSpace space)
    {
        var arrow = space == ArrowSpace.Canvas ? view.CanvasArrow : view.SpriteArrow;
        var (target, press) = (arrow.AnimationTarget, arrow.PressAnimationTarget);
        var (slow, fast) = (config.MoveSlowDuration, config.MoveFastDuration);
        var turn = target.LocalRotation.Z + config.EndOffsetZ(space);
        var euler = target.LocalRotation.ToEuler();
        press.Node.LocalScale = Vector3.Zero;
        return new Sequence()
            .Append(target.TweenRotation(euler + new Vector3(0, 0, turn), slow, RotateMode.AboutOwnAxes))
            .Insert(slow - 0.1f, GetFadeTween(press, 1, fast))
            .Join(press.Node.TweenScale(config.AnimationFirstClickSize, fast))
            .Wait(config.AnimationClickStopTime)
            .Append(target.TweenRotation(euler - new Vector3(0, 0, turn), slow, RotateMode.AboutOwnAxes))
            .Join(press.Node.TweenScale(config.AnimationFadeOffClickSize, slow))
            .Join(GetFadeTween(press, 0, slow))
            .Eased(config.Ease)
            .Unscaled()
            .Looped()
            .LinkedTo(view.Node)
            .Reusable()
            .Paused();
    }

    private static Tween GetFadeTween(FadeItem item, float target, float duration) =>
        Tween.To(() => item.Fade, fade => item.Fade = fade, target, duration);

    /// <summary>A control that was dragged out of its list would take the only hole with it.</summary>
    private void HoldList()
    {
        if (model.Parent is not Widget anchor || anchor.FindInParents<ScrollView>() is not { } list)
            return;
        list.Reveal((Widget)ArrowAnchors.ControlOf(anchor));
        list.IsLocked = true;
        _placement.OnDisposal(() => list.IsLocked = false);
    }
}
