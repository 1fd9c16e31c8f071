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
        View.ClaimButton.InteractableWhile(amount.Select(bulbs => bulbs > 0));
        View.LightBulbsAmountText.Shows(amount.Select(LocalizationService.CurrencyAmount));
        View.OfflineTimeText.Shows(lightBulbs.CurrentIdleTime.Select(OfflineTimeText));
        View.MaximumIdleTimeMarkerText.Shows(
            idleTime.MaxIdleSeconds.Select(seconds => LocalizationService.MaximumIdleTime(seconds))
        );
        View.IdleTimeSlider.Shows(lightBulbs.IdleTimePercentage);
    }

    // An empty pool has no time to name, and the sentence would end in nothing.
    private static string OfflineTimeText(double seconds) =>
        LocalizationService.DurationAdaptiveShort(seconds, 2).Length == 0
            ? LocalizationService.GetTerm(LocaKeys.OfflineTimeNone)
            : LocalizationService.OfflineTime(seconds);
}
