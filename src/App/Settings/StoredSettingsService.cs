using System.Globalization;
using CountingHouse.App.Localization;

namespace CountingHouse.App.Settings;

public sealed class StoredSettingsService(Preferences preferences, IPlatform platform, EngineLog log)
    : IStoredSettings,
        IDebugStoredSettings
{
    private readonly ReactiveProperty<bool> _gdprConsentProvided = new(
        preferences.GetInt(StoredSettingsKeys.GdprConsentProvided) > 0
    );
    private readonly ReactiveProperty<bool> _isSpender = new(preferences.GetInt(StoredSettingsKeys.IsSpender) > 0);

    // The social network's token with its expiry, user and permissions: all four kept as secrets.
    private readonly ProtectedSetting _accessToken = new(
        StoredSettingsKeys.FacebookAccessToken,
        preferences,
        platform,
        log
    );
    private readonly ProtectedSetting _expirationTime = new(
        StoredSettingsKeys.FacebookAccessTokenExpirationTime,
        preferences,
        platform,
        log
    );
    private readonly ProtectedSetting _userId = new(StoredSettingsKeys.FacebookUserId, preferences, platform, log);
    private readonly ProtectedSetting _permissions = new(
        StoredSettingsKeys.FacebookPermissions,
        preferences,
        platform,
        log
    );

    public IReadOnlyReactiveProperty<bool> GdprConsentProvided => _gdprConsentProvided;

    public IReadOnlyReactiveProperty<bool> IsSpender => _isSpender;

    public string? SavegameId
    {
        get => preferences.GetString(StoredSettingsKeys.SavegameId, null);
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
        get => preferences.GetString(StoredSettingsKeys.AdvertisingId);
        set => SetText(StoredSettingsKeys.AdvertisingId, value);
    }

    public string? Organic
    {
        get => preferences.GetString(StoredSettingsKeys.Organic, null);
        set => SetText(StoredSettingsKeys.Organic, value);
    }

    public string PushNotificationCache
    {
        get => preferences.GetString(StoredSettingsKeys.PushNotificationCache);
        set => SetText(StoredSettingsKeys.PushNotificationCache, value);
    }

    public bool PushNotificationsEnabled
    {
        get => GetFlag(StoredSettingsKeys.PushNotificationEnabled, fallback: true);
        set => SetFlag(StoredSettingsKeys.PushNotificationEnabled, value);
    }

    public string FacebookUserId
    {
        get => _userId.Read();
        set => _userId.Write(value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetFlag(StoredSettingsKeys.PlayGamesOptedOut);
        set => SetFlag(StoredSettingsKeys.PlayGamesOptedOut, value);
    }

    public string LastKnownPlayFabId
    {
        get => preferences.GetString(StoredSettingsKeys.LastKnownPlayFabId);
        set => SetText(StoredSettingsKeys.LastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetFlag(StoredSettingsKeys.BatterySavingModeEnabled);
        set => SetFlag(StoredSettingsKeys.BatterySavingModeEnabled, value);
    }

    public bool IsVibrationEnabled
    {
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
        get => (Language)preferences.GetInt(StoredSettingsKeys.Language, -1);
        set => SetInt(StoredSettingsKeys.Language, (int)value);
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
        SetFlag(StoredSettingsKeys.GdprConsentProvided, provided);
        _gdprConsentProvided.Value = provided;
    }

    public void SetIsSpender(bool isSpender)
    {
        SetFlag(StoredSettingsKeys.IsSpender, isSpender);
        _isSpender.Value = isSpender;
    }

    public string GetQuickSave(int slot) => preferences.GetString($"{StoredSettingsKeys.QuickSave}:{slot}");

    public void SetQuickSave(int slot, string save) => SetText($"{StoredSettingsKeys.QuickSave}:{slot}", save);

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
        StoredSettingsKeys.FacebookAccessToken,
        StoredSettingsKeys.FacebookAccessTokenExpirationTime,
        StoredSettingsKeys.FacebookUserId,
        StoredSettingsKeys.FacebookPermissions,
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
