/*
 * Describes how much of an item kind may be held, either from zero without a practical limit or
 * from zero to one. Both models answer alike for all subtypes.
 */
namespace CountingHouse.Game.Economy.Items.Ranges;

public interface IGameItemAmountConstraintProvider
{
    GameItemType GameItemType { get; }

    double GetMinAmount(int subType);
    double GetMaxAmount(int subType);
}

public sealed class DefaultGameItemAmountConstraintModel(GameItemType type) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => type;

    public double GetMinAmount(int subType) => 0;

    /// <summary>
    /// Finite, so a sum that overflows to infinity is out of range and gets clamped or refused.
    /// </summary>
    public double GetMaxAmount(int subType) => double.MaxValue;

    public sealed class Factory
        : CustomFactory<GameItemType, IGameItemAmountConstraintProvider, DefaultGameItemAmountConstraintModel>;
}

/// <summary>For what is either owned or not.</summary>
public sealed class SingleGameItemAmountConstraintModel(GameItemType type) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => type;

    public double GetMinAmount(int subType) => 0;

    /// <summary>
    /// Adding to an item already owned gives 1 + 1 = 2, which AddAmount clamps to 1 and
    /// TryAddAmount refuses.
    /// </summary>
    public double GetMaxAmount(int subType) => 1;

    public sealed class Factory
        : CustomFactory<GameItemType, IGameItemAmountConstraintProvider, SingleGameItemAmountConstraintModel>;
}
