/*
 * Describes a component's effect in three forms: its present value, a value with a plus sign and
 * icon, and the gain from a change. Each method switches on the effect type, since the same double
 * may be a factor, an amount, a rate or a number of seconds. Time is the special case: it holds
 * seconds per customer but is shown as customers per minute, so every method converts it with
 * PerMinute.
 */
using CountingHouse.Game.CoreLoop.Effects;
using static System.FormattableString;
using static CountingHouse.App.Localization.LocalizationService;
using static CountingHouse.Game.CoreLoop.Effects.ComponentEffectType;

namespace CountingHouse.Game.Texts;

/// <summary>What a component does, and what its next level adds.</summary>
public static class EffectTexts
{
    extension(LocalizationService)
    {
        public static string EffectTextForType(ComponentEffectType type, double value, Color? color = null)
        {
            var tint = color?.ToHexCode();
            // Speed, Time and the other names are effect types from the static import, so Time
            // here is not the clock. A Time of 4 seconds per customer is shown as 15 customers per
            // minute.
            return type switch
            {
                Speed => LocalizationService.SpeedWithIcon(value, tint),
                Time => LocalizationService.CustomersPerMinuteWithIcon(PerMinute(value), tint),
                FlatCashValue => LocalizationService.FlatAmountOfCashWithIcon(value, tint),
                CashPerSecond or MarketingCallSpeed => LocalizationService.CashPerSecondWithBillIcon(value, tint),
                CustomerBaseValueFactor or Cash => LocalizationService.CashPerSecondWithIcon(value, tint),
                Capacity => LocalizationService.CapacityWithIcon(value, tint),
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
            };
        }

        public static string GetEffectInLineSprite(ComponentEffectType type, string? color = null) =>
            InLineSprite.GetInLineSprite(
                type switch
                {
                    Speed => InLineSprite.Name.Speedometer,
                    Time or MarketingCallSpeed => InLineSprite.Name.CustomersPerSecond,
                    FlatCashValue => InLineSprite.Name.CustomerPayout,
                    CashPerSecond or CustomerBaseValueFactor => InLineSprite.Name.MonochromeCashBill,
                    Capacity => InLineSprite.Name.Capacity,
                    Cash => InLineSprite.Name.CashPerSecond,
                    _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
                },
                color
            );

        // Shows value itself as the bonus, whereas EffectChangeText works out a difference for
        // Time.
        public static string PlusEffectTextForType(ComponentEffectType type, double value, Color? color = null)
        {
            // Speed is a fraction, so 0.125 becomes 12.50%, with a decimal point in every culture
            // thanks to Invariant. MarketingCallSpeed is multiplied by 60 to give a rate per
            // minute. The last arm takes any other type as a rate per second, but a type without a
            // sprite still throws in GetEffectInLineSprite below.
            var amount = type switch
            {
                Speed => Invariant($"{value * 100:F2}%"),
                Time => ValuePerMinute(PerMinute(value)),
                FlatCashValue or Capacity => Numbers.Minified(value),
                MarketingCallSpeed => ValuePerMinute(value * 60),
                _ => $"{Numbers.Minified(value)}/{SuffixSeconds()}",
            };
            return $"{GetEffectInLineSprite(type, color?.ToHexCode())} +{amount}";
        }

        // For Time, change is the number of seconds saved, and the gain is the difference between
        // two rates: 6 seconds less 1 gives 60 / 5 - 60 / 6, which is 2 more customers per minute.
        // If change is as large as value, no interval would remain, so the gain is shown as 0. The
        // other types use change alone.
        public static string EffectChangeText(ComponentEffectType type, double value, double change) =>
            type switch
            {
                Speed => Invariant($"+{change * 100:F2}%"),
                Time => "+" + ValuePerMinute(value > change ? PerMinute(value - change) - PerMinute(value) : 0),
                FlatCashValue or CustomerBaseValueFactor or Capacity => "+" + Numbers.Minified(change),
                CashPerSecond or MarketingCallSpeed => $"+{Numbers.Minified(change)}/{SuffixSeconds()}",
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
            };
    }

    /// <summary>
    /// Zero or negative seconds give 0, which keeps infinite and negative rates out of the texts.
    /// </summary>
    private static double PerMinute(double secondsEach) => secondsEach > 0 ? 60 / secondsEach : 0;
}
