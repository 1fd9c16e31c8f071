/*
 * Changes the bank from debug options: loads a stage, locks or unlocks regions and areas, and
 * ranks up, resets or maxes a component. Value options only store the selected ids, which the
 * actions read when they run. The lookup narrows step by step: WithRegion finds the region, and
 * WithArea and WithComponent go through it to reach the area and the component. The models come in
 * by their game interfaces and are cast to debug ones for the changes.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>A region or area that the bank does not have makes its actions do nothing.</summary>
public sealed class GameWorldCheatContainer : AbstractCheatContainer
{
    private const string StageCategory = "GameWorld - Stage";
    private const string RegionCategory = "GameWorld - Region";
    private const string AreaCategory = "GameWorld - Area";
    private const string ComponentCategory = "GameWorld - Component";

    private readonly IPlayableStageModel _stage;
    private readonly IGameWorldModel _world;

    public GameWorldCheatContainer(IPlayableStageModel stage, IGameWorldModel world, IDisposer disposer)
        : base(disposer)
    {
        (_stage, _world) = (stage, world);
        // Must follow the assignment of the fields, because CurrentStage reads the world model.
        Stage = CurrentStage;
        // A stage model without the debug interface fails here, at construction, and not at the
        // first click.
        var debugStage = (IDebugPlayableStageModel)stage;

        Value("Stage", StageCategory, 10, () => Stage, value => Stage = value);
        // Only this action uses the selected Stage. The region, area and component actions work on
        // the stage model given at construction.
        Action("LoadStage", StageCategory, 11, () => world.ToStage(Stage), "Load");

        Value("Region", RegionCategory, 10, () => Region, value => Region = value);
        Action("UnlockRegion", RegionCategory, 11, () => WithRegion(region => region.SetIsUnlocked(true)), "Unlock");
        Action("UnlockAllRegions", RegionCategory, 12, () => debugStage.SetAllRegionsIsUnlocked(true), "Unlock All");
        Action("LockRegion", RegionCategory, 13, () => WithRegion(region => region.SetIsUnlocked(false)), "Lock");
        Action("LockAllRegions", RegionCategory, 14, () => debugStage.SetAllRegionsIsUnlocked(false), "Lock All");

        Value("Area", AreaCategory, 10, () => Area, value => Area = value);
        Action("UnlockArea", AreaCategory, 11, () => WithArea(area => area.SetIsUnlocked(true)), "Unlock");
        // Covers the areas of the selected region, not of the whole stage, and ignores Area.
        Action(
            "UnlockAllAreas",
            AreaCategory,
            12,
            () => WithRegion(region => region.SetAllAreasIsUnlocked(true)),
            "Unlock All"
        );
        Action("LockArea", AreaCategory, 13, () => WithArea(area => area.SetIsUnlocked(false)), "Lock");
        Action(
            "LockAllAreas",
            AreaCategory,
            14,
            () => WithRegion(region => region.SetAllAreasIsUnlocked(false)),
            "Lock All"
        );

        Value("ComponentId", ComponentCategory, 10, () => ComponentId, id => ComponentId = id);
        Action("UpgradeComponent", ComponentCategory, 11, () => WithComponent(upgrade => upgrade.ForceRankUp()));
        Action("ResetComponent", ComponentCategory, 12, () => WithComponent(upgrade => upgrade.Reset()));
        Action("MaxComponent", ComponentCategory, 13, () => WithComponent(upgrade => upgrade.SetMaxLevel()));
    }

    /// <summary>The bank to load; the current one at first.</summary>
    public StageId Stage { get; private set; }

    public RegionId Region { get; private set; }

    /// <summary>
    /// Looked up inside the selected region, so changing Region also changes which area the actions
    /// reach.
    /// </summary>
    public AreaId Area { get; private set; }

    public int ComponentId { get; private set; }

    private StageId CurrentStage => _world.Stage;

    /// <summary>
    /// The gate for region, area and component actions: the delegate runs only if the stage has the
    /// selected region. The cast throws if that region's model lacks the debug interface.
    /// </summary>
    private void WithRegion(Action<IDebugPlayableRegionModel> act)
    {
        if (_stage.TryGet(Region, out var region))
            act((IDebugPlayableRegionModel)region);
    }

    /// <summary>
    /// Both lookups must succeed. With a known region and an unknown area, the outer delegate runs
    /// and the inner one does not.
    /// </summary>
    private void WithArea(Action<IDebugPlayableAreaModel> act) =>
        WithRegion(region =>
        {
            if (region.TryGet(Area, out var area))
                act((IDebugPlayableAreaModel)area);
        });

    /// <summary>An id that the area lacks fails in the component collection, which names it.</summary>
    private void WithComponent(Action<IDebugUpgradableModel> act) =>
        WithRegion(region =>
        {
            // Tests the area before its components are asked for. The area itself is not needed,
            // as the provider is found by id.
            if (!region.TryGet(Area, out _))
                return;
            // A type test, not a cast: a component whose upgrade model is null or lacks the debug
            // interface is passed over in silence.
            if (
                region.GetComponentsProvider(Area).Components[ComponentId].UpgradeModel is IDebugUpgradableModel upgrade
            )
                act(upgrade);
        });
}
