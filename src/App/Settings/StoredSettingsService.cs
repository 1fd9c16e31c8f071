/*
 * Stores settings in the preferences and the social access token in a protected file. Getters read
 * the store on each call, and setters write and save at once through SetInt or SetText. Consent
 * and spender status are also held in memory as observable values, read once in the constructor
 * and changed by their own methods. The constructor first brings back settings that were once kept
 * as secret files, so the getters need to look in one place only.
 */
using System.Globalization;
using CountingHouse.App.Localization;

namespace CountingHouse.App.Settings;

public sealed class StoredSettingsService : IStoredSettings, IDebugStoredSettings
{
    private readonly Preferences _preferences;
    private readonly EngineLog _log;
    /// <summary>
    /// A copy of the stored flag; writing the preference without SetGdprConsent would leave
    /// subscribers with the old value.
    /// </summary>
    private readonly ReactiveProperty<bool> _gdprConsentProvided;
    private readonly ReactiveProperty<bool> _isSpender;

    // Only the token opens anything. Its expiry, user and permissions say nothing that it does not, and stay plain.
    private readonly ProtectedSetting _accessToken;

    public StoredSettingsService(Preferences preferences, IPlatform platform, EngineLog log)
    {
        (_preferences, _log) = (preferences, log);
        _accessToken = new(StoredSettingsKeys.FacebookAccessToken, _preferences, platform, log);
        // Needs _preferences and _log to be set, and runs before any getter can ask for these
        // three keys.
        TakeBackFromProtectedStorage(
            platform,
            StoredSettingsKeys.FacebookAccessTokenExpirationTime,
            StoredSettingsKeys.FacebookUserId,
            StoredSettingsKeys.FacebookPermissions
        );
        _gdprConsentProvided = new(_preferences.GetInt(StoredSettingsKeys.GdprConsentProvided) > 0);
        _isSpender = new(_preferences.GetInt(StoredSettingsKeys.IsSpender) > 0);
    }

    public IReadOnlyReactiveProperty<bool> GdprConsentProvided => _gdprConsentProvided;

    public IReadOnlyReactiveProperty<bool> IsSpender => _isSpender;

    public string? SavegameId
    {
        // The null fallback lets a caller tell an id that was never stored from an empty one.
        get => _preferences.GetString(StoredSettingsKeys.SavegameId, null);
        set => SetText(StoredSettingsKeys.SavegameId, value);
    }

    public bool MusicMuted
    {
        get => GetFlag(StoredSettingsKeys.MusicMuted);
        set => SetFlag(StoredSettingsKeys.MusicMuted, value);
    }

    public bool SoundMuted
    {
        get => GetFlag(StoredSettingsKeys.SoundMuted);
        set => SetFlag(StoredSettingsKeys.SoundMuted, value);
    }

    public string AdvertisingId
    {
        get => _preferences.GetString(StoredSettingsKeys.AdvertisingId);
        set => SetText(StoredSettingsKeys.AdvertisingId, value);
    }

    public string? Organic
    {
        get => _preferences.GetString(StoredSettingsKeys.Organic, null);
        set => SetText(StoredSettingsKeys.Organic, value);
    }

    public string PushNotificationCache
    {
        get => _preferences.GetString(StoredSettingsKeys.PushNotificationCache);
        set => SetText(StoredSettingsKeys.PushNotificationCache, value);
    }

    public bool PushNotificationsEnabled
    {
        // On until the player turns it off, unlike the flags without a fallback.
        get => GetFlag(StoredSettingsKeys.PushNotificationEnabled, fallback: true);
        set => SetFlag(StoredSettingsKeys.PushNotificationEnabled, value);
    }

