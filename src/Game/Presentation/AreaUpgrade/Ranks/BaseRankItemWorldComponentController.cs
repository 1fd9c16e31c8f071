/*
 * Connects one rank's object in the bank to its view model, the camera and the upgrade effects.
 * The constructor makes the subscriptions: visibility, highlight and preview go to the view, focus
 * and follow requests move the camera, and level-ups and rank-ups play an effect and an animation.
 * Follow and Celebrate share FindActor, which looks up the actor tied to the component; without
 * one they fall back on the object's own points.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Effects;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

public sealed class BaseRankItemWorldComponentController : AbstractDisposableFeature
{
    /// <summary>Shows the component above the upgrade panel.</summary>
    private const float FocusAreaPercentage = 0.6f;

    private readonly BaseRankItemWorldComponentView _view;
    private readonly IComponentModel _component;
    private readonly IGameCameraController _camera;
    private readonly IComponentUpgradeEffectModel _effects;
    private readonly IActorResolver _actors;
    private readonly IComponentVisualsConfig _visuals;
    private Node? _actor;

    public BaseRankItemWorldComponentController(
        BaseRankItemWorldComponentView view,
        IComponentModel component,
        IBaseRankItemWorldComponentViewModel model,
        IGameCameraController camera,
        IComponentUpgradeEffectModel effects,
        IActorResolver actors,
        IComponentVisualsConfig visuals
    )
    {
        (_view, _component, _camera, _effects, _actors, _visuals) = (view, component, camera, effects, actors, visuals);
        view.IsVisible.From(model.IsVisible);
        // Highlighting needs both flags, so a change of either writes the pair again.
        model
            .ShouldPreview.CombineLatest(model.ShouldHighlight)
            .Subscribe(state => view.SetHighlight(state.First, state.Second))
            .AddTo(Disposer);
        model.ShouldPreview.Subscribe(view.SetIsPreview).AddTo(Disposer);
        model.ShouldFocus.IfTrue().SubscribeBlind(Focus).AddTo(Disposer);
        // The value present on subscribing is skipped, so following starts only when a later value
        // is true.
        model.ShouldFollow.SkipValueOnSubscribe().IfTrue().SubscribeBlind(Follow).AddTo(Disposer);
        model
            .OnLevelUp.Subscribe(_ => Celebrate(ComponentUpgradeEffectType.Upgrade, view.LevelUpgradeAnimationView))
            .AddTo(Disposer);
        model
            .OnRankUp.Subscribe(_ => Celebrate(ComponentUpgradeEffectType.RankUp, view.RankUpgradeAnimationView))
            .AddTo(Disposer);
    }

    private CameraZoomLevel ZoomLevel => _visuals.GetItemZoomLevel(_component.AreaId, _component.Id);

    private void Focus()
    {
        // Follow may have left the camera tied to an actor, so it is let go before being sent to a
        // fixed point.
        _camera.ReleaseTarget();
        _camera.FocusOn(_view.FocusPoint, FocusAreaPercentage, ZoomLevel);
    }

    private void Follow()
    {
        if (FindActor() is { } actor)
            _camera.SetTargetToFollow(
                actor,
                CameraFollowType.Following,
                FocusAreaPercentage,
                focusFirst: false,
                ZoomLevel
            );
        else
            Focus();
    }

    private void Celebrate(ComponentUpgradeEffectType type, IAnimationView? animation)
    {
        // The actor's position is read anew for each celebration, since the actor may have moved;
        // the view's own point serves when FollowActorOnFocus is off or no actor is found.
        var position = _view.FollowActorOnFocus && FindActor() is { } actor ? actor.Position : _view.ParticlesPoint;
        _effects.Play(position, type);
        // A destroyed Component is ruled out by type before it is asked to play; a null animation
        // passes this test and is skipped by the null check on the call.
        if (animation is not Component { IsDestroyed: true })
            animation?.PlayAnimation();
    }

    /// <summary>
    /// Only a found actor is kept: a failed lookup leaves _actor null, so the next call tries
    /// again.
    /// </summary>
    private Node? FindActor() =>
        _actor ??= _actors
            .GetResolver(_view.TargetActorType)
            .TryGet(_view.RegionId, _component.AreaId, _view.ComponentId, out var actor)
            ? actor.Require<ITransformActorComponent>().Transform
            : null;

    public sealed class Factory
        : CustomFactory<
            BaseRankItemWorldComponentView,
            IComponentModel,
            IBaseRankItemWorldComponentViewModel,
            BaseRankItemWorldComponentController,
            BaseRankItemWorldComponentController
        >;
}
