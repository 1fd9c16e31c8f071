/*
 * Turns a component's level, rank and selection into display flags and signals for one of its
 * ranks. The constructor makes two derived properties that last as long as the view model, then a
 * set of subscriptions tied to the lifecycle handed in. Those raise the level and rank signals and
 * feed UpdateState, which writes the other flags together. Once the component's rank is above this
 * one, Retire fixes the visibility and resets that lifecycle, so the rank takes no further part.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

public interface IBaseRankItemWorldComponentViewModel
{
    IReadOnlyReactiveProperty<bool> ShouldFocus { get; }
    IReadOnlyReactiveProperty<bool> ShouldFollow { get; }
    IReadOnlyReactiveProperty<bool> IsActivelyViewedRank { get; }
    IReadOnlyReactiveProperty<bool> IsSelectedComponent { get; }
    IReadOnlyReactiveProperty<bool> ShouldPreview { get; }
    IReadOnlyReactiveProperty<bool> ShouldHighlight { get; }
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    IObservable<Unit> OnLevelUp { get; }
    IObservable<Unit> OnRankUp { get; }
}

public interface IBaseRankItemWorldComponentViewModelFactory
    : IFactory<IComponentModel, IBaseRankItemWorldComponentConfigProvider, IBaseRankItemWorldComponentViewModel>;

/// <summary>
/// Whether one rank of a component is on show: the current one, or, while the component is selected and its next level
/// starts a new rank, that one as a preview. It settles at the end of a frame, so passing selections move no camera.
/// </summary>
public sealed class BaseRankItemWorldComponentViewModel
    : AbstractDisposableFeature,
        IBaseRankItemWorldComponentViewModel
{
    private readonly IComponentUpgradeModel _upgrade;
    private readonly IBaseRankItemWorldComponentConfigProvider _config;
    /// <summary>
    /// Holds the subscriptions that matter until the component's rank passes this one. Retire
    /// resets it, while what is added to Disposer goes on after that.
    /// </summary>
    private readonly ICustomLifecycle _untilPassed;
    private readonly ReactiveProperty<bool> _shouldFocus = new(false);
    private readonly ReactiveProperty<bool> _shouldFollow = new(false);
    private readonly ReactiveProperty<bool> _isActivelyViewed = new(false);
    private readonly ReactiveProperty<bool> _shouldPreview = new(false);
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly Signal<Unit> _levelUp = new();
    private readonly Signal<Unit> _rankUp = new();

    public BaseRankItemWorldComponentViewModel(
        IComponentModel component,
        IBaseRankItemWorldComponentConfigProvider config,
        ISelectedAreaComponentsModel selection,
        ICustomLifecycle lifecycle
    )
    {
        (_upgrade, _config, _untilPassed) = (component.UpgradeModel, config, lifecycle);
        IsSelectedComponent = selection
            .Component.Select(selected => selected == component)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // Level is here as a trigger: its value is dropped, and IsNextLevelRankUp is read afresh
        // each time. With rank 2 current and rank 3 starting at the next level, a selected
        // component highlights just rank 3; at other levels the flag is true for all its ranks.
        ShouldHighlight = IsSelectedComponent
            .CombineLatest(
                _upgrade.Level,
                (isSelected, _) => isSelected && (!_upgrade.IsNextLevelRankUp.Value || IsNextRank)
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

        // A rank already passed at creation gets its final visibility and no subscriptions, so its
        // other stored flags stay false.
        if (IsPassed)
        {
            Retire();
            return;
        }

        // A level at which RankProgress is still zero raises no level-up signal.
        _upgrade
            .Level.Where(_ => IsCurrentRank && _upgrade.RankProgress.Value > float.Epsilon)
            .Subscribe(_ => _levelUp.OnNext(Unit.Default))
            .AddTo(lifecycle);
        // The rank held at subscription is skipped, as it is not a rank-up. A later change is
        // reported by the view model of the rank just reached.
        _upgrade
            .Rank.SkipValueOnSubscribe()
            .Where(_ => IsCurrentRank)
            .Subscribe(_ => _rankUp.OnNext(Unit.Default))
            .AddTo(lifecycle);
        Observable
            .Merge(
                selection.Component.AsUnit(),
                _upgrade.Rank.AsUnit(),
                _upgrade.Level.AsUnit(),
                component.IsVisible.AsUnit()
            )
            .OncePerFrame()
            .Subscribe(UpdateState)
            .AddTo(lifecycle);
        // Deselecting this component ends following at once, without waiting for the
        // once-per-frame update. A switch to another component is left to UpdateState.
        selection
            .Component.Pairwise()
            .Where(change => change.Previous == component && change.Current is null && IsCurrentRank)
            .Subscribe(_ => _shouldFollow.Value = false)
            .AddTo(lifecycle);
    }

    public IReadOnlyReactiveProperty<bool> ShouldFocus => _shouldFocus;
    public IReadOnlyReactiveProperty<bool> ShouldFollow => _shouldFollow;
    public IReadOnlyReactiveProperty<bool> IsActivelyViewedRank => _isActivelyViewed;
    public IReadOnlyReactiveProperty<bool> IsSelectedComponent { get; }
    public IReadOnlyReactiveProperty<bool> ShouldPreview => _shouldPreview;
    public IReadOnlyReactiveProperty<bool> ShouldHighlight { get; }
    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public IObservable<Unit> OnLevelUp => _levelUp;
    public IObservable<Unit> OnRankUp => _rankUp;

    private bool IsPassed => _config.Rank < _upgrade.Rank.Value;
    private bool IsCurrentRank => _config.Rank == _upgrade.Rank.Value;
    private bool IsNextRank => _config.Rank == _upgrade.Rank.Value + 1;

    /// <summary>
    /// Take current rank 2. Unselected, rank 2 is visible and not viewed. Selected with an ordinary
    /// level next, rank 2 is viewed. Selected with a rank-up next, rank 3 is viewed as a preview,
    /// and rank 2 stays visible only if RemainVisibleAtHigherRank is set.
    /// </summary>
    private void UpdateState()
    {
        var (isSelected, ranksUpNext) = (IsSelectedComponent.Value, _upgrade.IsNextLevelRankUp.Value);
        var isViewed = isSelected && (ranksUpNext ? IsNextRank : IsCurrentRank);
        _isVisible.Value = isViewed || (IsCurrentRank && (!isSelected || _config.RemainVisibleAtHigherRank));
        _isActivelyViewed.Value = isViewed;
        _shouldPreview.Value = isViewed && ranksUpNext;
        // At most one of the two flags is true, as FollowActorOnFocus decides between them. A rank
        // that is no focus target leaves both at false.
        if (_config.FocusTarget)
        {
            _shouldFollow.Value = isViewed && _config.FollowActorOnFocus;
            _shouldFocus.Value = isViewed && !_config.FollowActorOnFocus;
        }
        // This comes last because a passed rank is neither current nor next: the lines above have
        // just cleared its flags, and after the reset nothing would update them.
        if (IsPassed)
            Retire();
    }

    private void Retire()
    {
        _isVisible.Value = _config.RemainVisibleAtHigherRank;
        _untilPassed.Reset();
    }

    public sealed class Factory
        : CustomFactory<
            IComponentModel,
            IBaseRankItemWorldComponentConfigProvider,
            IBaseRankItemWorldComponentViewModel,
            BaseRankItemWorldComponentViewModel
        >,
            IBaseRankItemWorldComponentViewModelFactory;
}
