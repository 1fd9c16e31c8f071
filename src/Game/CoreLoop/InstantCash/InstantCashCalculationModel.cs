using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Income;

namespace CountingHouse.Game.CoreLoop.InstantCash;

/// <summary>What the bank earns in so many seconds at its full rate.</summary>
public interface IInstantCashCalculationModel
{
    double GetCurrentInstantCash(double seconds);
    IObservable<double> GetInstantCash(double seconds);
}

/// <summary>
/// A bank that earns nothing yet, or next to nothing, counts as one customer a minute, so that minutes of income
/// bought in the shop are never worth nothing.
/// </summary>
public sealed class InstantCashCalculationModel(
    IPlayableStageIdleCashCalculationModel regions,
    ICustomerValueProvider customers
) : IInstantCashCalculationModel
{
    public const double MinCustomersPerSecond = 1.0 / TimeSpan.SecondsPerMinute;

    public double GetCurrentInstantCash(double seconds) =>
        Rate(regions.All.Sum(region => region.IdleCashPerSecond.Value), customers.AverageBoostedCustomerValue.Value)
        * seconds;

    public IObservable<double> GetInstantCash(double seconds) =>
        Observable
            .CombineLatest(regions.All.Select(region => region.IdleCashPerSecond))
            .Select(rates => rates.Sum())
            .CombineLatest(customers.AverageBoostedCustomerValue, Rate)
            .Select(rate => rate * seconds);

    private static double Rate(double income, double customer) => Math.Max(income, customer * MinCustomersPerSecond);
}
