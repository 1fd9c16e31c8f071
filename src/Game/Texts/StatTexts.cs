/*
 * Formats single stat values as one string: an inline sprite, then the number, then any unit. The
 * icon colour goes to the sprite alone, and null is passed on when it is left out.
 * Numbers.Minified renders the amounts, while the two figures with fixed decimals go through
 * Invariant instead. The methods keep no state.
 */
using static System.FormattableString;
using static CountingHouse.App.Localization.LocalizationService;
using static CountingHouse.App.Localization.Markup.InLineSprite;

namespace CountingHouse.Game.Texts;

/// <summary>Values behind an icon that the caller may tint.</summary>
public static class StatTexts
{
    extension(LocalizationService)
    {
        public static string CashPerSecondWithBillIcon(double value, string? color = null) =>
            $"{GetInLineSprite(Name.MonochromeCashBill, color)}{Numbers.Minified(value)}/{SuffixSeconds()}";

        public static string CustomersPerMinuteWithIcon(double value, string? color = null) =>
            GetInLineSprite(Name.MonochromeCashBill, color) + ValuePerMinute(value);

        // Takes a fraction, not a percentage: 1.5 becomes 150.00%. Invariant keeps the decimal
        // point whatever the current culture, which a plain interpolated string would not.
        public static string SpeedWithIcon(double value, string? color = null) =>
            Invariant($"{GetInLineSprite(Name.Speedometer, color)}{value * 100:F2}%");

        public static string CapacityWithIcon(double value, string? color = null) =>
            GetInLineSprite(Name.Capacity, color) + Numbers.Minified(value);

        public static string FlatAmountOfCashWithIcon(double value, string? color = null) =>
            $"{GetInLineSprite(Name.CustomerPayout, color)} +{Numbers.Minified(value)}";

        public static string CashPerSecondWithIcon(double value, string? color = null) =>
            $"{GetInLineSprite(Name.CashPerSecond, color)}{Numbers.Minified(value)}/{SuffixSeconds()}";

        public static string ReputationWithIcon(double value, string? color = null) =>
            $"{GetInLineSprite(Name.ReputationPoints, color)} +{Numbers.Minified(value)}";

        // Unlike ReputationWithIcon it adds no plus sign, and the number has a colour of its own.
        public static string ColoredReputationWithIcon(double value, string? iconColor, string textColor) =>
            GetInLineSprite(Name.ReputationPoints, iconColor) + Numbers.Minified(value).Colorize(textColor);

        public static string DurationSecondsPerSecondWithIcon(double value, string? spriteColor = null) =>
            Invariant($"{GetInLineSprite(Name.Duration, spriteColor)}{value:F2}/{SuffixSeconds()}");

        // The resizing wraps just the sprite, so the amount keeps the size of the text around it.
        public static string CustomerFlatCashValueWithIcon(double value, string? spriteColor, float additionalSize) =>
            $"{GetInLineSprite(Name.CustomerPayout, spriteColor).AddResizeWithOffset(additionalSize)} +{Numbers.Minified(value)}";
    }
}
