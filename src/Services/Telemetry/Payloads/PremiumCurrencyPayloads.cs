namespace CountingHouse.Services.Telemetry.Payloads;

public sealed record PremiumCurrencyGainedPayload : IDataPlatformPayload
{
    /// <summary>The platform has no key for the location, so it is not kept.</summary>
    public PremiumCurrencyGainedPayload(double amount, string location) => Amount = amount;

    public double Amount { get; init; }

    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}

/// <summary>What a particular game says about a spend of premium currency.</summary>
public interface ISpendContext;

public sealed record PremiumCurrencySpentPayload(double Amount, int Sink, ISpendContext? GameContext)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}

public sealed record ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}