    public string FacebookUserId
    {
        get => _preferences.GetString(StoredSettingsKeys.FacebookUserId);
        set => SetText(StoredSettingsKeys.FacebookUserId, value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetFlag(StoredSettingsKeys.PlayGamesOptedOut);
        set => SetFlag(StoredSettingsKeys.PlayGamesOptedOut, value);
    }

    public string LastKnownPlayFabId
    {
        get => _preferences.GetString(StoredSettingsKeys.LastKnownPlayFabId);
        set => SetText(StoredSettingsKeys.LastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetFlag(StoredSettingsKeys.BatterySavingModeEnabled);
        set => SetFlag(StoredSettingsKeys.BatterySavingModeEnabled, value);
    }

    public bool IsVibrationEnabled
    {
        // A device without the key counts as enabled.
        get => GetFlag(StoredSettingsKeys.IsVibrationEnabled, fallback: true);
        set => SetFlag(StoredSettingsKeys.IsVibrationEnabled, value);
    }

    public bool UserInterfaceEnabled
    {
        get => GetFlag(StoredSettingsKeys.DebugShowUserInterface, fallback: true);
        set => SetFlag(StoredSettingsKeys.DebugShowUserInterface, value);
    }

    public bool ForceShowIdleCashCloseButton
    {
        get => GetFlag(StoredSettingsKeys.DebugForceShowIdleCashCloseButton);
        set => SetFlag(StoredSettingsKeys.DebugForceShowIdleCashCloseButton, value);
    }

    public Language Language
    {
        // The cast checks nothing, so a stored number that Language does not define comes through
        // unchanged.
        get => (Language)_preferences.GetInt(StoredSettingsKeys.Language, -1);
        set => SetInt(StoredSettingsKeys.Language, (int)value);
    }

    public string FacebookAccessToken
    {
        // Read from the file each time, so the first call may also move an older copy out of the
        // preferences.
        get => _accessToken.Read();
        set => _accessToken.Write(value);
    }

    /// <summary>
    /// Only ticks are kept, so the value reads back without a kind; whoever writes it knows which clock it is on. A
    /// stored value that does not read is taken as long past.
    /// </summary>
    public DateTime FacebookAccessTokenExpirationTime
    {
        // NumberStyles.None accepts digits only, so "-5" or " 5" fails and gives MinValue. The
        // upper bound keeps the DateTime constructor from throwing on a number too large for a
        // date. A missing key reads as "0", which is MinValue as well.
        get =>
            long.TryParse(
                _preferences.GetString(StoredSettingsKeys.FacebookAccessTokenExpirationTime, "0"),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var ticks
            )
            && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks, DateTimeKind.Unspecified)
                : DateTime.MinValue;
        // Midnight on 2 January of year 1 is stored as "864000000000". The invariant culture keeps
        // the text readable for the getter whatever the device's language.
        set =>
            SetText(
                StoredSettingsKeys.FacebookAccessTokenExpirationTime,
                value.Ticks.ToString(CultureInfo.InvariantCulture)
            );
    }

    public IEnumerable<string> FacebookPermissions
    {
        // Dropping empty entries makes an empty text give no permissions instead of one blank one.
        get =>
            _preferences
                .GetString(StoredSettingsKeys.FacebookPermissions)
                .Split(',', StringSplitOptions.RemoveEmptyEntries);
        // The comma is the separator, so names must not contain one: "a,b" would read back as two.
        set => SetText(StoredSettingsKeys.FacebookPermissions, string.Join(',', value));
    }

    public void SetGdprConsent(bool provided)
    {
        // Stored before the property changes, so subscribers that read the preferences already
        // find the new value.
        SetFlag(StoredSettingsKeys.GdprConsentProvided, provided);
        _gdprConsentProvided.Value = provided;
    }

    public void SetIsSpender(bool isSpender)
    {
        SetFlag(StoredSettingsKeys.IsSpender, isSpender);
        _isSpender.Value = isSpender;
    }

    /// <summary>
    /// Slot 2 is kept under QuickSave:2. GetAllStoredSettings looks up only the bare constants, so
    /// the contents of slots stay out of the log.
    /// </summary>
    public string GetQuickSave(int slot) => _preferences.GetString($"{StoredSettingsKeys.QuickSave}:{slot}");

    public void SetQuickSave(int slot, string save) => SetText($"{StoredSettingsKeys.QuickSave}:{slot}", save);

    public void LogAllStoredSettings() =>
        _log.Info(string.Join('\n', GetAllStoredSettings().Select(setting => $"{setting.Key}: {setting.Value}")));

    /// <summary>The settings that have been stored, without the social token.</summary>
    public Dictionary<string, object?> GetAllStoredSettings() =>
        typeof(StoredSettingsKeys)
            .GetFields()
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .Where(key => key != StoredSettingsKeys.FacebookAccessToken && _preferences.HasKey(key))
            .ToDictionary(key => key, GetValueByKey);

    /// <summary>
    /// Finds a value without knowing its type by trying text, then float, then int. This relies on
    /// a getter giving its fallback when the entry is of another type. A muted flag stored as 1 has
    /// no text and no float, and so comes back as the int 1.
    /// </summary>
    public object? GetValueByKey(string key)
    {
        if (!_preferences.HasKey(key))
            return null;
        if (_preferences.GetString(key) is { Length: > 0 } text)
            return text;
        // NaN serves as the mark for "not a float", since zero could be a real value.
        var number = _preferences.GetFloat(key, float.NaN);
        // The cast to object keeps the int an int; without it both branches would become float and
        // 1 would be boxed as 1f.
        return float.IsNaN(number) ? _preferences.GetInt(key) : (object)number;
    }

    /// <summary>
    /// The fallback takes the same form as a stored flag, 1 or 0, so one comparison serves both.
    /// </summary>
    private bool GetFlag(string key, bool fallback = false) => _preferences.GetInt(key, fallback ? 1 : 0) > 0;

    private void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Saves after each change, which is what lets the interface promise that a setter returns with
    /// the value on disk.
    /// </summary>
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
        // Paths that may be deleted once the preferences are saved. A file that could not be read
        // is not added, so it stays for the next start.
        var kept = new List<string>();
        foreach (var (key, path) in files)
        {
            try
            {
                if (!platform.Files.Exists(path))
                    continue;
                // A value already in the preferences is the newer one; the file is then only
                // marked for deletion.
                if (!_preferences.HasKey(key))
                    _preferences.SetString(key, platform.Files.ReadAllText(path));
                kept.Add(path);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                _log.Error($"{key} could not be read: {exception.Message}");
            }
        }
        // One save covers all the keys. If it fails, the files stay as the only lasting copy and
        // the next start repeats the move.
        if (kept.Count == 0 || !_preferences.Save())
            return;
        foreach (var path in kept)
        {
            // Caught for each file, so one that cannot be deleted does not hold back the others.
            // On the next start its key is already present and only the deletion is tried again.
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
        /// <summary>
        /// GetAllStoredSettings reads the public fields of this class by reflection, so a new
        /// constant appears in the log as soon as it has a stored value. It must be a string, and
        /// one that names a secret must be excluded there like the access token.
        /// </summary>
        public const string GdprConsentProvided = "GdprConsentProvided";
        public const string MusicMuted = "Audio.MusicMuted";
        public const string SoundMuted = "Audio.SoundMuted";
        public const string SavegameId = "SavegameId";
        public const string Organic = "Metadata.Organic";
        public const string AdvertisingId = "AdvertisingId";
        public const string PushNotificationCache = "PushNotifications.ScheduleCache";
        public const string PushNotificationEnabled = "PushNotifications.Enabled";
        public const string PushNotificationHasRegistered = "PushNotifications.HasRegistered";

        /// <summary>Kept in a file of its own, never in the preferences.</summary>
        public const string FacebookAccessToken = "Facebook.AccessToken";
        /// <summary>
        /// This key and the two below also name the old secret files, as in
        /// Facebook.AccessToken.UserId.secret; a changed value would leave such a file unfound.
        /// </summary>
        public const string FacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
        public const string FacebookUserId = "Facebook.AccessToken.UserId";
        public const string FacebookPermissions = "Facebook.AccessToken.Permissions";
        public const string PlayGamesOptedOut = "Google.PlayGames.HasOptedOut";
        /// <summary>
        /// Stored as an int, with -1 read when it is missing.
        /// </summary>
        public const string Language = "Settings.Language";
        public const string LastKnownPlayFabId = "PlayFab.Id";
        public const string BatterySavingModeEnabled = "BatterySavingEnabled";

        /// <summary>Only ever the head of a slot's key, as in QuickSave:3.</summary>
        public const string QuickSave = "QuickSave";
        public const string IsSpender = "IsSpender";
        public const string ReceivedIntroTutorialAbTestDataAfterTutorialStart =
            "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
        public const string WasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
        public const string ABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";

        // Devices hold this key with its trailing blank, and it stores "enabled" despite its name.
        public const string IsVibrationEnabled = "Settings.IsVibrationDisabled ";
        /// <summary>
        /// Missing counts as shown, while the close button switch below counts as off.
        /// </summary>
        public const string DebugShowUserInterface = "Debug.ShowUserInterface";
        public const string DebugForceShowIdleCashCloseButton = "Debug.ForceShowIdleCashCloseButton";
    }
}
