using CountingHouse.Game.CoreLoop.Income;

namespace CountingHouse.Game.CoreLoop.InstantCash;

/// <summary>What the bank earns in so many seconds at its full rate.</summary>
public interface IInstantCashCalculationModel
{
    double GetCurrentInstantCash(double seconds);
    IObservable<double> GetInstantCash(double seconds);
}

/// <summary>Minutes of income are worth what the bank earns now, nothing before it earns.</summary>
public sealed class InstantCashCalculationModel(IPlayableStageIdleCashCalculationModel regions)
    : IInstantCashCalculationModel
{
    public double GetCurrentInstantCash(double seconds) =>
        regions.All.Sum(region => region.IdleCashPerSecond.Value) * seconds;

    public IObservable<double> GetInstantCash(double seconds) =>
        Observable
            .CombineLatest(regions.All.Select(region => region.IdleCashPerSecond))
            .Select(rates => rates.Sum() * seconds);
}
