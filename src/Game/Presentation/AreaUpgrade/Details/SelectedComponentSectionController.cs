/*
 * Feeds the card of the selected component and carries out its purchases. The constructor turns
 * the selection into streams that pass on the component when its level, price or effect may have
 * changed, and the helper methods then read current values from it to fill the view. A press of
 * the button goes the other way: it calls TryUpgrade, and the changed level comes back through the
 * same streams to redraw the card.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

public sealed class SelectedComponentSectionController : AbstractDisposableFeature
{
    /// <summary>The region whose rates the effect lines are read in.</summary>
    public const RegionId RegionId = World.RegionId.Region_0;

    private readonly SelectedComponentSectionView _view;
    private readonly IReputationParticlesEffectModel _particles;
    private readonly IReputationLevelModel _reputation;
    private readonly IReputationIncreaseValueProvider _amounts;
    private readonly ComponentEffectPreview _preview;

    public SelectedComponentSectionController(
        SelectedComponentSectionView view,
        ISelectedComponentsModel selection,
        IComponentVisualsConfig visuals,
        IComponentEffectCalculationModel calculation,
        IReputationParticlesEffectModel particles,
        IAreaLocaConfig texts,
        IReputationLevelModel reputation,
        IReputationIncreaseValueProvider amounts,
        ComponentEffectPreview preview
    )
    {
        (_view, _particles, _reputation, _amounts, _preview) = (view, particles, reputation, amounts, preview);
        var chosen = selection.Component.IfNotNull();

        // The models heard of a new level before we do, so all that follows from it is up to date.
        var level = chosen.Each(component =>
            component
                .UpgradeModel.Level.CombineLatest(component.UpgradeModel.IsMaxed, component.IsVisible)
                .Select(_ => component)
        );
        // A change of CanUpgrade also passes the component on, so the button's price colour and
        // label are read again without a new level.
        var price = chosen.Each(component =>
            component.UpgradeModel.Level.MergeAsUnit(component.UpgradeModel.CanUpgrade).Select(_ => component)
        );
        // The effect depends on more than the level: new rates or a finished calculation also call
        // for the numbers to be read again.
        var effects = chosen.Each(component =>
            Observable
                .Merge(component.UpgradeModel.Level.AsUnit(), preview.OnRatesChanged, calculation.UpdateCompleted)
                .Select(_ => component)
        );

        view.ComponentNameText.Shows(chosen.Select(c => texts[c.AreaId].GetComponentName(c.Id)));
        view.ComponentDescriptionText.Shows(chosen.Select(c => texts[c.AreaId].GetComponentDescription(c.Id)));
        view.ComponentIcon.Shows(
            chosen.Each(c => c.UpgradeModel.Rank.Select(_ => (Sprite?)visuals.GetComponentSprite(c.AreaId, c.Id)))
        );
        view.Stars.Shows(chosen.Each(c => c.UpgradeModel.Rank.Select(rank => (rank, c.UpgradeModel.MaxRank))));

        view.CurrentLevelSliderValue.From(level.Select(c => Progress(c.UpgradeModel)));
        view.NextLevelSliderValue.From(level.Select(c => c.UpgradeModel.NextRankProgress.Value));
        view.LevelText.Shows(level.Select(LevelText));
        view.NextRankText.Shows(level.Select(NextRankText));
        view.IsMaxLevel.From(level.Select(c => c.UpgradeModel.IsMaxed.Value));
        view.IsLocked.From(level.Select(c => !c.IsVisible.Value));
        // Affordability plays no part here: it goes to InteractableWhile, so a visible component
        // with levels left keeps the button enabled even when it is not interactable.
        view.CanUpgrade.From(level.Select(c => c.IsVisible.Value && !c.UpgradeModel.IsMaxed.Value));
        UpdateReputationInfo(level);
        UpdateUpgradeButtonText(price);
        UpdateComponentEffects(chosen, effects);

        // The level held at the moment of selection is skipped, so picking another component plays
        // no animation; only later changes do.
        chosen
            .Each(c => c.UpgradeModel.Level.SkipValueOnSubscribe())
            .SubscribeBlind(AnimateLevelChange)
            .AddTo(Disposer);
        // A click and the ramped signals of a held button take the same path, and the component is
        // looked up at each of them.
        var button = view.UpgradeButton;
        button
            .OnClickAsObservable()
            .Merge(button.OnDownRampedAsObservable())
            .SubscribeBlind(() => OnUpgradeButtonClicked(selection.Component.Value))
            .AddTo(Disposer);
        button.OnPointerDownNonInteractableAsObservable().SubscribeBlind(view.AnimateRefusal).AddTo(Disposer);
    }

    private void OnUpgradeButtonClicked(IComponentModel? component)
    {
        if (component?.UpgradeModel is not { } upgrade)
            return;
        // This must be read before TryUpgrade, since a purchase moves the level and the flag would
        // then describe the one after.
        var isRankUp = upgrade.IsNextLevelRankUp.Value;
        if (!upgrade.TryUpgrade())
            return;
        SoundEffectService.Play(isRankUp ? SoundEffectId.ComponentRankUp : SoundEffectId.ComponentLevelUp);
        // The rank-up animation has to follow the purchase, because it glides to the fills the
        // view was last given.
        if (isRankUp)
            _view.AnimateRankUp();
    }

    /// <summary>
    /// Runs for a level change of the shown component whatever caused it, not just for a press of
    /// the button.
    /// </summary>
    private void AnimateLevelChange()
    {
        _view.AnimateLevelChange();
        if (_reputation.IsEnabled.Value)
            _particles.PlayParticles();
    }

    private void UpdateReputationInfo(IObservable<IComponentModel> level)
    {
        _view.ReputationText.EffectText.Shows(level.Select(ReputationText));
        _view.ReputationText.IsVisible.From(level.Select(c => !c.UpgradeModel.IsMaxed.Value));
    }

    private void UpdateUpgradeButtonText(IObservable<IComponentModel> price)
    {
        _view.UpgradeButton.InteractableWhile(price.Select(c => c.UpgradeModel.CanUpgrade.Value));
        _view.LabelUpgradeButtonText.Shows(
            price.Select(c => c.IsUnlocked.Value ? LocalizationService.Upgrade() : LocalizationService.Unlock())
        );
        _view.CostUpgradeButtonText.Shows(price.Select(CostText));
    }

    private void UpdateComponentEffects(IObservable<IComponentModel> chosen, IObservable<IComponentModel> effects)
    {
        foreach (var line in _view.EffectTexts)
        {
            var type = line.ComponentEffectType;
            // A line listens just to components of its own type; the others hide it through
            // IsVisible and leave its old text in place.
            var mine = effects.Where(c => c.EffectModel.EffectType == type);
            line.IsVisible.From(chosen.Select(c => c.EffectModel.EffectType == type));
            line.EffectText.Shows(
                mine.Select(c =>
                    LocalizationService.EffectTextForType(type, _preview.Of(c).Current, GameColors.GrayStatIcon)
                )
            );
            line.ChangeText.Shows(mine.Select(c => GainText(line, c)));
        }
    }

    private static string LevelText(IComponentModel component) =>
        component.UpgradeModel.IsMaxed.Value
            ? LocalizationService.Max()
            : LocalizationService.LevelWithLabel(component.UpgradeModel.Level.Value);

    /// <summary>
    /// With NextRankUpLevel at 9, the purchase made at level 9 ranks up and the text is given 10,
    /// the level it leads to. The top rank has no next one, so the text is empty.
    /// </summary>
    private static string NextRankText(IComponentModel component) =>
        component.UpgradeModel is var upgrade && upgrade.Rank.Value >= upgrade.MaxRank
            ? ""
            : LocalizationService.NextBonusLevel(upgrade.NextRankUpLevel.Value + 1);

    private string ReputationText(IComponentModel component)
    {
        var upgrade = component.UpgradeModel;
        var level = upgrade.Level.Value;
        // The amount is for the next purchase. Level 0 is tested first, so an unlock counts as
        // such even if it would also rank up; with NextRankUpLevel at 9, level 8 gives the upgrade
        // amount and level 9 the rank-up amount.
        var reputation =
            level == 0 ? _amounts.GetReputationAmountForUnlock()
            : level == upgrade.NextRankUpLevel.Value ? _amounts.GetReputationAmountForRankUp()
            : _amounts.GetReputationAmountForUpgrade();
        return LocalizationService.ReputationWithIcon(reputation, GameColors.GrayStatIcon.ToHexCode());
    }

    private static string CostText(IComponentModel component)
    {
        var upgrade = component.UpgradeModel;
        // The price takes the CannotAfford colour on the same flag that makes the button not
        // interactable, so the two agree.
        var color = upgrade.CanUpgrade.Value ? (Color?)null : Palette.CannotAfford;
        return LocalizationService.CurrencyAmountWithIcon(upgrade.Cost.Value, upgrade.Currency, color);
    }

    private string GainText(ComponentUpgradeInfoItemView line, IComponentModel component)
    {
        // From 12 now to 15 next, the text is given 12 and a gain of 3. A maxed component, a line
        // without DisplayChange or a next value that is no higher gives an empty text.
        var (current, next) = _preview.Of(component);
        var showsGain = line.DisplayChange && !component.UpgradeModel.IsMaxed.Value && next > current;
        return showsGain ? LocalizationService.EffectChangeText(line.ComponentEffectType, current, next - current) : "";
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
