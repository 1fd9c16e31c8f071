/*
 * Shows and changes the cash, premium and light bulb amounts through debug options. Reads take the
 * current amount from the currency model, and writes go through its debug interface. Subscriptions
 * to the amounts report each change under the option's name, so a change made by the game is
 * announced as well.
 */
using System.Globalization;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Sets amounts directly, without an economy transaction.</summary>
public sealed class CurrencyCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// Set as the new amount and not added: a player with 1e11 drops to 9e10.
    /// </summary>
    public const double Plenty = 9e10;

    private readonly ICurrencyCollectionProvider _currencies;

    public CurrencyCheatContainer(ICurrencyCollectionProvider currencies, IDisposer disposer)
        : base(disposer)
    {
        _currencies = currencies;
        // The text must equal the name of the value option below, as it is what the change is
        // reported under.
        Mirror(CurrencyType.Cash, "Cash");
        Mirror(CurrencyType.Premium, "PremiumCurrency");
        Mirror(CurrencyType.LightBulbs, "LightBulbs");

        // Invariant both ways, so that what is shown can be typed back on any device.
        Value("Cash", "Cash", 10, () => Amount(CurrencyType.Cash).ToString(CultureInfo.InvariantCulture), SetCash);
        Action("GiveCash", "Cash", 11, () => SetAmount(CurrencyType.Cash, Plenty), "Give Cash");
        Value(
            "PremiumCurrency",
            "Premium",
            10,
            () => Amount(CurrencyType.Premium),
            v => SetAmount(CurrencyType.Premium, v)
        );
        Action("GivePremiumCurrency", "Premium", 11, () => SetAmount(CurrencyType.Premium, Plenty));
        Value(
            "LightBulbs",
            "LightBulbs",
            10,
            () => Amount(CurrencyType.LightBulbs),
            v => SetAmount(CurrencyType.LightBulbs, v)
        );
        Action("GiveLightBulbs", "LightBulbs", 11, () => SetAmount(CurrencyType.LightBulbs, Plenty));
    }

    private void SetCash(string text)
    {
        // Text such as 1.5e3 sets 1500, while an empty text, 1,5 or NaN leaves the amount as it
        // was.
        if (
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            && double.IsFinite(amount)
        )
            SetAmount(CurrencyType.Cash, amount);
    }

    private double Amount(CurrencyType type) => _currencies[type].Amount.Value;

    /// <summary>
    /// The cast requires the model of each currency used here to implement the debug interface;
    /// otherwise it throws.
    /// </summary>
    private void SetAmount(CurrencyType type, double amount) =>
        ((IDebugCurrencyModel)_currencies[type]).SetAmount(amount);

    private void Mirror(CurrencyType type, string option) =>
        _currencies[type].Amount.Subscribe(_ => OnPropertyChanged(option)).AddTo(Disposer);
}
