/*
 * Fills the sheet's header. Text and bar draw on the same completion share and so agree, while
 * title and icon follow the selected area directly and change even when the share rests.
 */
using CountingHouse.Game.CoreLoop.Areas;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

public sealed class ComponentUpgradeInfoSectionController : AbstractDisposableFeature
{
    public ComponentUpgradeInfoSectionController(
        ComponentUpgradeInfoSectionView view,
        IComponentEffectCalculationModel calculation,
        IPlayableAreaSelectionModel areas,
        IAreaLocaConfig texts
    )
    {
        var share = calculation.UpgradePercentage;
        view.TotalCompletionText.Shows(share.Select(LocalizationService.TotalCompletionPercentage));
        view.TotalCompletionPercentage.Shows(share.Select(value => (float)value));
        view.TitleText.Shows(areas.Selected.Select(texts.GetAreaName));
        view.AreaIcon.Shows(areas.Selected.Select(area => (Sprite?)AreaIcons.Of(area)));
    }

    public sealed class Factory
        : CustomFactory<
            ComponentUpgradeInfoSectionView,
            ComponentUpgradeInfoSectionController,
            ComponentUpgradeInfoSectionController
        >;
}
