using System.Globalization;
using CountingHouse.App.Localization;

namespace CountingHouse.App.Settings;

public sealed class StoredSettingsService : IStoredSettings, IDebugStoredSettings
{
    private readonly Preferences _preferences;
    private readonly EngineLog _log;
    private readonly ReactiveProperty<bool> _gdprConsentProvided;
    private readonly ReactiveProperty<bool> _isSpender;

    // Only the token opens anything. Its expiry, user and permissions say nothing that it does not, and stay plain.
    private readonly ProtectedSetting _accessToken;

    public StoredSettingsService(Preferences preferences, IPlatform platform, EngineLog log)
    {
        (_preferences, _log) = (preferences, log);
        _accessToken = new(StoredSettingsKeys.KFacebookAccessToken, _preferences, platform, log);
        TakeBackFromProtectedStorage(
            platform,
            StoredSettingsKeys.KFacebookAccessTokenExpirationTime,
            StoredSettingsKeys.KFacebookUserId,
            StoredSettingsKeys.KFacebookPermissions
        );
        _gdprConsentProvided = new(_preferences.GetInt(StoredSettingsKeys.KGdprConsentProvided) > 0);
        _isSpender = new(_preferences.GetInt(StoredSettingsKeys.KIsSpender) > 0);
    }

    public IReadOnlyReactiveProperty<bool> GdprConsentProvided => _gdprConsentProvided;

    public IReadOnlyReactiveProperty<bool> IsSpender => _isSpender;

    public string? SavegameId
    {
        get => _preferences.GetString(StoredSettingsKeys.KSavegameId, null);
        set => SetText(StoredSettingsKeys.KSavegameId, value);
    }

    public bool MusicMuted
    {
        get => GetFlag(StoredSettingsKeys.KMusicMuted);
        set => SetFlag(StoredSettingsKeys.KMusicMuted, value);
    }

    public bool SoundMuted
    {
        get => GetFlag(StoredSettingsKeys.KSoundMuted);
        set => SetFlag(StoredSettingsKeys.KSoundMuted, value);
    }

    public string AdvertisingId
    {
        get => _preferences.GetString(StoredSettingsKeys.KAdvertisingId);
        set => SetText(StoredSettingsKeys.KAdvertisingId, value);
    }

    public string? Organic
    {
        get => _preferences.GetString(StoredSettingsKeys.KOrganic, null);
        set => SetText(StoredSettingsKeys.KOrganic, value);
    }

    public string PushNotificationCache
    {
        get => _preferences.GetString(StoredSettingsKeys.KPushNotificationCache);
        set => SetText(StoredSettingsKeys.KPushNotificationCache, value);
    }

    public bool PushNotificationsEnabled
    {
        get => GetFlag(StoredSettingsKeys.KPushNotificationEnabled, fallback: true);
        set => SetFlag(StoredSettingsKeys.KPushNotificationEnabled, value);
    }

