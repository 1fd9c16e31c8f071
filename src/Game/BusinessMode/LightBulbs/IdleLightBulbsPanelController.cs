/*
 * Connects the idle light bulb panel to its model. InitializeView binds the texts and the slider
 * to the model's reactive values, so they follow while the panel is open, and a click on the claim
 * button closes the panel and claims the pool.
 */
using CountingHouse.Game.CoreLoop.IdleCash;

namespace CountingHouse.Game.BusinessMode.LightBulbs;

public sealed class IdleLightBulbsPanelController(
    IViewFactory<IdleLightBulbsPanelView> viewFactory,
    IIdleLightBulbsModel lightBulbs,
    IIdleTimeProvider idleTime,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<IdleLightBulbsPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.ClaimButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                Close();
                lightBulbs.ClaimLightBulbs();
            })
            .AddTo(Disposer);
        var amount = lightBulbs.UnclaimedLightBulbAmount;
        // Matches the model, where claiming an empty pool does nothing.
        View.ClaimButton.InteractableWhile(amount.Select(bulbs => bulbs > 0));
        View.LightBulbsAmountText.Shows(amount.Select(LocalizationService.CurrencyAmount));
        View.OfflineTimeText.Shows(
            lightBulbs.CurrentIdleTime.Select(seconds => LocalizationService.OfflineTime(seconds))
        );
        View.MaximumIdleTimeMarkerText.Shows(
            idleTime.MaxIdleSeconds.Select(seconds => LocalizationService.MaximumIdleTime(seconds))
        );
        View.IdleTimeSlider.Shows(lightBulbs.IdleTimePercentage);
    }
}
