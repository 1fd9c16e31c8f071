/*
 * Adds a placeholder for a coming bank to the map. The constructor does all the work: it takes a
 * bank item view from the pool and sets it once, with no later updates.
 */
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
        view.IsTeaser.Is(true);
        view.Scenery.Is(config.TeaserScenery);
        view.BankName.Is(LocalizationService.GetTerm(LocaKeys.ComingSoon));
        view.Multiplier.Is(LocalizationService.IncomeMultiplier("???"));
        view.ShowRewards.Is(true);
        view.ShowLock.Is(false);
        view.ShowActiveLabel.Is(false);
        view.ShowSoldBanner.Is(false);
        // The path leads on to the next item, so of three teasers the first two show it and the
        // last does not.
        view.ShowPath.Is(!isLastBank);
        view.IsPathOnLeft.Is(false);
        view.BorderColor.Is(config.GetBorderColor(false));
    }

    public sealed class Factory
        : CustomFactory<MapPanelView, bool, TeaserMapBankItemController, TeaserMapBankItemController>;
}
