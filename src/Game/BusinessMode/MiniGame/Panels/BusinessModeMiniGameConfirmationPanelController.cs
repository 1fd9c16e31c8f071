/*
 * Warns, on top of the open panel, that the line-up falls short, and opens the audit all the same
 * if the player continues. The bar and its figures follow both the total and the required
 * efficiency.
 */
using CountingHouse.Game.BusinessMode.Animation;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

public sealed class BusinessModeMiniGameConfirmationPanelController(
    IViewFactory<BusinessModeMiniGameConfirmationPanelView> viewFactory,
    IBusinessModeMiniGameModel miniGame,
    IBusinessModeMiniGameSelectionModel lineUp,
    IBusinessModeAnimationService animations,
    IBusinessModeAnimationConfig names,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<BusinessModeMiniGameConfirmationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        var shown = lineUp.TotalEfficiency.CombineLatest(
            lineUp.RequiredEfficiency,
            (total, required) => (total, required)
        );
        // The share reached, kept within 0 and 1: 30 of 120 gives 0.25. With nothing required the
        // division is skipped and the bar is full.
        View.CurrentEfficiencySlider.Shows(
            shown.Select(x => x.required > 0 ? (float)Math.Clamp(x.total / x.required, 0, 1) : 1f)
        );
        View.CurrentEfficiencyText.Shows(shown.Select(x => LocalizationService.XOutOfYMinified(x.total, x.required)));
        View.ContinueButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                // The overview opens this panel only for a line-up that is short, so the failing
                // animation can be triggered before the audit has played.
                animations.TriggerAnimation(names.FailedAuditorAnimationTrigger);
                miniGame.OpenMiniGame();
            })
            .AddTo(Disposer);
    }
}
