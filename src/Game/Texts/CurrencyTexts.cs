/*
 * Writes amounts of currency next to their inline icons, and the message for a currency that has
 * run short. CurrencyAmountWithIcon is the general form; the gold and ad-ticket methods call it
 * with a fixed currency. The light-bulb cost and rate build their own strings with
 * Numbers.Minified.
 */
using CountingHouse.Game.Economy.Currencies;
using static CountingHouse.App.Localization.LocalizationService;

namespace CountingHouse.Game.Texts;

/// <summary>Amounts of currency with their icons.</summary>
public static class CurrencyTexts
{
    extension(LocalizationService)
    {
        // A colour tints the number and leaves the icon as it is; null leaves the number untinted.
        // A tinted Premium amount is thus the gold sprite, a space and the coloured figure.
        public static string CurrencyAmountWithIcon(double amount, CurrencyType currencyType, Color? color = null)
        {
            // The space belongs to the icon: some sprites stand directly against the number and
            // others need a gap. A new currency must get an entry here, or every text that shows
            // its amount throws.
            var icon = currencyType switch
            {
                CurrencyType.Cash => InLineSprite.Cash,
                CurrencyType.Premium => InLineSprite.Gold + " ",
                CurrencyType.Reputation => InLineSprite.ReputationPoints,
                CurrencyType.AdTickets => InLineSprite.AdTickets + " ",
                CurrencyType.RegularManagerChestKey => InLineSprite.BriefcaseRare + " ",
                CurrencyType.PremiumManagerChestKey => InLineSprite.BriefcaseEpic + " ",
                CurrencyType.LightBulbs => InLineSprite.LightBulb,
                _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
            };
            var text = CurrencyAmount(amount);
            return icon + (color is { } tint ? text.Colorize(tint.ToHexCode()) : text);
        }

        public static string GoldAmountWithIcon(double amount) => CurrencyAmountWithIcon(amount, CurrencyType.Premium);

        public static string AdTicketAmountWithIcon(double amount) =>
            CurrencyAmountWithIcon(amount, CurrencyType.AdTickets);

        // Puts a space after the sprite, which CurrencyAmountWithIcon does not do for light bulbs,
        // so the two are not interchangeable in a layout.
        public static string LightBulbCost(double amount) => $"{InLineSprite.LightBulb} {Numbers.Minified(amount)}";

        /// <summary>Written as amounts are, so the light-bulb data keeps every rate whole.</summary>
        public static string LightBulbPerMinute(double amount) =>
            $"{InLineSprite.LightBulb} {Numbers.Minified(amount)}/{SuffixMinutes()}";

        // Both chest keys return a fixed sentence instead of a localized term, so asking for them
        // does not throw. A value outside the enum does.
        public static string NotEnoughCurrency(CurrencyType type) =>
            type switch
            {
                CurrencyType.Cash => GetTerm(LocaKeys.NotEnoughCash),
                CurrencyType.Premium => GetTerm(LocaKeys.NotEnoughGoldIngots),
                CurrencyType.Reputation => GetTerm(LocaKeys.NotEnoughStars),
                CurrencyType.AdTickets => GetTerm(LocaKeys.NotEnoughAdTickets),
                CurrencyType.LightBulbs => GetTerm(LocaKeys.NotEnoughLightBulbs),
                CurrencyType.RegularManagerChestKey or CurrencyType.PremiumManagerChestKey =>
                    "Not enough currency panel is not supported for keys!",
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
            };
    }
}