    public string FacebookUserId
    {
        get => _preferences.GetString(StoredSettingsKeys.KFacebookUserId);
        set => SetText(StoredSettingsKeys.KFacebookUserId, value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetFlag(StoredSettingsKeys.KPlayGamesOptedOut);
        set => SetFlag(StoredSettingsKeys.KPlayGamesOptedOut, value);
    }

    public string LastKnownPlayFabId
    {
        get => _preferences.GetString(StoredSettingsKeys.KLastKnownPlayFabId);
        set => SetText(StoredSettingsKeys.KLastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetFlag(StoredSettingsKeys.KBatterySavingModeEnabled);
        set => SetFlag(StoredSettingsKeys.KBatterySavingModeEnabled, value);
    }

    public bool IsVibrationEnabled
    {
        get => GetFlag(StoredSettingsKeys.KIsVibrationEnabled, fallback: true);
        set => SetFlag(StoredSettingsKeys.KIsVibrationEnabled, value);
    }

    public bool UserInterfaceEnabled
    {
        get => GetFlag(StoredSettingsKeys.KDebugShowUserInterface, fallback: true);
        set => SetFlag(StoredSettingsKeys.KDebugShowUserInterface, value);
    }

    public bool ForceShowIdleCashCloseButton
    {
        get => GetFlag(StoredSettingsKeys.KDebugForceShowIdleCashCloseButton);
        set => SetFlag(StoredSettingsKeys.KDebugForceShowIdleCashCloseButton, value);
    }

    public Language Language
    {
        get => (Language)_preferences.GetInt(StoredSettingsKeys.KLanguage, -1);
        set => SetInt(StoredSettingsKeys.KLanguage, (int)value);
    }

    public string FacebookAccessToken
    {
        get => _accessToken.Read();
        set => _accessToken.Write(value);
    }

    /// <summary>In UTC. A stored value that does not read is taken as long past.</summary>
    public DateTime FacebookAccessTokenExpirationTime
    {
        get =>
            long.TryParse(
                _preferences.GetString(StoredSettingsKeys.KFacebookAccessTokenExpirationTime, "0"),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var ticks
            )
            && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks, DateTimeKind.Utc)
                : new DateTime(0, DateTimeKind.Utc);
        set =>
            SetText(
                StoredSettingsKeys.KFacebookAccessTokenExpirationTime,
                value.Ticks.ToString(CultureInfo.InvariantCulture)
            );
    }

    public IEnumerable<string> FacebookPermissions
    {
        get =>
            _preferences
                .GetString(StoredSettingsKeys.KFacebookPermissions)
                .Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => SetText(StoredSettingsKeys.KFacebookPermissions, string.Join(',', value));
    }

    public void SetGdprConsent(bool provided)
    {
        SetFlag(StoredSettingsKeys.KGdprConsentProvided, provided);
        _gdprConsentProvided.Value = provided;
    }

    public void SetIsSpender(bool isSpender)
    {
        SetFlag(StoredSettingsKeys.KIsSpender, isSpender);
        _isSpender.Value = isSpender;
    }

    public string GetQuickSave(int slot) => _preferences.GetString($"{StoredSettingsKeys.KQuickSave}:{slot}");

    public void SetQuickSave(int slot, string save) => SetText($"{StoredSettingsKeys.KQuickSave}:{slot}", save);

    public void LogAllStoredSettings() =>
        _log.Info(string.Join('\n', GetAllStoredSettings().Select(setting => $"{setting.Key}: {setting.Value}")));

    /// <summary>The settings that have been stored, without the social token.</summary>
    public Dictionary<string, object?> GetAllStoredSettings() =>
        typeof(StoredSettingsKeys)
            .GetFields()
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .Where(key => key != StoredSettingsKeys.KFacebookAccessToken && _preferences.HasKey(key))
            .ToDictionary(key => key, GetValueByKey);

    public object? GetValueByKey(string key)
    {
        if (!_preferences.HasKey(key))
            return null;
        if (_preferences.GetString(key) is { Length: > 0 } text)
            return text;
        var number = _preferences.GetFloat(key, float.NaN);
        return float.IsNaN(number) ? _preferences.GetInt(key) : (object)number;
    }

    private bool GetFlag(string key, bool fallback = false) => _preferences.GetInt(key, fallback ? 1 : 0) > 0;

    private void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    private void SetInt(string key, int value)
    {
        _preferences.SetInt(key, value);
        _preferences.Save();
    }

    private void SetText(string key, string? value)
    {
        _preferences.SetString(key, value);
        _preferences.Save();
    }

    /// <summary>
    /// Builds before this one kept these as secrets too. A value left in such a file comes back into the preferences
    /// unless they hold a newer one, and the file goes once the preferences are on the disk.
    /// </summary>
    private void TakeBackFromProtectedStorage(IPlatform platform, params string[] keys)
    {
        var files = keys.Select(key => (Key: key, Path: ProtectedSetting.PathOf(key, platform))).ToList();
        var kept = new List<string>();
        foreach (var (key, path) in files)
        {
            try
            {
                if (!platform.Files.Exists(path))
                    continue;
                if (!_preferences.HasKey(key))
                    _preferences.SetString(key, platform.Files.ReadAllText(path));
                kept.Add(path);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                _log.Error($"{key} could not be read: {exception.Message}");
            }
        }
        if (kept.Count == 0 || !_preferences.Save())
            return;
        foreach (var path in kept)
        {
            try
            {
                platform.Files.Delete(path);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                _log.Error($"{Path.GetFileName(path)} could not be deleted: {exception.Message}");
            }
        }
    }

    /// <summary>The keys of the preferences, each under its own constant.</summary>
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

        /// <summary>Kept in a file of its own, never in the preferences.</summary>
        public const string KFacebookAccessToken = "Facebook.AccessToken";
        public const string KFacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
        public const string KFacebookUserId = "Facebook.AccessToken.UserId";
        public const string KFacebookPermissions = "Facebook.AccessToken.Permissions";
        public const string KPlayGamesOptedOut = "Google.PlayGames.HasOptedOut";
        public const string KLanguage = "Settings.Language";
        public const string KLastKnownPlayFabId = "PlayFab.Id";
        public const string KBatterySavingModeEnabled = "BatterySavingEnabled";

        /// <summary>Only ever the head of a slot's key, as in QuickSave:3.</summary>
        public const string KQuickSave = "QuickSave";
        public const string KIsSpender = "IsSpender";
        public const string KReceivedIntroTutorialAbTestDataAfterTutorialStart =
            "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
        public const string KWasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
        public const string KABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";

        // Devices hold this key with its trailing blank, and it stores "enabled" despite its name.
        public const string KIsVibrationEnabled = "Settings.IsVibrationDisabled ";
        public const string KDebugShowUserInterface = "Debug.ShowUserInterface";
        public const string KDebugForceShowIdleCashCloseButton = "Debug.ForceShowIdleCashCloseButton";
    }
}
