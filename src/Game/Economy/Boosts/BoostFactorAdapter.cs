/*
 * Wraps a boost provider so that its factor only raises or only lowers. Source and type are passed
 * through, so source masks and the split into permanent and temporary treat the adapter like the
 * provider inside it.
 */
namespace CountingHouse.Game.Economy.Boosts;

/// <summary>Inverts another provider's factor wherever it points the wrong way.</summary>
public sealed class BoostFactorAdapter : AbstractDisposableFeature, IBoostFactorProvider
{
    private readonly IBoostFactorProvider _provider;

    public BoostFactorAdapter(IBoostFactorProvider provider, FactorType factorType)
    {
        _provider = provider;
        // With ForceDecrease a factor of 2 becomes 1 / 2 = 0.5, while 0.5 stays. With
        // ForceIncrease 0.5 becomes 1 / 0.5 = 2, while 2 stays. A factor of 1 passes unchanged
        // either way.
        Func<double, double> force = factorType switch
        {
            FactorType.ForceIncrease => factor => factor >= 1 ? factor : 1 / factor,
            FactorType.ForceDecrease => factor => factor <= 1 ? factor : 1 / factor,
            _ => throw new ArgumentOutOfRangeException(nameof(factorType), factorType, null),
        };
        Factor = provider.Factor.Select(force).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public enum FactorType
    {
        ForceIncrease = 0,
        ForceDecrease = 1,
    }

    public BoostSourceType BoostSourceType => _provider.BoostSourceType;
    public BoostFactorType BoostFactorType => _provider.BoostFactorType;
    public IReadOnlyReactiveProperty<double> Factor { get; }

    public sealed class Factory
        : CustomFactory<IBoostFactorProvider, FactorType, IBoostFactorProvider, BoostFactorAdapter>;
}
