/*
 * Draws managers from a chest one card at a time: a rarity is rolled, the managers of that rarity
 * become candidates, and the pick falls among either the unowned or the owned ones. Each draw
 * updates two saved counters of the chest kind and adds to the set of owned ids that the next draw
 * uses. No level is changed here, so what a batch has added is known from that set alone.
 */
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Gacha;

public interface IManagerGachaModel
{
    /// <summary>The ids in the order drawn, with repeats. Nothing is granted here.</summary>
    IReadOnlyList<int> DrawManagers(ManagerGachaType type, int amount);
}

/// <summary>Rolls a rarity, then whether the card is someone new. Every duplicate raises that chance.</summary>
public sealed class ManagerGachaModel(
    IManagerSystemPersistence persistence,
    IManagerGachaRarityCalculationModel rarities,
    IRandomNumberService random,
    IManagerGachaData chests,
    IManagerData data
) : IManagerGachaModel
{
    public IReadOnlyList<int> DrawManagers(ManagerGachaType type, int amount)
    {
        var owned = data.Managers.Where(id => persistence.GetManagerPersistence(id).Level.Value > 0).ToHashSet();
        List<int> drawn = [];
        for (var i = 0; i < amount; i++)
        {
            drawn.Add(Draw(type, owned));
            // A manager drawn earlier in the batch counts as owned later in it, though the saved
            // level has not moved yet.
            owned.Add(drawn[i]);
        }
        return drawn;
    }

    private int Draw(ManagerGachaType type, HashSet<int> owned)
    {
        var counters = persistence.GetGachaPersistence(type);
        counters.RollCount.Value++;
        var rarity = rarities.GetManagerRarity(type);
        var candidates = data.Managers.Where(id => data.GetRarity(id) == rarity).ToList();
        var duplicates = counters.RollsSinceLastUnique.Value;
        // With no candidate owned the card is surely new, and with all of them owned it is surely
        // a duplicate. Only a mixed set is left to chance, so ChanceOfNew is never called with
        // zero owned, by which it divides.
        var isNew =
            !candidates.Any(owned.Contains)
            || (!candidates.All(owned.Contains) && ChanceOfNew(type, duplicates, owned.Count) >= random.Range(0f, 1f));
        // Keeps the unowned when isNew is true and the owned otherwise. Each rarity that can be
        // rolled needs at least one manager, or there is nothing to pick from.
        var pool = candidates.FindAll(id => owned.Contains(id) != isNew);
        counters.RollsSinceLastUnique.Value = isNew ? 0 : duplicates + 1;
        return pool[random.Range(0, pool.Count)];
    }

    /// <summary>
    /// With a factor of 50, an increase of 0.1, two duplicates in a row, ten owned and a
    /// denominator of 1, this is (50 * 1.21 + 10) / 1000 = 0.0705. A result of 1 or more makes a
    /// new card certain.
    /// </summary>
    private double ChanceOfNew(ManagerGachaType type, int duplicates, int owned) =>
        (chests.GetNewUnlockFactor(type) * Math.Pow(1 + chests.GetNewUnlockIncrease(type), duplicates) + owned)
        / (chests.GetNewUnlockDenominator(type) * owned * 100);
}
