/*
 * Names the entries under which settings are stored on the device. Changing a value cuts
 * installations off from what they stored under the old one. StoredSettingsService has a nested
 * class of the same name, which hides this one inside it, so an edit here does not reach the
 * service.
 */
namespace CountingHouse.App.Settings;

public static class StoredSettingsKeys
{
    public const string GdprConsentProvided = "GdprConsentProvided";
    public const string MusicMuted = "Audio.MusicMuted";
    public const string SoundMuted = "Audio.SoundMuted";
    public const string SavegameId = "SavegameId";
    public const string Organic = "Metadata.Organic";
    public const string AdvertisingId = "AdvertisingId";
    public const string PushNotificationCache = "PushNotifications.ScheduleCache";
    public const string PushNotificationEnabled = "PushNotifications.Enabled";
    public const string PushNotificationHasRegistered = "PushNotifications.HasRegistered";
    /// <summary>
    /// Also the stem of a file name: ProtectedSetting turns it into Facebook.AccessToken.secret.
    /// </summary>
    public const string FacebookAccessToken = "Facebook.AccessToken";
    /// <summary>
    /// The value is a count of ticks written as text.
    /// </summary>
    public const string FacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
    public const string FacebookUserId = "Facebook.AccessToken.UserId";
    public const string FacebookPermissions = "Facebook.AccessToken.Permissions";
    public const string PlayGamesOptedOut = "Google.PlayGames.HasOptedOut";
    /// <summary>
    /// Holds the number of the Language value, so reordering that enum would change what is read
    /// back.
    /// </summary>
    public const string Language = "Settings.Language";
    public const string LastKnownPlayFabId = "PlayFab.Id";
    public const string BatterySavingModeEnabled = "BatterySavingEnabled";
    /// <summary>
    /// A prefix, completed with a colon and the slot number.
    /// </summary>
    public const string QuickSave = "QuickSave";
    public const string IsSpender = "IsSpender";
    public const string ReceivedIntroTutorialAbTestDataAfterTutorialStart =
        "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
    public const string WasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
    public const string ABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";
    public const string DebugShowUserInterface = "Debug.ShowUserInterface";
    public const string DebugForceShowIdleCashCloseButton = "Debug.ForceShowIdleCashCloseButton";

    // Devices hold this key with its trailing blank, and it stores "enabled" despite its name.
    public const string IsVibrationEnabled = "Settings.IsVibrationDisabled ";
}
