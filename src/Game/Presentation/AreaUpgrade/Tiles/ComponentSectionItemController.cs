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
    private readonly ICustomLifecycle _lifecycle;
    private readonly IComponentVisualsConfig _visuals;
    private readonly IComponentSectionPanelVisualsConfig _colors;

    public ComponentSectionItemController(
        ComponentSectionItemView view,
        ISelectedComponentsModel selection,
        ICustomLifecycle lifecycle,
        IComponentVisualsConfig visuals,
        IComponentSectionPanelVisualsConfig colors,
        IFeedbackBannerModel banner
    )
    {
        (_view, _selection, _lifecycle, _visuals, _colors) = (view, selection, lifecycle, visuals, colors);
        view.SelectButton.OnClickAsObservable()
            .Subscribe(_ => selection.SelectComponent(view.ComponentId))
            .AddTo(Disposer);
        view.SelectButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ => banner.ShowBannerForLocaKey(LocaKeys.ComingSoon))
            .AddTo(Disposer);
    }

    public void ToggleViewVisibility(bool visible) => _view.IsVisible = visible;

    public void UpdateComponent(int id, AreaId areaId)
    {
        _lifecycle.Reset();
        var component = _selection.Components.Value[id];
        var upgrade = component.UpgradeModel;
        (_view.ComponentId, _view.AreaId) = (id, areaId);
        _view.EffectTypeText.Text = component.EffectModel.EffectType.ToIcon();
        ToggleViewVisibility(true);

        upgrade.Rank.Subscribe(_ => _view.Picture.Sprite = _visuals.GetComponentSprite(areaId, id)).AddTo(_lifecycle);
        upgrade
            .Level.CombineLatest(
                upgrade.IsMaxed,
                (level, isMaxed) => isMaxed ? LocalizationService.Max().Bold() : LocalizationService.Number(level)
            )
            .Subscribe(text => _view.LevelText.Text = text)
            .AddTo(_lifecycle);
        component
            .IsVisible.CombineLatest(upgrade.CanUpgrade)
            .MergeAsUnit(component.IsUnlocked)
            .Subscribe(_ => ShowAvailability(component))
            .AddTo(_lifecycle);

        // A closing sheet keeps the look of its last selection.
        _selection
            .Component.Where(selected => selected is not null)
            .CombineLatest(
                component.IsUnlocked,
                (selected, isUnlocked) => (IsSelected: selected == component, isUnlocked)
            )
            .Subscribe(state => ShowSelection(component, state.IsSelected, state.isUnlocked))
            .AddTo(_lifecycle);
    }

    private void ShowAvailability(IComponentModel component)
    {
        var isUnlocked = component.IsUnlocked.Value;
        var isAffordable = component.IsVisible.Value && component.UpgradeModel.CanUpgrade.Value;
        _view.SelectButton.Interactable = component.IsVisible.Value;
        _view.CanUnlockMarker.IsActive = isAffordable && !isUnlocked;
        _view.CanUpgradeMarker.IsActive = isAffordable && isUnlocked;
        _view.IsLevelVisible = isUnlocked;
    }

    private void ShowSelection(IComponentModel component, bool isSelected, bool isUnlocked)
    {
        _view.IsSelected = isSelected;
        _view.Picture.Color = _colors.GetComponentIconColor(isSelected, isUnlocked);
        _view.Background.Color = _colors.GetBackgroundColor(isSelected, isUnlocked);
        _view.Border.Color = _colors.GetBorderColor(isSelected, isUnlocked);
        _view.EffectTypeText.Text = component.EffectModel.EffectType.ToIcon(_colors.GetEffectIconColor(isUnlocked));
    }

    public sealed class Factory
        : CustomFactory<
            ComponentSectionItemView,
            ISelectedComponentsModel,
            ComponentSectionItemController,
            ComponentSectionItemController
        >;
}
