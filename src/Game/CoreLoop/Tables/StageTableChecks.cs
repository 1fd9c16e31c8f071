/*
 * Checks a designer's table by its expanded rows and not just by its raw numbers, so that rounding
 * and growth are judged as the game will see them. Check looks at the rank-up levels and keys
 * first, then at each component of each area through CheckLevels, and last at the balance of carts
 * and doors.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>Finds at load what would otherwise fail a lookup, or stall the game, hours into a bank.</summary>
internal static class StageTableChecks
{
    private const double LargestAmount = 1e249;
    private const double ShortestCallSeconds = 1;

    public static void Check(StageTable table, ContentRules rules)
    {
        var ranks = table.RankUpLevels;
        // An empty list fails the pattern. A repeated level fails the comparison, since 1, 10, 10
        // is set against 1, 10.
        rules.Require(
            ranks is [1, ..] && ranks.SequenceEqual(ranks.Distinct().Order()),
            "rankUpLevels",
            "They must ascend from 1."
        );
        rules.RequireAll(table.BaseValues.Keys, "baseValues");
        rules.RequireAll(table.Curves.Keys, "curves");
        rules.RequireAll(table.Areas.Keys, "areas");

        foreach (var (area, components) in table.Areas)
        {
            rules.Require(components.Any(component => component.Id == 0), $"areas.{area}", "Component 0 is missing.");
            components.ForEach(
                (component, index) =>
                {
                    var place = $"areas.{area}[{index}]";
                    rules.Require(
                        components.Take(index).All(other => other.Id != component.Id),
                        place,
                        "The id is taken."
                    );
                    CheckLevels(component, place);
                }
            );
        }

        // From here on the carts would spend longer waiting for one door than on their round.
        var carts = table.Areas[AreaId.VaultRoom].Count(component => component.Kind == ComponentKind.CashCart);
        var round = BalancingConstants.CashCartMoneyTransferTimeSeconds + table.WalkingTimes.TransporterWalkingTime;
        // With 4 carts and a round of 30 seconds, the walk must stay under 30 / 3 = 10 seconds.
        // The 1.5 keeps the divisor above 0 for one cart or none, where the limit is two rounds.
        rules.Require(
            table.WalkingTimes.VaultsWalkingTime < round / (Math.Max(carts, 1.5) - 1),
            "walkingTimes.vaultsWalkingTime",
            $"It is too long for {carts} carts at one door."
        );

        void CheckLevels(ComponentEntry component, string place)
        {
            rules.Require(
                component.StartLevel >= 0 && component.StartLevel < component.MaxLevel,
                place,
                "It must start below its last level."
            );
            var isCall = component.Kind == ComponentKind.MarketingDesk;
            // A marketing desk's effect is the length of a call, so it must fall from level to
            // level; the others must rise, from above 0 at level 1.
            var previous = isCall ? double.MaxValue : 0;
            // Level 0 is skipped because its effect of 0 would fail the tests below.
            foreach (var (_, level, _, cost, effect) in table.LevelsOf(component).Skip(1))
            {
                // NaN and infinity fail these comparisons as well.
                rules.Require(
                    cost < LargestAmount && effect < LargestAmount,
                    place,
                    $"Level {level} is too large to show."
                );
                // A free level above the start would be taken for the starting level by
                // ComponentsDataAdapter, which looks for the last free row. A cost of 0.4 counts
                // as free, as it is rounded to 0.
                rules.Require(cost > 0 || level <= component.StartLevel, place, $"Level {level} is free.");
                // Effects other than a call's are rounded first, so 10 growing to 10.4 is still 10
                // and fails.
                rules.Require(
                    isCall ? effect < previous : effect > previous,
                    place,
                    $"Level {level} improves nothing."
                );
                rules.Require(
                    !isCall || effect >= ShortestCallSeconds,
                    place,
                    $"A call at level {level} is under a second."
                );
                previous = effect;
            }
        }
    }
}
