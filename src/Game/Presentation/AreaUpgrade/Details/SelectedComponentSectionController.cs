using CountingHouse.App.Audio;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Floaters;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

public sealed class SelectedComponentSectionController : AbstractDisposableFeature
{
    private readonly SelectedComponentSectionView _view;
    private readonly ICustomLifecycle _lifecycle;
    private readonly IComponentVisualsConfig _visuals;
    private readonly IComponentEffectCalculationModel _calculation;
    private readonly IReputationParticlesEffectModel _particles;
    private readonly IAreaLocaConfig _texts;
    private readonly IReputationLevelModel _reputation;
    private readonly IReputationIncreaseValueProvider _amounts;
    private readonly ComponentEffectPreview _preview;

    public SelectedComponentSectionController(
        SelectedComponentSectionView view,
        ISelectedComponentsModel selection,
        ICustomLifecycle lifecycle,
        IComponentVisualsConfig visuals,
        IComponentEffectCalculationModel calculation,
        IReputationParticlesEffectModel particles,
        IAreaLocaConfig texts,
        IReputationLevelModel reputation,
        IReputationIncreaseValueProvider amounts,
        ComponentEffectPreview preview
    )
    {
        (_view, _lifecycle, _visuals, _calculation, _particles) = (view, lifecycle, visuals, calculation, particles);
        (_texts, _reputation, _amounts, _preview) = (texts, reputation, amounts, preview);
        selection.Component.Subscribe(Show).AddTo(Disposer);
    }

    private void Show(IComponentModel? component)
    {
        _lifecycle.Reset();
        if (component is null)
            return;

        var (upgrade, button) = (component.UpgradeModel, _view.UpgradeButton);
        _view.ComponentNameText.Text = _texts[component.AreaId].GetComponentName(component.Id);
        _view.ComponentDescriptionText.Text = _texts[component.AreaId].GetComponentDescription(component.Id);

        // The models heard of a new level before we do, so all that follows from it is up to date.
        On(upgrade.Level.MergeAsUnit(component.IsVisible), () => ShowLevel(component));
        On(upgrade.Rank, () => ShowRank(component));
        On(upgrade.Level.MergeAsUnit(upgrade.CanUpgrade), () => ShowPrice(component));
        On(
            Observable.Merge(upgrade.Level.AsUnit(), _preview.OnRatesChanged, _calculation.UpdateCompleted),
            () => ShowEffects(component)
        );
        On(upgrade.Level.SkipValueOnSubscribe(), AnimateLevelChange);
        On(button.OnClickAsObservable().Merge(button.OnDownRampedAsObservable()), () => Upgrade(upgrade));
        On(button.OnPointerDownNonInteractableAsObservable(), _view.AnimateRefusal);
    }

    private void On<T>(IObservable<T> changes, Action action) => changes.SubscribeBlind(action).AddTo(_lifecycle);

    private void Upgrade(IComponentUpgradeModel upgrade)
    {
        var isRankUp = upgrade.IsNextLevelRankUp.Value;
        if (!upgrade.TryUpgrade())
            return;
        SoundEffectService.Play(isRankUp ? SoundEffectId.ComponentRankUp : SoundEffectId.ComponentLevelUp);
        if (isRankUp)
            _view.AnimateRankUp(Progress(upgrade), upgrade.NextRankProgress.Value);
    }

    private void AnimateLevelChange()
    {
        _view.AnimateLevelChange();
        if (_reputation.IsEnabled.Value)
            _particles.PlayParticles();
    }

    private void ShowLevel(IComponentModel component)
    {
        var upgrade = component.UpgradeModel;
        var (level, isMaxed) = (upgrade.Level.Value, upgrade.IsMaxed.Value);
        _view.ShowProgress(Progress(upgrade), upgrade.NextRankProgress.Value);
        _view.LevelText.Text = isMaxed ? LocalizationService.Max() : LocalizationService.LevelWithLabel(level);
        _view.CanUpgrade = component.IsVisible.Value && !isMaxed;
        _view.IsMaxLevel = isMaxed;
        _view.IsLocked = !component.IsVisible.Value;
        _view.NextRankText.Text =
            upgrade.Rank.Value >= upgrade.MaxRank
                ? ""
                : LocalizationService.NextBonusLevel(upgrade.NextRankUpLevel.Value + 1);

        var reputation =
            level == 0 ? _amounts.GetReputationAmountForUnlock()
            : level == upgrade.NextRankUpLevel.Value ? _amounts.GetReputationAmountForRankUp()
            : _amounts.GetReputationAmountForUpgrade();
        _view.ReputationText.EffectText.Text = LocalizationService.ReputationWithIcon(
            reputation,
            GameColors.GrayStatIcon.ToHexCode()
        );
        _view.ReputationText.IsVisible = !isMaxed;
    }

    private void ShowRank(IComponentModel component)
    {
        _view.ComponentIcon.Sprite = _visuals.GetComponentSprite(component.AreaId, component.Id);
        _view.Stars.Show(component.UpgradeModel.Rank.Value, component.UpgradeModel.MaxRank);
    }

    private void ShowPrice(IComponentModel component)
    {
        var upgrade = component.UpgradeModel;
        var canUpgrade = upgrade.CanUpgrade.Value;
        _view.UpgradeButton.Interactable = canUpgrade;
        _view.LabelUpgradeButtonText.Text = component.IsUnlocked.Value
            ? LocalizationService.Upgrade()
            : LocalizationService.Unlock();
        _view.CostUpgradeButtonText.Text = LocalizationService.CurrencyAmountWithIcon(
            upgrade.Cost.Value,
            upgrade.Currency,
            canUpgrade ? null : GameColors.Red
        );
    }

    private void ShowEffects(IComponentModel component)
    {
        var type = component.EffectModel.EffectType;
        foreach (var line in _view.EffectTexts)
        {
            line.IsVisible = line.ComponentEffectType == type;
            if (line.ComponentEffectType != type)
                continue;
            var (current, next) = _preview.Of(component);
            var showsGain = line.DisplayChange && !component.UpgradeModel.IsMaxed.Value && next > current;
            line.EffectText.Text = LocalizationService.EffectTextForType(type, current, GameColors.GrayStatIcon);
            line.ChangeText.Text = showsGain ? LocalizationService.EffectChangeText(type, current, next - current) : "";
        }
    }

    // A top rank of a single level has no steps to measure.
    private static float Progress(IComponentUpgradeModel upgrade) =>
        upgrade.IsMaxed.Value ? 1 : upgrade.RankProgress.Value;

    public sealed class Factory
        : CustomFactory<
            SelectedComponentSectionView,
            ISelectedComponentsModel,
            SelectedComponentSectionController,
            SelectedComponentSectionController
        >;
}
