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
        calculation
            .UpgradePercentage.Subscribe(share =>
            {
                view.TotalCompletionText.Text = LocalizationService.TotalCompletionPercentage(share);
                view.TotalCompletion.Value = (float)share;
            })
            .AddTo(Disposer);
        areas
            .Selected.Subscribe(area =>
                (view.Title.Text, view.AreaIcon.Sprite) = (texts.GetAreaName(area), AreaIcons.Of(area))
            )
            .AddTo(Disposer);
    }

    public sealed class Factory
        : CustomFactory<
            ComponentUpgradeInfoSectionView,
            ComponentUpgradeInfoSectionController,
            ComponentUpgradeInfoSectionController
        >;
}
