using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

public sealed record RewardEntry(GameItemType Item, double Amount);

/// <param name="Quests">Counted on top of those of the earlier milestones.</param>
public sealed record MilestoneEntry(int Quests, RewardEntry Reward);

/// <summary>A quest as its designer writes it. Its area and components follow from its kind.</summary>
/// <param name="Amount">The cash to earn, or how many of the bank's first desks, carts or vaults count.</param>
/// <param name="Level">The level that each of those must reach, or the sum of a whole area's levels.</param>
public sealed record QuestEntry(
    int Id,
    QuestVisualizationType Kind,
    RewardEntry Reward,
    double Amount = 0,
    int Level = 0
)
{
    public IEnumerable<QuestRequirementsEntity.Param> RequirementRows(StageTable bank) =>
        Kind switch
        {
            QuestVisualizationType.EarnCash => [new(Id, QuestRequirementType.EarnCash, Amount, 0, default, 0)],
            QuestVisualizationType.UpgradeMainHall => Combined(bank, AreaId.MainHall),
            QuestVisualizationType.UpgradeMarketingOffice => Combined(bank, AreaId.MarketingOffice),
            QuestVisualizationType.UpgradeServiceArea => Combined(bank, AreaId.ServiceArea),
            QuestVisualizationType.UpgradeVaultRoom => Combined(bank, AreaId.VaultRoom),
            QuestVisualizationType.UpgradeVaults => Each(bank, AreaId.VaultRoom, ComponentKind.Vault),
            QuestVisualizationType.UpgradeTransporters => Each(bank, AreaId.VaultRoom, ComponentKind.CashCart),
            QuestVisualizationType.UpgradeMarketingAgents => Each(
                bank,
                AreaId.MarketingOffice,
                ComponentKind.MarketingDesk
            ),
            QuestVisualizationType.UpgradeTellers => Each(bank, AreaId.ServiceArea, ComponentKind.ServiceDesk),
            _ => throw new InvalidOperationException($"Quest {Id} is of an unknown kind: {Kind}"),
        };

    private IEnumerable<QuestRequirementsEntity.Param> Combined(StageTable bank, AreaId area) =>
        Rows(QuestRequirementType.ReachCombinedUpgradeLevel, bank.Areas[area].Count, area, bank.Areas[area]);

    private IEnumerable<QuestRequirementsEntity.Param> Each(StageTable bank, AreaId area, ComponentKind kind) =>
        Rows(
            QuestRequirementType.ReachUpgradeLevel,
            Amount,
            area,
            bank.Areas[area].Where(component => component.Kind == kind).Take((int)Amount)
        );

    private IEnumerable<QuestRequirementsEntity.Param> Rows(
        QuestRequirementType type,
        double amount,
        AreaId area,
        IEnumerable<ComponentEntry> components
    ) => components.Select(component => new QuestRequirementsEntity.Param(Id, type, amount, Level, area, component.Id));
}
