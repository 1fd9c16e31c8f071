/*
 * Registers debug cheats that raise component levels, for all unlocked regions, one region, one
 * area, one currency or the selected component. Each route ends in Upgrade, which keeps the models
 * priced in the given currency and steps them either in one go or spread over frames. Both ways go
 * through IsWorthAStep and Step, and Step funds a level before it buys it. The properties hold the
 * cheat settings and are read when a cheat runs, so a changed value counts from the next press.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>
/// Levels components up the ordinary way: each step's cost is added to its currency and then paid, so that the
/// balances end where they began while levels, effects and events follow as if the player had paid.
/// </summary>
public sealed class UpgradeableComponentCheatContainer : AbstractCheatContainer
{
    public const string Refused = "Something went wrong while cheat upgrading";
    private const string Category = "UpgradeableComponents";

    private readonly IDebugPlayableStageModel _stage;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly ILogger _logger;

    public UpgradeableComponentCheatContainer(
        IDisposer disposer,
        IDebugPlayableStageModel playableStageModel,
        ICurrencyCollectionProvider currencies,
        ISelectedAreaComponentsModel selection,
        ILogger logger
    )
        : base(disposer)
    {
        (_stage, _currencies, _logger) = (playableStageModel, currencies, logger);

        // The lambdas read and write the live property, so the cheats below see the latest value
        // rather than the one at registration.
        Value("MaxCost", Category, 10, () => MaxCost, cost => MaxCost = cost);
        Action("UpgradeAllComponents", Category, 20, UpgradeAllComponents);
        Value("RegionId", Category, 30, () => RegionId, id => RegionId = id);
        Action("UpgradeAllComponentsInRegion", Category, 40, () => UpgradeRegion(RegionId));
        Value("AreaId", Category, 50, () => AreaId, id => AreaId = id);
        Action("UpgradeAllComponentsInAreaOfRegion", Category, 60, () => UpgradeArea(AreaId, RegionId));
        Value("CurrencyType", Category, 70, () => CurrencyType, type => CurrencyType = type);
        // Unlike the area cheat above, this passes a single currency, so models priced in another
        // one stay as they are.
        Action(
            "UpgradeAllComponentsInAreaOfRegionForGivenCurrencyType",
            Category,
            80,
            () => Upgrade(UpgradeModels(AreaId, RegionId), CurrencyType)
        );
        Value("UpgradeAsync", Category, 90, () => UpgradeAsync, isOn => UpgradeAsync = isOn);
        Value("AsyncFrameDelay", Category, 100, () => AsyncFrameDelay, frames => AsyncFrameDelay = frames);
        Action(
            "UpgradeSelectedComponent",
            Category,
            110,
            () =>
            {
                // The pattern also fails on null, so with nothing selected the cheat does nothing.
                // The model is offered to each currency in turn and only its own lets it through
                // the filter in Upgrade.
                if (selection.Component.Value?.UpgradeModel is IDebugUpgradableModel upgrade)
                    foreach (var currency in Enum.GetValues<CurrencyType>())
                        Upgrade([upgrade], currency);
            }
        );
    }

    /// <summary>
    /// An exclusive limit on the cost of a single step, not on the total: at 50000 a step costing
    /// 49999 is taken and one costing 50000 is not.
    /// </summary>
    public double MaxCost { get; private set; } = 50000;
    public RegionId RegionId { get; private set; } = RegionId.Region_0;
    /// <summary>
    /// Starts at the enum's zero value, as no initial area is given.
    /// </summary>
    public AreaId AreaId { get; private set; }
    public CurrencyType CurrencyType { get; private set; } = CurrencyType.Cash;
    public bool UpgradeAsync { get; private set; }

    /// <summary>Values below 1 count as 1: a step every frame.</summary>
    public int AsyncFrameDelay { get; private set; } = 1;

    private IEnumerable<IPlayableRegionModel> UnlockedRegions =>
        _stage.Regions.Where(region => region.Unlockable.IsUnlocked.Value);

    private void UpgradeAllComponents()
    {
        // The list fixes the set of regions before the first upgrade, since the query is lazy and
        // an unlock during the loop could otherwise change it.
        foreach (var region in UnlockedRegions.ToList())
            UpgradeRegion(region.Id);
    }

    private void UpgradeRegion(RegionId regionId)
    {
        // Goes through the whole enum; areas that the region lacks yield an empty list and are
        // passed over.
        foreach (var area in Enum.GetValues<AreaId>())
            UpgradeArea(area, regionId);
    }

    private void UpgradeArea(AreaId areaId, RegionId regionId)
    {
        var models = UpgradeModels(areaId, regionId);
        if (models.Count == 0)
            return;
        // One call per currency, so in the async mode the area gets a separate ticker for each
        // currency that has steps to take.
        foreach (var currency in Enum.GetValues<CurrencyType>())
            Upgrade(models, currency);
    }

    /// <summary>In the area's own order; none for an area that the region lacks or that has no components.</summary>
    private List<IDebugUpgradableModel> UpgradeModels(AreaId areaId, RegionId regionId)
    {
        // Searches unlocked regions only, so a locked region gives an empty list just as an
        // unknown id does.
        var region = UnlockedRegions.FirstOrDefault(region => region.Id == regionId);
        if (region is null || !region.TryGet(areaId, out var area) || area is not IComponentsProvider provider)
            return [];
        return [.. provider.Components.All.Select(component => component.UpgradeModel).OfType<IDebugUpgradableModel>()];
    }

    private void Upgrade(IReadOnlyList<IDebugUpgradableModel> models, CurrencyType currency)
    {
        // Copied to a list so that the filter runs once, before any model is levelled.
        var paidInIt = models.Where(model => model.Currency == currency).ToList();
        if (UpgradeAsync)
            UpgradeOverFrames(paidInIt);
        else
            foreach (var model in paidInIt)
                while (IsWorthAStep(model))
                    if (!Step(model))
                        break;
    }

    /// <summary>One step a tick, each currency on its own ticker; leaving the bank drops what is left.</summary>
    private void UpgradeOverFrames(List<IDebugUpgradableModel> models)
    {
        // Plans one entry per level: a model at level 3 that may reach 7 gets four entries, all
        // before the next model's. The lower bound of 0 matters because Repeat throws on a
        // negative count, which a model already past that level would give.
        var steps = models
            .SelectMany(model =>
                Enumerable.Repeat(model, Math.Max(0, model.GetMaxLevelForCost(MaxCost) - model.Level.Value))
            )
            .ToList();
        if (steps.Count == 0)
            return;
        // At least 1, because the modulo below would throw on 0. With a delay of 3, the frames
        // counted 2, 5 and 8 pass.
        var delay = Math.Max(1, AsyncFrameDelay);
        Frames
            .EveryUpdate.Where((_, frame) => (frame + 1) % delay == 0)
            .Take(steps.Count)
            .Select((_, index) => steps[index])
            .Subscribe(model =>
            {
                // Checked again at the tick, as cost and level may have moved since the plan was
                // made. A step skipped here still uses up its tick.
                if (IsWorthAStep(model))
                    Step(model);
            })
            .AddTo(Disposer);
    }

    private bool IsWorthAStep(IDebugUpgradableModel model) => model.Cost.Value < MaxCost && !model.IsMaxed.Value;

    /// <summary>
    /// False means the model refused the upgrade. The synchronous loop must stop then, or it would
    /// retry the same step without end; the ticker ignores the result and goes on.
    /// </summary>
    private bool Step(IDebugUpgradableModel model)
    {
        // Has to come before TryUpgrade, and takes the cost of the current level before the
        // upgrade can change it.
        Fund(model.Currency, model.Cost.Value);
        if (model.TryUpgrade())
            return true;
        _logger.Warning(Refused);
        return false;
    }

    /// <summary>Set directly where the model allows it, so that no transaction is reported for money that is spent at once.</summary>
    private void Fund(CurrencyType currency, double cost)
    {
        var model = _currencies[currency];
        if (model is IDebugCurrencyModel debug)
            debug.SetAmount(debug.Amount.Value + cost);
        else
            model.Add(cost, EconomyTransactionSource.Untracked);
    }
}
