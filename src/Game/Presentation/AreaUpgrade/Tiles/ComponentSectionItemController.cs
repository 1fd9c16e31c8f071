/*
 * Drives one reusable component tile. The constructor binds the view once to streams that start
 * from the tile's current component and area; UpdateComponent later puts another pair in their
 * place without binding again. Clicks go to the selection model, and the look comes back from its
 * Component. Visibility is kept apart, so hiding a tile does not clear what it serves.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Tiles;

public sealed class ComponentSectionItemController : AbstractDisposableFeature
{
    private readonly ComponentSectionItemView _view;
    private readonly ISelectedComponentsModel _selection;

    // The tile serves one component after another, and keeps following the last one while it is hidden.
    private readonly ReactiveProperty<(IComponentModel Component, AreaId Area)?> _shown = new(null);
    /// <summary>
    /// Starts false, so a tile stays hidden until UpdateComponent gives it a component.
    /// </summary>
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public ComponentSectionItemController(
        ComponentSectionItemView view,
        ISelectedComponentsModel selection,
        IComponentVisualsConfig visuals,
        IComponentSectionPanelVisualsConfig colors,
        IFeedbackBannerModel banner
    )
    {
        (_view, _selection) = (view, selection);
        _shown.AddTo(Disposer);
        _isVisible.AddTo(Disposer);
        // The id is read at the click, not at binding, so a reused tile selects the component it
        // serves now.
        view.SelectButton.OnClickAsObservable()
            .Subscribe(_ => selection.SelectComponent(view.ComponentId))
            .AddTo(Disposer);
        // The button is interactable only while the component is visible, so this answers taps on
        // components that are not yet on offer.
        view.SelectButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ => banner.ShowBanner("Coming Soon"))
            .AddTo(Disposer);

        // Null is filtered out, so the bindings below receive nothing before the first component.
        var shown = _shown.Where(tile => tile is not null).Select(tile => tile!.Value);
        view.IsVisible.From(_isVisible);
        // The rank is only a trigger: a new rank makes the tile ask for the sprite again.
        view.IconSprite.Shows(
            shown.Each(tile =>
                tile.Component.UpgradeModel.Rank.Select(_ =>
                    (Sprite?)visuals.GetComponentSprite(tile.Area, tile.Component.Id)
                )
            )
        );
        // IsMaxed takes part so that the last level is replaced by the bold maximum text,
        // whichever of the two changes last.
        view.LevelText.Shows(
            shown.Each(tile =>
                tile.Component.UpgradeModel.Level.CombineLatest(
                    tile.Component.UpgradeModel.IsMaxed,
                    (level, isMaxed) => isMaxed ? LocalizationService.Max().Bold() : LocalizationService.Number(level)
                )
            )
        );
        view.EffectTypeText.Shows(
            shown.Each(tile =>
                tile.Component.IsUnlocked.Select(isUnlocked =>
                    tile.Component.EffectModel.EffectType.ToIcon(colors.GetEffectIconColor(isUnlocked))
                )
            )
        );

        // Being affordable requires being visible too, so an upgrade the player could pay for puts
        // no marker on a hidden component's tile.
        var availability = shown.Each(tile =>
            tile.Component.IsVisible.CombineLatest(
                tile.Component.UpgradeModel.CanUpgrade,
                tile.Component.IsUnlocked,
                (isVisible, canUpgrade, isUnlocked) => (isVisible, IsAffordable: isVisible && canUpgrade, isUnlocked)
            )
        );
        view.SelectButton.InteractableWhile(availability.Select(state => state.isVisible));
        UpdateComponentAvailabilityVisuals(availability.Select(state => (state.IsAffordable, state.isUnlocked)));

        // A closing sheet keeps the look of its last selection.
        var look = shown.Each(tile =>
            selection
                .Component.Where(selected => selected is not null)
                .CombineLatest(
                    tile.Component.IsUnlocked,
                    (selected, isUnlocked) => (IsSelected: selected == tile.Component, isUnlocked)
                )
        );
        // The look combines selection and unlock state, so that unlocking the selected component
        // recolours it without a new selection.
        UpdateUnlockedVisuals(look, colors);
    }

    /// <summary>
    /// An affordable locked component shows the unlock marker and an affordable unlocked one the
    /// upgrade marker, so one state never asks for both. IsLevelVisible ignores affordability.
    /// </summary>
    private void UpdateComponentAvailabilityVisuals(IObservable<(bool IsAffordable, bool IsUnlocked)> availability)
    {
        _view.CanUnlock.From(availability.Select(state => state.IsAffordable && !state.IsUnlocked));
        _view.CanUpgrade.From(availability.Select(state => state.IsAffordable && state.IsUnlocked));
        _view.IsLevelVisible.From(availability.Select(state => state.IsUnlocked));
    }

    private void UpdateUnlockedVisuals(
        IObservable<(bool IsSelected, bool IsUnlocked)> look,
        IComponentSectionPanelVisualsConfig colors
    )
    {
        _view.IsSelected.From(look.Select(state => state.IsSelected));
        _view.IconColor.From(look.Select(state => colors.GetComponentIconColor(state.IsSelected, state.IsUnlocked)));
        _view.BackgroundColor.From(look.Select(state => colors.GetBackgroundColor(state.IsSelected, state.IsUnlocked)));
        _view.BorderColor.From(look.Select(state => colors.GetBorderColor(state.IsSelected, state.IsUnlocked)));
    }

    /// <summary>
    /// Leaves the shown component alone, so a tile made visible again is already up to date.
    /// </summary>
    public void ToggleViewVisibility(bool visible) => _isVisible.Value = visible;

    /// <summary>
    /// Components must be set and the id must belong to that collection, with areaId naming the
    /// same area, as the sprite is looked up by both. The tile is made visible last, after its
    /// contents have been replaced.
    /// </summary>
    public void UpdateComponent(int id, AreaId areaId)
    {
        (_view.ComponentId, _view.AreaId) = (id, areaId);
        _shown.Value = (_selection.Components.Value[id], areaId);
        ToggleViewVisibility(true);
    }

    public sealed class Factory
        : CustomFactory<
            ComponentSectionItemView,
            ISelectedComponentsModel,
            ComponentSectionItemController,
            ComponentSectionItemController
        >;
}
