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
        view.ProductionItems.ActiveWhile(lightBulbs.LightBulbsPerMinute.Select(rate => rate > 0));
        view.FirstChapterMessage.ActiveWhile(lightBulbs.LightBulbsPerMinute.Select(rate => rate <= 0));
        view.IdleLightBulbsFillingImage.Fills(lightBulbs.IdleTimePercentage);
        view.IsPulsing.From(lightBulbs.IdleTimePercentage.Select(full => full >= 0.5f));
        view.IdleLightBulbsButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<IdleLightBulbsPanelView>())
            .AddTo(disposer);
    }
}
