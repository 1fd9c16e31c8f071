/*
 * Feeds the light bulb pool's amount, rate and fill from the model into the view, and opens the
 * claim panel on a tap. The view hands itself over through SetView.
 */
using CountingHouse.Game.BusinessMode.LightBulbs;

namespace CountingHouse.Game.BusinessMode.Panels;

public sealed class BusinessModeLightBulbDisplayController(
    IIdleLightBulbsModel lightBulbs,
    IOpenPanelService panels,
    IDisposer disposer
) : IInjectableViewController<BusinessModeLightBulbDisplayView>
{
    public void SetView(BusinessModeLightBulbDisplayView view)
    {
        view.IdleLightBulbsAmount.Shows(lightBulbs.UnclaimedLightBulbAmount.Select(Numbers.Minified));
        view.IdleLightBulbsPerMinute.Shows(
            lightBulbs.LightBulbsPerMinute.Select(LocalizationService.LightBulbPerMinute)
        );
        // A rate of 0 hides the production row and brings up the first chapter's message instead.
        view.ShowLightBulbProductionItems.From(lightBulbs.LightBulbsPerMinute.Select(rate => rate > 0));
        view.AmountToCollectPercentage.From(lightBulbs.IdleTimePercentage);
        // The value is a fraction: 0.49 leaves the button still, 0.5 already pulses.
        view.AnimateIdleLightBulbButton.From(lightBulbs.IdleTimePercentage.Select(full => full >= 0.5f));
        view.IdleLightBulbsButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<IdleLightBulbsPanelView>())
            .AddTo(disposer);
    }
}
