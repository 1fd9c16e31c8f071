/*
 * Holds one requirement and the manager chosen to pay it. Setup loads a requirement and may be
 * called again on the same slot, which is how the panel model reuses slots; SelectManager then
 * changes only the choice.
 */
namespace CountingHouse.Game.Managers.Promotion;

/// <summary>One requirement of a promotion, and whose cards pay it.</summary>
public interface IManagerSlotModel
{
    /// <summary>Null until a manager is chosen.</summary>
    IReadOnlyReactiveProperty<int?> Id { get; }
    bool IsFixedId { get; }
    ManagerRarity Rarity { get; }
    ManagerSpeciality Speciality { get; }
    int Amount { get; }

    void Setup(ManagerPromotionRequirementDto requirement);
    void SelectManager(int id);
}

public sealed class ManagerSlotModel : IManagerSlotModel
{
    private readonly ReactiveProperty<int?> _id = new();

    public IReadOnlyReactiveProperty<int?> Id => _id;
    public bool IsFixedId { get; private set; }
    public ManagerRarity Rarity { get; private set; }
    public ManagerSpeciality Speciality { get; private set; }
    public int Amount { get; private set; }

    public void Setup(ManagerPromotionRequirementDto requirement)
    {
        (Amount, var id, Rarity, Speciality) = requirement;
        IsFixedId = id.HasValue;
        // Set last, so that subscribers to Id already read the new amount, rarity and speciality.
        // A null id clears an earlier choice.
        _id.Value = id;
    }

    /// <summary>
    /// Checks neither IsFixedId nor the cards; the tiles that lead here do so before a tap gets
    /// through.
    /// </summary>
    public void SelectManager(int id) => _id.Value = id;

    public sealed class Factory : CustomFactory<IManagerSlotModel, ManagerSlotModel>;
}
