using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Promotion;

public interface IManagerPromotionModel
{
    /// <summary>Whether the cards at hand pay for the next rank. The level plays no part.</summary>
    bool CanPromoteManager(int id);
}

public sealed class ManagerPromotionModel(IManagerCollectionModel collection, IManagerData data)
    : IManagerPromotionModel
{
    public bool CanPromoteManager(int id)
    {
        var upgrade = collection.GetManager(id).Upgrade;
        if (upgrade.Rank.Value >= upgrade.MaxRank)
            return false;

        // The choosiest requirement goes first, and takes the smallest stock that will do.
        var requirements = data.GetPromotionRequirements(id, upgrade.Rank.Value + 1)
            .OrderBy(requirement => requirement.Id is null)
            .ThenBy(requirement => requirement.Speciality == ManagerSpeciality.None)
            .ThenByDescending(requirement => requirement.Amount);
        var spare = collection.Managers.ToDictionary(
            manager => manager,
            manager => manager.Upgrade.DuplicateAmount.Value
        );
        foreach (var requirement in requirements)
        {
            var payer = collection
                .Managers.Where(manager => requirement.Accepts(manager) && spare[manager] >= requirement.Amount)
                .MinBy(manager => spare[manager]);
            if (payer is null)
                return false;
            spare[payer] -= requirement.Amount;
        }
        return true;
    }
}
