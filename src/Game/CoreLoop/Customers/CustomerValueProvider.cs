/*
 * Turns a customer's table value into the cash paid by applying the boost, the managers' factor
 * and the flat cash in Payment. The constructor gathers these three live modifiers. Boosted
 * combines them with a stream of values, while GetCurrentValueForCustomer reads them once, at the
 * time of the call. AverageBoostedCustomerValue sends the average for the current reputation level
 * through the same formula.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Managers.Boosts;

namespace CountingHouse.Game.CoreLoop.Customers;

public sealed class CustomerValueProvider : AbstractDisposableFeature, ICustomerValueProvider
{
    private readonly ICustomerValueData _data;
    private readonly IReadOnlyReactiveProperty<double> _boost;
    private readonly IReadOnlyReactiveProperty<double> _managerFactor;
    private readonly IReadOnlyReactiveProperty<double> _flatCash;

    public CustomerValueProvider(
        ICustomerValueData data,
        IReputationLevelModel reputation,
        IBoostResolver boosts,
        IDefaultBoostsCombinationStrategy strategy,
        IFlatCashValueProvider flatCash,
        IManagerEffectBoostValueProviderCollectionModel managers
    )
    {
        _data = data;
        _boost = new BoostableValue(strategy, boosts.Get(BoostEffectType.CustomerValue, [])).AddTo(Disposer).TotalValue;
        _managerFactor = managers.GetBoostValueProvider(ComponentEffectType.CustomerBaseValueFactor).Factor;
        _flatCash = flatCash.FlatCashValue;
        // Boosted reads the three modifier fields as soon as it is called, so they must be
        // assigned before this line.
        AverageBoostedCustomerValue = Boosted(reputation.ReputationLevel.Select(data.GetAverageValueByReputationLevel))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> AverageBoostedCustomerValue { get; }

    public double GetCurrentValueForCustomer(int customerLevel) =>
        Payment(_data.GetCustomerBaseValueForLevel(customerLevel), _boost.Value, _managerFactor.Value, _flatCash.Value);

    /// <summary>
    /// Return completes after its one value, but CombineLatest keeps that value and emits again
    /// whenever a modifier changes.
    /// </summary>
    public IObservable<double> GetValueForCustomer(int customerLevel) =>
        Boosted(Observable.Return(_data.GetCustomerBaseValueForLevel(customerLevel)));

    private IObservable<double> Boosted(IObservable<double> value) =>
        value.CombineLatest(_boost, _managerFactor, _flatCash, Payment);

    /// <summary>
    /// Flat cash is added last, so neither factor multiplies it: 10 * 2 * 1.5 + 3 gives 33.
    /// </summary>
    private static double Payment(double value, double boost, double managerFactor, double flatCash) =>
        value * boost * managerFactor + flatCash;
}
