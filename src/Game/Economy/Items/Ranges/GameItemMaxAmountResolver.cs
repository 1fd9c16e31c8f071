/*
 * Answers which amounts an item may have, by handing the question to the provider of its kind. The
 * providers are created together with the resolver, and GameItemModel asks it whenever it checks
 * or clamps an amount.
 */
namespace CountingHouse.Game.Economy.Items.Ranges;

public interface IGameItemAmountConstraintResolver
{
    double GetMinAmount(GameItemType type, int subType);
    double GetMaxAmount(GameItemType type, int subType);
}

public sealed class GameItemMaxAmountResolver(
    DefaultGameItemAmountConstraintModel.Factory unlimited,
    SingleGameItemAmountConstraintModel.Factory single
) : IGameItemAmountConstraintResolver
{
    /// <summary>
    /// Goes over the enum's members at construction, so a kind without an arm fails at once and not
    /// when such an item is first used. Currencies need no entry of their own: LightBulbs (80) is
    /// caught by the IsCurrency arm.
    /// </summary>
    private readonly Dictionary<GameItemType, IGameItemAmountConstraintProvider> _providers =
        EnumHelper<GameItemType>.Iterator.ToDictionary(
            type => type,
            type =>
                type switch
                {
                    GameItemType.NoAds or GameItemType.PermanentBoost => single.Create(type),
                    GameItemType.InstantCash
                    or GameItemType.InstantLightBulbs
                    or GameItemType.ManagerChest
                    or GameItemType.ManagerCard => unlimited.Create(type),
                    _ when type.IsCurrency() => unlimited.Create(type),
                    _ => throw new ArgumentOutOfRangeException(
                        nameof(type),
                        $"No MaxAmountProvider defined for GameItem {type}"
                    ),
                }
        );

    /// <summary>
    /// Throws KeyNotFoundException for a number that is no member of the enum, which ToGameItemType
    /// lets through.
    /// </summary>
    public double GetMinAmount(GameItemType type, int subType) => _providers[type].GetMinAmount(subType);

    public double GetMaxAmount(GameItemType type, int subType) => _providers[type].GetMaxAmount(subType);
}
