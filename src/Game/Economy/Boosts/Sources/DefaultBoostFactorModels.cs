/*
 * Supplies providers whose factor is 1, one class for each factor type, for places that need a
 * provider though no boost applies.
 */
namespace CountingHouse.Game.Economy.Boosts.Sources;

public abstract class NeutralBoostFactorModel(BoostFactorType factorType) : IBoostFactorProvider
{
    public BoostSourceType BoostSourceType => BoostSourceType.Default;
    public BoostFactorType BoostFactorType => factorType;
    /// <summary>
    /// Exposed as read-only and not written after construction, so one instance can serve many
    /// consumers.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
}

public sealed class DefaultPermanentBoostFactorModel() : NeutralBoostFactorModel(BoostFactorType.Permanent)
{
    public sealed class Factory : CustomFactory<IBoostFactorProvider, DefaultPermanentBoostFactorModel>;
}

public sealed class DefaultTemporaryBoostFactorModel() : NeutralBoostFactorModel(BoostFactorType.Temporary)
{
    public sealed class Factory : CustomFactory<IBoostFactorProvider, DefaultTemporaryBoostFactorModel>;
}
