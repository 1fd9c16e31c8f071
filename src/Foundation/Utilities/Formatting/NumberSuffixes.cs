namespace CountingHouse.Foundation.Utilities.Formatting;

public static class NumberSuffixes
{
    /// <summary>K, M, B and T.</summary>
    public const int TraditionalSuffixCount = 4;

    public const int LettersInAlphabet = 26;

    /// <summary>The step of the exponent from one suffix to the next.</summary>
    public const int SuffixDelimiter = 3;

    /// <summary>The last suffix, "cz", stands for 10^246.</summary>
    public const int MaxNumber = TraditionalSuffixCount + 3 * LettersInAlphabet;

    /// <summary>K, M, B, T, then aa to cz. Entry k stands for 10^(3(k+1)).</summary>
    public static IReadOnlyList<string> Suffixes { get; } =
    ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];
}
