/*
 * Writes amounts, ratios, percentages and levels as text. Plain numbers are formatted in the
 * invariant culture, so their separators do not depend on the machine, while others go through the
 * minifying helpers. Methods that need words combine the number with a translated term.
 */
using static System.FormattableString;

namespace CountingHouse.App.Localization;

public static partial class LocalizationService
{
    public static string CurrencyAmount(double amount) => Numbers.Minified(amount);

    public static string Number(int number) => Invariant($"{number}");

    public static string PlusNumber(int number) => "+" + Number(number);

    public static string XOutOfY(int x, int y) => Invariant($"{x}/{y}");

    public static string XOutOfY(double x, double y) => Invariant($"{x}/{y}");

    public static string XOutOfYMinified(double x, double y) => $"{Numbers.Minified(x)}/{Numbers.Minified(y)}";

    /// <summary>
    /// Takes an object so that a ready-made text, such as the minified one from XValueMinified, can
    /// fill the term as well as a number.
    /// </summary>
    public static string AmountTimesX(object times) => GetTerm(LocaKeys.AmountTimesX, times);

    public static string XValueMinified(double value) => AmountTimesX(Numbers.Minified(value));

    public static string XValueBanner(double value) => GetTerm(LocaKeys.TimesValue, Numbers.Minified(value));

    /// <summary>
    /// The factor is a share of one: 0.256 gives 25.60%, and 12.5 gives 1,250.00%, as N2 groups
    /// thousands.
    /// </summary>
    public static string FactorAsPercentage(double factor) => Invariant($"{factor * 100:N2}%");

    public static string TotalCompletionPercentage(double factor) => FactorAsPercentage(factor);

    public static string PlusPercentage(double percentage) => $"+{Numbers.MinifiedPercentage(percentage)}%";

    public static string PlusFactorAsPercentage(double factor) => $"+{Numbers.MinifiedAsPercentage(factor)}%";

    public static string Percentage(double percentage) => NumberFormatter.MinifyPercentage(percentage, 0, "0.##") + "%";

    /// <summary>
    /// The minus is added here, so a discount of 30 is passed as 30 and gives -30%.
    /// </summary>
    public static string DiscountPercentage(int percentage) => Invariant($"-{percentage}%");

    public static string ValuePerMinute(double value) => Invariant($"{value:F2}/{SuffixMinutes()}");

    public static string LevelWithLabel(int level) => Invariant($"{GetTerm(LocaKeys.Level)} {level}");

    /// <summary>
    /// The number is a value for the term, so the translation places it; LevelWithLabel puts it
    /// last in every language.
    /// </summary>
    public static string LevelWithLabelShort(int level) => GetTerm(LocaKeys.LevelShort, level);

    // The same in every language, as the cards have room for these letters only.
    public static string ManagerLevel(int level) => Invariant($"Lv. {level}");

    public static string LevelOutOfMax(int level, int maxLevel) => Invariant($"Lv. {level}/{maxLevel}");
}
