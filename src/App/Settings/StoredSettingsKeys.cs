namespace CountingHouse.App.Settings;

public static class StoredSettingsKeys
{
    public const string KGdprConsentProvided = "GdprConsentProvided";
    public const string KMusicMuted = "Audio.MusicMuted";
    public const string KSoundMuted = "Audio.SoundMuted";
    public const string KSavegameId = "SavegameId";
    public const string KOrganic = "Metadata.Organic";
    public const string KAdvertisingId = "AdvertisingId";
    public const string KPushNotificationCache = "PushNotifications.ScheduleCache";
    public const string KPushNotificationEnabled = "PushNotifications.Enabled";
    public const string KPushNotificationHasRegistered = "PushNotifications.HasRegistered";
    public const string KFacebookAccessToken = "Facebook.AccessToken";
    public const string KFacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
    public const string KFacebookUserId = "Facebook.AccessToken.UserId";
    public const string KFacebookPermissions = "Facebook.AccessToken.Permissions";
    public const string KPlayGamesOptedOut = "Google.PlayGames.HasOptedOut";
    public const string KLanguage = "Settings.Language";
    public const string KLastKnownPlayFabId = "PlayFab.Id";
    public const string KBatterySavingModeEnabled = "BatterySavingEnabled";
    public const string KQuickSave = "QuickSave";
    public const string KIsSpender = "IsSpender";
    public const string KReceivedIntroTutorialAbTestDataAfterTutorialStart =
        "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
    public const string KWasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
    public const string KABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";
    public const string KDebugShowUserInterface = "Debug.ShowUserInterface";
    public const string KDebugForceShowIdleCashCloseButton = "Debug.ForceShowIdleCashCloseButton";

    // Devices hold this key with its trailing blank, and it stores "enabled" despite its name.
    public const string KIsVibrationEnabled = "Settings.IsVibrationDisabled ";
}
