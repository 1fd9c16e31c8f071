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
        View.OfflineTimeText.Shows(
            lightBulbs.CurrentIdleTime.Select(seconds =>
                LocalizationService.GetTerm(LocaKeys.OfflineTime, LocalizationService.DurationAdaptiveShort(seconds, 2))
            )
        );
        View.MaximumIdleTimeMarkerText.Shows(
            idleTime.MaxIdleSeconds.Select(seconds =>
                $"{LocalizationService.GetTerm(LocaKeys.Max)}: {LocalizationService.DurationAdaptiveShort(seconds, 2)}"
            )
        );
        View.IdleTimeSlider.Shows(lightBulbs.IdleTimePercentage);
    }
}
