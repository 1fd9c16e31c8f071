/*
 * Answers whether a manager could be promoted now, without opening the panel or spending anything.
 * It goes through the next rank's requirements, picks a payer for each from the cards at hand, and
 * notes what is used so that no card counts twice.
 */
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
            .ThenBy(requirement => requirement.Id is null && requirement.Speciality == ManagerSpeciality.None)
            .ThenByDescending(requirement => requirement.Amount);
        // False sorts before true: a named manager comes first, then a wanted speciality, then any
        // speciality, and within each the larger amount.
        var selected = new List<ManagerSelectionDto>();
        foreach (var requirement in requirements)
        {
            // For an amount of 2 and spares of 2 and 7, the manager with 2 pays, which keeps the 7
            // for a later requirement. MinBy gives null when nobody has enough.
            var payer = collection
                .Managers.Where(requirement.Accepts)
                .Select(manager => new ManagerUsageDto(manager, UsedAmount(selected, manager.Id)))
                .Where(usage => usage.Spare >= requirement.Amount)
                .MinBy(usage => usage.Spare);
            if (payer is null)
                return false;
            selected.Add(new ManagerSelectionDto(payer.Model.Id, requirement.Amount));
        }
        return true;
    }

    /// <summary>
    /// One manager may pay several requirements, so all of his entries count.
    /// </summary>
    private static int UsedAmount(List<ManagerSelectionDto> selected, int id)
    {
        var used = 0;
        foreach (var selection in selected)
        {
            if (selection.Id == id)
                used += selection.Amount;
        }
        return used;
    }

    private sealed record ManagerSelectionDto(int Id, int Amount);

    private sealed record ManagerUsageDto(IManagerModel Model, int AlreadyUsedAmount)
    {
        public int Spare => Model.Upgrade.DuplicateAmount.Value - AlreadyUsedAmount;
    }
}
