using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>Finds at load what would otherwise fail a lookup, or stall the game, hours into a bank.</summary>
public static class StageTableChecks
{
    private const double LargestAmount = 1e249;
    private const double ShortestCallSeconds = 1;

    public static StageTable Checked(this StageTable table, string path)
    {
        var ranks = table.RankUpLevels;
        Require(
            ranks is [1, ..] && ranks.SequenceEqual(ranks.Distinct().Order()),
            "rankUpLevels",
            "They must ascend from 1."
        );
        RequireAll(table.BaseValues.Keys, "baseValues");
        RequireAll(table.Curves.Keys, "curves");
        RequireAll(table.Areas.Keys, "areas");

        foreach (var (area, components) in table.Areas)
        {
            Require(components.Any(component => component.Id == 0), $"areas.{area}", "Component 0 is missing.");
            components.ForEach(
                (component, index) =>
                {
                    var place = $"areas.{area}[{index}]";
                    Require(components.Take(index).All(other => other.Id != component.Id), place, "The id is taken.");
                    CheckLevels(component, place);
                }
            );
        }

        // From here on the carts would spend longer waiting for one door than on their round.
        var carts = table.Areas[AreaId.VaultRoom].Count(component => component.Kind == ComponentKind.CashCart);
        var round = BalancingConstants.CashCartMoneyTransferTimeSeconds + table.WalkingTimes.TransporterWalkingTime;
        Require(
            table.WalkingTimes.VaultsWalkingTime < round / (Math.Max(carts, 1.5) - 1),
            "walkingTimes.vaultsWalkingTime",
            $"It is too long for {carts} carts at one door."
        );
        return table;

        void CheckLevels(ComponentEntry component, string place)
        {
            Require(
                component.StartLevel >= 0 && component.StartLevel < component.MaxLevel,
                place,
                "It must start below its last level."
            );
            var isCall = component.Kind == ComponentKind.MarketingDesk;
            var previous = isCall ? double.MaxValue : 0;
            foreach (var (_, level, _, cost, effect) in table.LevelsOf(component).Skip(1))
            {
                Require(cost < LargestAmount && effect < LargestAmount, place, $"Level {level} is too large to show.");
                Require(cost > 0 || level <= component.StartLevel, place, $"Level {level} is free.");
                Require(isCall ? effect < previous : effect > previous, place, $"Level {level} improves nothing.");
                Require(!isCall || effect >= ShortestCallSeconds, place, $"A call at level {level} is under a second.");
                previous = effect;
            }
        }

        void RequireAll<T>(IEnumerable<T> keys, string place)
            where T : struct, Enum
        {
            foreach (var key in Enum.GetValues<T>())
                Require(keys.Contains(key), place, $"{key} is missing.");
        }

        void Require(bool holds, string place, string problem)
        {
            if (!holds)
                throw new ContentException($"content/{path}, at $.{place}: {problem}");
        }
    }
}
