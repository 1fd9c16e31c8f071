using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>
/// What has been credited but is still on its way to its counter. A counter shows its balance less this, so that it
/// moves as the icons land and not before they fly.
/// </summary>
public interface ICurrencyArrivals
{
    /// <summary>A reward whose icons never fly, as its bank went away first, still reaches its counter.</summary>
    const double LongestWaitSeconds = 8;

    IReadOnlyReactiveProperty<double> OnTheWay(CurrencyType currency);

    /// <summary>
    /// Holds an amount back from its counter until icons land it, or at the latest after a while. Disposing the result
    /// hands over what has not landed.
    /// </summary>
    /// <param name="longestWaitSeconds">Unscaled; none for a flight that waits on the player.</param>
    IDisposable Expect(CurrencyType currency, double amount, double? longestWaitSeconds = LongestWaitSeconds);

    /// <summary>Hands part of what is expected to the counter, the oldest first.</summary>
    void Land(CurrencyType currency, double amount);
}

public sealed class CurrencyArrivals(IDisposer disposer) : ICurrencyArrivals
{
    private readonly Dictionary<CurrencyType, ReactiveProperty<double>> _onTheWay = [];
    private readonly Dictionary<CurrencyType, List<Expected>> _expected = [];

    public IReadOnlyReactiveProperty<double> OnTheWay(CurrencyType currency) => Way(currency);

    public IDisposable Expect(
        CurrencyType currency,
        double amount,
        double? longestWaitSeconds = ICurrencyArrivals.LongestWaitSeconds
    )
    {
        if (amount <= 0)
            return Disposable.Empty;
        var expected = new Expected(amount);
        Pending(currency).Add(expected);
        Way(currency).Value += amount;
        var handOver = Disposable.Create(() => Take(currency, expected, expected.Remaining));
        if (longestWaitSeconds is { } seconds)
            Timers.After(seconds, unscaled: true).Subscribe(_ => handOver.Dispose()).AddTo(disposer);
        return handOver;
    }

    public void Land(CurrencyType currency, double amount)
    {
        foreach (var expected in Pending(currency).ToList())
        {
            if (amount <= 0)
                return;
            amount -= Take(currency, expected, amount);
        }
    }

    private double Take(CurrencyType currency, Expected expected, double amount)
    {
        var taken = Math.Min(expected.Remaining, amount);
        if (taken <= 0)
            return 0;
        expected.Remaining -= taken;
        if (expected.Remaining <= 0)
            Pending(currency).Remove(expected);
        var way = Way(currency);
        // What is left of rounding must not keep a counter a hair short.
        way.Value = Pending(currency).Count == 0 ? 0 : Math.Max(0, way.Value - taken);
        return taken;
    }

    private List<Expected> Pending(CurrencyType currency) =>
        _expected.TryGetValue(currency, out var list) ? list : _expected[currency] = [];

    private ReactiveProperty<double> Way(CurrencyType currency) =>
        _onTheWay.TryGetValue(currency, out var way)
            ? way
            : _onTheWay[currency] = new ReactiveProperty<double>(0).AddTo(disposer);

    private sealed class Expected(double amount)
    {
        public double Remaining { get; set; } = amount;
    }
}
