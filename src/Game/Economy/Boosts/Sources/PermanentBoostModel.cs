/*
 * Makes an item that can be owned act as a boost provider as well, with a factor that follows from
 * whether any of it is held. GlobalBoostResolver finds it in the item collection by its interface
 * and lists it among the income boosts.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Ranges;

namespace CountingHouse.Game.Economy.Boosts.Sources;

public interface IPermanentBoostModel : IGameItemModel, IBoostFactorProvider;

public interface IPermanentBoostModelFactory : IFactory<IGameItemPersistence, IPermanentBoostModel>;

/// <summary>Doubles the income while it is owned, even if switched off.</summary>
public sealed class PermanentBoostModel : GameItemModel, IPermanentBoostModel
{
    /// <summary>
    /// Amounts do not add up: Factor asks only whether there is any, so owning 1 or 5 gives 2, and
    /// owning none gives 1.
    /// </summary>
    private const double OwnedFactor = 2;

    public PermanentBoostModel(
        ILogger logger,
        IGameItemPersistence persistence,
        IGameItemAmountConstraintResolver constraints
    )
        : base(logger, persistence, constraints) =>
        Factor = HasAny.Select(isOwned => isOwned ? OwnedFactor : 1).ToReadOnlyReactiveProperty().AddTo(Disposer);

    public BoostSourceType BoostSourceType => BoostSourceType.ShopOffer;
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public IReadOnlyReactiveProperty<double> Factor { get; }

    public new sealed class Factory
        : CustomFactory<IGameItemPersistence, IPermanentBoostModel, PermanentBoostModel>,
            IPermanentBoostModelFactory;
}
