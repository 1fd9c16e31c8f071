using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.Game.Theme.Buttons;

/// <summary>Plays two animations of a button's own on press and release.</summary>
public sealed class GenericButtonAnimationComponent(ReactiveButton button, IAnimationView down, IAnimationView up)
    : Component
{
    protected override void Start()
    {
        Play(up, button.OnPointerUpAsObservable());
        Play(down, button.OnPointerDownAsObservable());
    }

    private void Play(IAnimationView view, IObservable<Unit> gesture)
    {
        var tween = new Sequence().Append(view.CreateAnimation()).Unscaled().Reusable().Paused().LinkedTo(Node);
        gesture.Subscribe(_ => tween.Restart()).AddTo(this);
    }
}
