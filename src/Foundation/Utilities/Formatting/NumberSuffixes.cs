namespace CountingHouse.Foundation.Utilities.Formatting;

public static class NumberSuffixes
{
    /// <summary>K, M, B and T.</summary>
    public const int KTraditionalSuffixCount = 4;

    public const int KLettersInAlphabet = 26;

    /// <summary>The step of the exponent from one suffix to the next.</summary>
    public const int KSuffixDelimiter = 3;

    /// <summary>The last suffix, "cz", stands for 10^246.</summary>
    public const int KMaxNumber = KTraditionalSuffixCount + 3 * KLettersInAlphabet;

    /// <summary>K, M, B, T, then aa to cz. Entry k stands for 10^(3(k+1)).</summary>
    public static IReadOnlyList<string> Suffixes { get; } =
    ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];
}
