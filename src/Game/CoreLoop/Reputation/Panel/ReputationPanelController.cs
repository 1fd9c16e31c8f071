/*
 * Runs the reputation panel by handing the customer grid and the level progress to controllers of
 * their own, while it shows the flat cash value itself. Each opening scrolls the grid again, since
 * the level may have risen in the meantime.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Reputation.Cards;

namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class ReputationPanelController(
    IViewFactory<ReputationPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    CustomerSpawnRateController.Factory spawnRates,
    ReputationLevelProgressController.Factory levelProgress,
    IFlatCashValueProvider flatCash
) : PanelController<ReputationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    /// <summary>
    /// Kept because OnOpen needs it. The level progress controller is not kept, as nothing is
    /// called on it after its creation.
    /// </summary>
    private CustomerSpawnRateController? _customers;

    protected override void InitializeView()
    {
        _customers = spawnRates.Create(View.CustomerSpawnRate);
        levelProgress.Create(View.LevelProgress);
        View.FlatCashValue.Shows(
            flatCash.FlatCashValue.Select(value =>
                LocalizationService.CustomerFlatCashValueWithIcon(
                    value,
                    GameColors.StatIcon.ToHexCode(),
                    CustomerCardController.IconEnlargement
                )
            )
        );
    }

    protected override void OnOpen() => _customers?.ScrollToCurrentCustomers();
}
