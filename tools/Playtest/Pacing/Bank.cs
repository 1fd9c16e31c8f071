/*
 * Reads the loaded bank's rates, components and quests for the pacing code, and works out what an
 * upgrade would bring. The models are resolved once, when the object is built, and belong to the
 * scope that was innermost then, so IsLoaded has to be asked before an older Bank is trusted
 * again. The rates are read anew from those models at each access. Income is the slowest of
 * marketing, service and vault; Bottleneck and RelievesBottleneck compare against it, and Gain
 * tells how much faster one component's own stage would become.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Pacing;

/// <summary>What the screens tell a player about the bank that is loaded. It holds until the next load.</summary>
public sealed class Bank(GameHarness game)
{
    private const RegionId Region = RegionId.Region_0;

    private readonly IRegionIdleCashCalculationModel _rates = game.Get<IRegionIdleCashCalculationModel>();
    private readonly IStageComponentsData _tables = game.Get<IStageComponentsData>();
    private readonly IWalkingTimeConfig _walks = game.Get<IWalkingTimeConfig>();
    private readonly IQuestData _questData = game.Get<IQuestData>();
    private readonly IQuestCollectionModel _quests = game.Get<IQuestCollectionModel>();
    private readonly IManagerAssignmentAreaCollectionModel _posts = game.Get<IManagerAssignmentAreaCollectionModel>();
    private readonly Container _scope = game.Scopes.Innermost;

    public StageId Stage { get; } = game.Get<IGameWorldModel>().Stage;
    /// <summary>
    /// The list is copied at construction, but its entries are the game's live models, so levels
    /// and effects read through it stay current.
    /// </summary>
    public List<IComponentModel> Components { get; } = [.. game.BankComponents];
    public IQuestProgressionModel Milestones { get; } = game.Get<IQuestProgressionModel>();
    public IReputationLevelModel Reputation { get; } = game.Get<IReputationLevelModel>();

    /// <summary>
    /// Compares the scope's identity, not the stage: loading the same bank again gives another
    /// scope, and this object then counts as unloaded.
    /// </summary>
    public bool IsLoaded => game.IsInBank && game.Scopes.Innermost == _scope;

    public double Marketing => Calls.CashPerSecond;
    public double Service => Desks.CashPerSecond;
    public double Doors => Vault.TheoreticalVaultCashPerSecond;
    public double Carts => Vault.TheoreticalTransporterCashPerSecond;
    public double Income => Math.Min(Math.Min(Marketing, Service), Vault.CashPerSecond);

    /// <summary>
    /// Exact equality works on these doubles because Math.Min returns one of its arguments
    /// unchanged. Ties go to the earlier stage: with marketing 10, service 10 and vault 12 the
    /// answer is MarketingOffice.
    /// </summary>
    public AreaId Bottleneck =>
        Income == Marketing ? AreaId.MarketingOffice
        : Income == Service ? AreaId.ServiceArea
        : AreaId.VaultRoom;

    /// <summary>What the managers of each assignment area multiply.</summary>
    public IEnumerable<double> ManagerBoosts => _posts.AreaModels.Select(area => area.Effect.EffectMultiplier.Value);

    public bool HasFinishedQuest => _quests.ActiveQuestModels.Any(IsFinished);

    /// <summary>
    /// Empty slots are dropped before Single is called, as it needs a value to be there. The query
    /// is lazy, so it reflects the slots at the time it is enumerated.
    /// </summary>
    public IEnumerable<QuestRequirementDto> OpenQuests =>
        _quests
            .ActiveQuestModels.Where(slot => slot.QuestId.Value.IsPresent && !IsFinished(slot))
            .Select(slot => _questData.GetQuestRequirements(slot.QuestId.Value.Single()));

    private MarketingAreaCashPerSecondCalculationModel.RawValueDto Calls =>
        _rates.MarketingCalculationModels[Region].CurrentRawValueDto.Value;

    private ServiceAreaCashPerSecondCalculationModel.RawValuesDto Desks =>
        _rates.ServiceAreaCalculationModels[Region].CurrentRawValueDto.Value;

    private VaultAreaCashPerSecondCalculationModel.RawValuesDto Vault =>
        _rates.VaultAreaCalculationModels[Region].CurrentRawValueDto.Value;

    /// <summary>
    /// An empty slot has no requirement, and so counts as not finished.
    /// </summary>
    public static bool IsFinished(IQuestModel slot) =>
        slot.RequirementModel.Value.TryGetValue(out var requirement) && requirement.IsCompleted.Value;

    /// <summary>
    /// Doors and carts are compared separately, so a vault that limits income is relieved only by
    /// the half whose own rate equals it. In a tie, components of both stages qualify. Types not
    /// named here are judged by marketing.
    /// </summary>
    public bool RelievesBottleneck(IComponentModel component) =>
        Income
        == component.ComponentType switch
        {
            ComponentType.ServiceDesk => Service,
            ComponentType.VaultDoor => Doors,
            ComponentType.VaultCart => Carts,
            _ => Marketing,
        };

    /// <summary>The share by which the component's own stage would be faster with it at this level.</summary>
    public double Gain(IComponentModel component, int level)
    {
        // The effects on screen are those that the managers boost.
        var boost = Boost(component);
        // Both effects carry the same boost, so the difference between them is the upgrade's
        // alone. A locked component also adds one desk, door or cart to the count. A marketing
        // desk's effect is a time per customer, hence the inversion: going from 4 to 2 at a spawn
        // rate of 1 gives (1/2 - 1/4) / 1 = 0.25, and a locked desk has no old rate to subtract.
        var now = component.EffectModel.BaseEffectValue.Value * boost;
        var then = _tables[Region, component.AreaId].EffectValue(component.Id, level) * boost;
        var added = component.IsUnlocked.Value ? 0 : 1;
        // Service and the default case divide the added effect by the present total. Doors and
        // carts go through the vault formula again, because their rate also depends on counts and
        // walking times; new rate over old, less 1, is the share.
        return component.ComponentType switch
        {
            ComponentType.MarketingDesk => (1 / then - (added == 1 ? 0 : 1 / now)) / Calls.CustomerSpawnRate,
            ComponentType.ServiceDesk => (then - now) / Desks.ComponentCashPerSecond,
            ComponentType.VaultDoor => VaultWith(doors: added, speed: then - now).TheoreticalVaultCashPerSecond / Doors
                - 1,
            ComponentType.VaultCart => VaultWith(carts: added, capacity: then - now).TheoreticalTransporterCashPerSecond
                / Carts
                - 1,
            _ => (then - now) / Calls.AverageCustomerValue,
        };
    }

    /// <summary>Boosted over base, as a working component of the same kind shows it.</summary>
    private double Boost(IComponentModel component) =>
        Components
            .Where(other =>
                other.AreaId == component.AreaId
                && other.ComponentType == component.ComponentType
                && other.EffectModel.BaseEffectValue.Value > 0
            )
            .Select(other => other.EffectModel.BoostedEffectValue.Value / other.EffectModel.BaseEffectValue.Value)
            .DefaultIfEmpty(1)
            .First();

    /// <summary>
    /// Puts the changes on top of the current totals and runs the game's own formula, so left-out
    /// arguments keep their present values. Capacity and speed are differences summed over the
    /// whole vault, not the new value of one component.
    /// </summary>
    private VaultAreaCashPerSecondCalculationModel.RawValuesDto VaultWith(
        int doors = 0,
        int carts = 0,
        double capacity = 0,
        double speed = 0
    ) =>
        VaultAreaCashPerSecondCalculationModel.Calculate(
            (int)Vault.VaultCount + doors,
            (int)Vault.TransporterCount + carts,
            Vault.TotalTransporterCapacity + capacity,
            Vault.TotalVaultSpeed + speed,
            _walks
        );
}
