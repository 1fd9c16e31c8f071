using System.Globalization;
using CountingHouse.App.Localization;
using static CountingHouse.App.Settings.StoredSettingsKeys;

namespace CountingHouse.App.Settings;

public sealed class StoredSettingsService(Preferences preferences, IPlatform platform, EngineLog log)
    : IStoredSettings,
        IDebugStoredSettings
{
    private readonly ReactiveProperty<bool> _gdprConsentProvided = new(preferences.GetInt(KGdprConsentProvided) > 0);
    private readonly ReactiveProperty<bool> _isSpender = new(preferences.GetInt(KIsSpender) > 0);

    // The social network's token with its expiry, user and permissions: all four kept as secrets.
    private readonly ProtectedSetting _accessToken = new(KFacebookAccessToken, preferences, platform, log);
    private readonly ProtectedSetting _expirationTime = new(
        KFacebookAccessTokenExpirationTime,
        preferences,
        platform,
        log
    );
    private readonly ProtectedSetting _userId = new(KFacebookUserId, preferences, platform, log);
    private readonly ProtectedSetting _permissions = new(KFacebookPermissions, preferences, platform, log);

    public IReadOnlyReactiveProperty<bool> GdprConsentProvided => _gdprConsentProvided;

    public IReadOnlyReactiveProperty<bool> IsSpender => _isSpender;

    public string? SavegameId
    {
        get => preferences.GetString(KSavegameId, null);
        set => SetText(KSavegameId, value);
    }

    public bool MusicMuted
    {
        get => GetFlag(KMusicMuted);
        set => SetFlag(KMusicMuted, value);
    }

    public bool SoundMuted
    {
        get => GetFlag(KSoundMuted);
        set => SetFlag(KSoundMuted, value);
    }

    public string AdvertisingId
    {
        get => preferences.GetString(KAdvertisingId);
        set => SetText(KAdvertisingId, value);
    }

    public string? Organic
    {
        get => preferences.GetString(KOrganic, null);
        set => SetText(KOrganic, value);
    }

    public string PushNotificationCache
    {
        get => preferences.GetString(KPushNotificationCache);
        set => SetText(KPushNotificationCache, value);
    }

    public bool PushNotificationsEnabled
    {
        get => GetFlag(KPushNotificationEnabled, fallback: true);
        set => SetFlag(KPushNotificationEnabled, value);
    }

    public string FacebookUserId
    {
        get => _userId.Read();
        set => _userId.Write(value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetFlag(KPlayGamesOptedOut);
        set => SetFlag(KPlayGamesOptedOut, value);
    }

    public string LastKnownPlayFabId
    {
        get => preferences.GetString(KLastKnownPlayFabId);
        set => SetText(KLastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetFlag(KBatterySavingModeEnabled);
        set => SetFlag(KBatterySavingModeEnabled, value);
    }

    public bool IsVibrationEnabled
    {
        get => GetFlag(KIsVibrationEnabled, fallback: true);
        set => SetFlag(KIsVibrationEnabled, value);
    }

    public bool UserInterfaceEnabled
    {
        get => GetFlag(KDebugShowUserInterface, fallback: true);
        set => SetFlag(KDebugShowUserInterface, value);
    }

    public bool ForceShowIdleCashCloseButton
    {
        get => GetFlag(KDebugForceShowIdleCashCloseButton);
        set => SetFlag(KDebugForceShowIdleCashCloseButton, value);
    }

    public Language Language
    {
        get => (Language)preferences.GetInt(KLanguage, -1);
        set => SetInt(KLanguage, (int)value);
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
            long.TryParse(_expirationTime.Read(), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks, DateTimeKind.Utc)
                : new DateTime(0, DateTimeKind.Utc);
        set => _expirationTime.Write(value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public IEnumerable<string> FacebookPermissions
    {
        get => _permissions.Read().Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => _permissions.Write(string.Join(',', value));
    }

    public void SetGdprConsent(bool provided)
    {
        SetFlag(KGdprConsentProvided, provided);
        _gdprConsentProvided.Value = provided;
    }

    public void SetIsSpender(bool isSpender)
    {
        SetFlag(KIsSpender, isSpender);
        _isSpender.Value = isSpender;
    }

    public string GetQuickSave(int slot) => preferences.GetString($"{KQuickSave}:{slot}");

    public void SetQuickSave(int slot, string save) => SetText($"{KQuickSave}:{slot}", save);

    public void LogAllStoredSettings() =>
        log.Info(string.Join('\n', GetAllStoredSettings().Select(setting => $"{setting.Key}: {setting.Value}")));

    /// <summary>The settings that have been stored, without the social token's secrets.</summary>
    public Dictionary<string, object?> GetAllStoredSettings() =>
        typeof(StoredSettingsKeys)
            .GetFields()
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .Where(key => !Secrets.Contains(key) && preferences.HasKey(key))
            .ToDictionary(key => key, GetValueByKey);

    private static readonly string[] Secrets =
    [
        KFacebookAccessToken,
        KFacebookAccessTokenExpirationTime,
        KFacebookUserId,
        KFacebookPermissions,
    ];

    public object? GetValueByKey(string key)
    {
        if (!preferences.HasKey(key))
            return null;
        if (preferences.GetString(key) is { Length: > 0 } text)
            return text;
        var number = preferences.GetFloat(key, float.NaN);
        return float.IsNaN(number) ? preferences.GetInt(key) : (object)number;
    }

    private bool GetFlag(string key, bool fallback = false) => preferences.GetInt(key, fallback ? 1 : 0) > 0;

    private void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    private void SetInt(string key, int value)
    {
        preferences.SetInt(key, value);
        preferences.Save();
    }

    private void SetText(string key, string? value)
    {
        preferences.SetString(key, value);
        preferences.Save();
    }
}
