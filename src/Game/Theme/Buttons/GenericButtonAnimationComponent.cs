using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.Game.Theme.Buttons;

/// <summary>Plays two animations of a button's own on press and release.</summary>
public sealed class GenericButtonAnimationComponent(ReactiveButton button, IAnimationView down, IAnimationView up)
    : Component
{
    private bool _isDown;

    protected override void Start()
    {
        // The up animation is built first: building resets each to its start, and the last reset is what shows.
        var release = Build(up);
        var press = Build(down);
        button
            .OnPointerDownAsObservable()
            .Subscribe(_ =>
            {
                _isDown = true;
                press.Restart();
            })
            .AddTo(this);

        // A button that stopped acting while it was held must still come up.
        button
            .OnPointerUpAsObservable()
            .Merge(button.OnPointerUpNonInteractableAsObservable().Where(_ => _isDown))
            .Subscribe(_ =>
            {
                _isDown = false;
                release.Restart();
            })
            .AddTo(this);
    }

    private Tween Build(IAnimationView view) =>
        new Sequence().Append(view.CreateAnimation()).Unscaled().Reusable().Paused().LinkedTo(Node);
}
