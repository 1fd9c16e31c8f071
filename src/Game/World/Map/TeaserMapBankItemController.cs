namespace CountingHouse.Game.World.Map;

public sealed class TeaserMapBankItemController
{
    public TeaserMapBankItemController(
        MapPanelView panel,
        bool isLastBank,
        IViewPool<MapBankItemView> views,
        IMapBankConfig config,
        IDisposer disposer
    )
    {
        var view = views.Spawn(disposer, panel.MapBankItemContainer);
        view.IsTeaser = true;
        view.Scenery = config.TeaserScenery;
        view.BankName = LocalizationService.GetTerm(LocaKeys.ComingSoon);
        view.Multiplier = LocalizationService.IncomeMultiplier("???");
        view.ShowRewards = true;
        view.ShowLock = false;
        view.ShowActiveLabel = false;
        view.ShowSoldBanner = false;
        view.ShowPath = !isLastBank;
        view.IsPathOnLeft = false;
        view.BorderColor = config.GetBorderColor(false);
    }

    public sealed class Factory
        : CustomFactory<MapPanelView, bool, TeaserMapBankItemController, TeaserMapBankItemController>;
}
