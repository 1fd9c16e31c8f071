/*
 * Holds the app's outside links as compile-time constants, so an assembly that uses one carries
 * its own copy and must be rebuilt when the value changes.
 */
namespace CountingHouse.App.Localization;

public static class WebLinks
{
    public const string PrivacyPolicy = "https://countinghouse.example/privacy";
    public const string TermsAndConditions = "https://countinghouse.example/terms";
    public const string Imprint = "https://countinghouse.example/imprint";
    /// <summary>
    /// A bare mail address with no scheme, so it cannot be opened as a link the way its neighbours
    /// can.
    /// </summary>
    public const string FeedbackEmailAddress = "support@countinghouse.example";
    public const string GooglePlayStore = "https://countinghouse.example/store/android";
    public const string Facebook = "https://countinghouse.example/social/facebook";
    public const string Instagram = "https://countinghouse.example/social/instagram";
    public const string Twitter = "https://countinghouse.example/social/twitter";
    public const string GooglePlayStoreOnDevice = "https://countinghouse.example/store/android/app";
    public const string AppStoreOnDevice = "https://countinghouse.example/store/ios/app";
}
