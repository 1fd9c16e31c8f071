namespace CountingHouse.Engine.Text;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese and Japanese characters, but never inside a
/// katakana word or between a number and the unit written after it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.!?:;%)]…、。，．！？：；％）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([（「『【《〈“‘";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\n' or 0x200B or 0x3000;

    public static bool IsAllowedBetween(in TextElement left, in TextElement right)
    {
        var (before, after) = (left.CodePoint, right.CodePoint);
        if ((left.Style.NoBreak && right.Style.NoBreak) || IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        if ((IsKatakana(before) && IsKatakana(after)) || (IsDigit(before) && IsUnspaced(after)))
            return false;
        return IsUnspaced(before) || IsUnspaced(after) || (before == '-' && char.IsLetter((char)after));
    }

    private static bool IsAmong(int codePoint, string set) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF;

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9' or >= 0xFF10 and <= 0xFF19;

    // Korean is written with spaces, so Hangul wraps by the word.
    private static bool IsUnspaced(int codePoint) =>
        codePoint
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x3190 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);
}
