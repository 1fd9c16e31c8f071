using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Playtest.Pacing;

/// <summary>One component to raise to a level.</summary>
public sealed record Errand(IComponentModel Component, int Level, bool IsForQuest)
{
    public double Cost { get; } = Component.UpgradeModel.GetCurrentCostTillLevel(Level);

    public bool IsDone => Component.UpgradeModel.Level.Value >= Level;
}

/// <summary>Decides what to buy: about half of the cash goes to the quests, and half to the bottleneck.</summary>
public sealed class Shopper(Bank bank)
{
    // How much more has gone to quests than to the bottleneck.
    private double _questLead;

    public Errand? Next()
    {
        var (quest, relief) = (ForQuests(), ForBottleneck());
        if (quest is null || relief is null)
        {
            _questLead = 0;
            return quest ?? relief;
        }
        var isQuestsTurn = _questLead + quest.Cost <= relief.Cost;
        _questLead += isQuestsTurn ? quest.Cost : -relief.Cost;
        return isQuestsTurn ? quest : relief;
    }

    // Nobody walks to a desk for a single level out of hundreds.
    private static int Handful(IComponentModel component) => Math.Max(3, component.UpgradeModel.MaxLevel / 25);

    private static int LevelOf(IComponentModel component) => component.UpgradeModel.Level.Value;

    private static int After(IComponentModel component, int levels) =>
        Math.Min(LevelOf(component) + levels, component.UpgradeModel.MaxLevel);

    private Errand? ForBottleneck() =>
        bank
            .Components.Where(component => !component.UpgradeModel.IsMaxed.Value && bank.RelievesBottleneck(component))
            .SelectMany(Options)
            .MaxBy(errand => bank.Gain(errand.Component, errand.Level) / errand.Cost);

    /// <summary>An unlock is judged together with the cheap levels that it opens.</summary>
    private static IEnumerable<Errand> Options(IComponentModel component) =>
        Enumerable
            .Range(1, component.IsUnlocked.Value ? 1 : 25)
            .Select(handfuls => new Errand(component, After(component, handfuls * Handful(component)), false));

    private Errand? ForQuests() =>
        bank
            .OpenQuests.Where(quest => quest.RequirementType.RequiresComponentUpgrade())
            .Select(Towards)
            .MinBy(errand => errand.Cost);

    private Errand Towards(QuestRequirementDto quest)
    {
        var listed = bank.Components.FindAll(component =>
            component.AreaId == quest.AreaId && quest.ComponentIds.Contains(component.Id)
        );
        var isCombined = quest.RequirementType == QuestRequirementType.ReachCombinedUpgradeLevel;
        return listed
            .Where(component => !component.UpgradeModel.IsMaxed.Value && Missing(component) > 0)
            .Select(component => new Errand(
                component,
                After(component, Math.Min(Missing(component), Handful(component))),
                true
            ))
            .MinBy(errand => errand.Cost / (errand.Level - LevelOf(errand.Component)))!;

        int Missing(IComponentModel component) =>
            quest.RequiredLevel - (isCombined ? listed.Sum(LevelOf) : LevelOf(component));
    }
}
