/*
 * Gives callers a named method for each fixed phrase, so that they need not know its term key.
 * Most only look up one term; the others add markup, links or values. The result is a plain
 * string, so a text already shown must be fetched again after a change of language.
 */
namespace CountingHouse.App.Localization;

public static partial class LocalizationService
{
    public static string Get() => GetTerm(LocaKeys.Get);

    public static string Max() => GetTerm(LocaKeys.Max);

    public static string On() => GetTerm(LocaKeys.On);

    public static string Off() => GetTerm(LocaKeys.Off);

    public static string Upgrade() => GetTerm(LocaKeys.Upgrade);

    public static string Unlock() => GetTerm(LocaKeys.Unlock);

    public static string Boost() => GetTerm(LocaKeys.Boost);

    public static string AdBoost() => GetTerm(LocaKeys.AdBoost);

    public static string WatchAd() => GetTerm(LocaKeys.WatchAdLabel);

    public static string Completed() => GetTerm(LocaKeys.Completed);

    public static string Free() => GetTerm(LocaKeys.Free);

    public static string Collect() => GetTerm(LocaKeys.Collect);

    public static string Claim() => GetTerm(LocaKeys.Claim);

    public static string PlayerIdCopied() => GetTerm(LocaKeys.PlayerIdCopied);

    public static string FeedbackEmailSubject() => GetTerm(LocaKeys.FeedbackEmailSubject);

    public static string FeedbackEmailBody() => GetTerm(LocaKeys.FeedbackEmailBody);

    public static string Dots() => "...";

    /// <summary>
    /// The dots are joined on outside the term, so they remain when terms are switched off.
    /// </summary>
    public static string LoadingDots() => GetTerm(LocaKeys.Loading) + Dots();

    public static string LinkTag(string text, string url) =>
        $"<link=\"{url}\"><color=blue><u>{text}</color></u></link>";

    public static string WrapNoBreak(string text) => $"<nobr>{text}</nobr>";

    /// <summary>
    /// The order of the values is a contract with the translations: placeholder 0 takes the privacy
    /// link and placeholder 1 the terms link.
    /// </summary>
    public static string GdprPanelContent() =>
        GetTerm(
            LocaKeys.GdprContent,
            LinkTag(GetTerm(LocaKeys.PrivacyPolicy), WebLinks.PrivacyPolicy),
            LinkTag(GetTerm(LocaKeys.TermsOfUse), WebLinks.TermsAndConditions)
        );

    /// <summary>
    /// The name is joined on and is no value of the term, so it comes last in every language.
    /// </summary>
    public static string YouGotManager(string managerName) => $"{GetTerm(LocaKeys.YouGot)} {managerName}";

    /// <summary>The rarities come already named and coloured.</summary>
    public static string ManagerRarityInfo(IEnumerable<string> rarities) =>
        GetTerm(LocaKeys.ManagerRarityInfo, string.Join(", ", rarities));
}
