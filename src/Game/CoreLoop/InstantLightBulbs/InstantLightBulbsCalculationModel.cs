using CountingHouse.Game.BusinessMode.LightBulbs;

namespace CountingHouse.Game.CoreLoop.InstantLightBulbs;

public interface IInstantLightBulbsCalculationModel
{
    /// <summary>What the idle light bulbs would gather in that time, and at least one a minute.</summary>
    double GetCurrentInstantLightBulbs(double seconds);

    /// <summary>The same, following the rate.</summary>
    IObservable<double> GetInstantLightBulbs(double seconds);
}

public sealed class InstantLightBulbsCalculationModel(IIdleLightBulbsModel idle) : IInstantLightBulbsCalculationModel
{
    // The first chapter gathers nothing while away, but an instant item still pays.
    public const double MinLightBulbsAmountPerMinute = 1;

    public double GetCurrentInstantLightBulbs(double seconds) => For(seconds, idle.LightBulbsPerMinute.Value);

    public IObservable<double> GetInstantLightBulbs(double seconds) =>
        idle.LightBulbsPerMinute.Select(rate => For(seconds, rate));

    private static double For(double seconds, double perMinute) =>
        seconds / TimeSpan.SecondsPerMinute * Math.Max(MinLightBulbsAmountPerMinute, perMinute);
}
