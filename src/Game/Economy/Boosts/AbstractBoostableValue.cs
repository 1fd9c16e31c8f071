/*
 * Keeps three boosted forms of one base value up to date: under the permanent factors, under the
 * temporary ones and under both. The constructor splits the providers by factor type, folds each
 * group into one factor and joins the two into TotalFactor. A changed total ends in Update, as
 * does SetBaseValue. The set of providers is fixed at construction, while their factors may change
 * until the value is disposed.
 */
namespace CountingHouse.Game.Economy.Boosts;

/// <summary>A base value under a fixed set of boosts. Whoever makes one disposes it.</summary>
public abstract class AbstractBoostableValue : AbstractDisposable
{
    private readonly Func<double, double, double> _boost;
    private readonly IReadOnlyReactiveProperty<double> _permanentFactor;
    private readonly IReadOnlyReactiveProperty<double> _temporaryFactor;
    private readonly ReactiveProperty<double> _totalValue = new();
    private readonly ReactiveProperty<double> _permaBoostedValue = new();
    private readonly ReactiveProperty<double> _tempBoostedValue = new();

    /// <param name="boost">From the base value and a factor to the boosted value.</param>
    private protected AbstractBoostableValue(
        double baseValue,
        IBoostsCombinationStrategy strategy,
        IEnumerable<IBoostFactorProvider> providers,
        Func<double, double, double> boost
    )
    {
        BaseValue = baseValue;
        _boost = boost;
        var groups = providers.ToLookup(provider => provider.BoostFactorType);
        _permanentFactor = Combine(strategy, [.. groups[BoostFactorType.Permanent]]);
        _temporaryFactor = Combine(strategy, [.. groups[BoostFactorType.Temporary]]);
        TotalFactor = _permanentFactor
            .CombineLatest(_temporaryFactor, strategy.CombineTotalFactors)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // Comes last because Update reads TotalFactor and both group factors, which must be
        // assigned before a notification can arrive.
        TotalFactor.SubscribeBlind(Update).AddTo(Disposer);
    }

    public double BaseValue { get; private set; }
    public IReadOnlyReactiveProperty<double> TotalFactor { get; }

    /// <summary>Notifies on every update, even of the same value.</summary>
    public IReadOnlyReactiveProperty<double> TotalValue => _totalValue;
    public IReadOnlyReactiveProperty<double> PermaBoostedValue => _permaBoostedValue;
    public IReadOnlyReactiveProperty<double> TempBoostedValue => _tempBoostedValue;

    public void SetBaseValue(double baseValue)
    {
        BaseValue = baseValue;
        Update();
    }

    private ReactiveProperty<double> Combine(IBoostsCombinationStrategy strategy, IBoostFactorProvider[] group)
    {
        // An empty group keeps this 1, since without providers nothing writes to it.
        var combined = new ReactiveProperty<double>(1);
        // A change of one factor folds the whole group anew, as the strategy needs all of its
        // factors; the value passed in is ignored.
        foreach (var provider in group)
            provider.Factor.Subscribe(_ => combined.Value = strategy.GetCombinedFactor(group)).AddTo(Disposer);
        return combined;
    }

    private void Update()
    {
        _permaBoostedValue.Value = _boost(BaseValue, _permanentFactor.Value);
        _tempBoostedValue.Value = _boost(BaseValue, _temporaryFactor.Value);
        // Written last, so that a subscriber to TotalValue finds both partial values already
        // updated.
        _totalValue.SetValueAndForceNotify(_boost(BaseValue, TotalFactor.Value));
    }
}
