using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public sealed class ProgressSystem(IActor actor) : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IProgressSceneComponent),
        typeof(IProgressActorComponent),
    ];

    protected override void StartInternal()
    {
        var (view, progress) = (Actor.Require<IProgressSceneComponent>(), Actor.Require<IProgressActorComponent>());
        progress.IsActive.Subscribe(isActive => view.IsVisible = isActive).AddTo(LifeCycle);
        progress.Progress.Subscribe(fraction => view.Progress = fraction).AddTo(LifeCycle);
    }

    public sealed class Factory : CustomFactory<IActor, ProgressSystem, ProgressSystem>;
}
