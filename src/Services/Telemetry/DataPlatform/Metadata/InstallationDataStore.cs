using System.Globalization;

namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

/// <summary>What the data platform remembers about this installation, in the device's stored settings.</summary>
public sealed class InstallationDataStore(Preferences preferences, EngineLog console) : IInstallationMetadata
{
    /// <summary>How many numbers one save takes ahead of the events that are sent.</summary>
    public const int SequenceNumbersTakenAhead = 50;

    // The stored counter is at least this: numbers below it may have left the machine, and are never handed out again.
    private int _storedBound = preferences.GetInt(StoredSettingsManager.SequenceNumberKey);
    private int _next = preferences.GetInt(StoredSettingsManager.SequenceNumberKey);

    public int? CurrentSequenceNumber
    {
        get => _next;
        // Kept in memory; it reaches the disk with the other preferences, or before an event that carries it leaves.
        set
        {
            if (value is { } number)
            {
                _next = number;
                preferences.SetInt(StoredSettingsManager.SequenceNumberKey, Math.Max(number, _storedBound));
            }
            else
            {
                (_next, _storedBound) = (0, 0);
                preferences.DeleteKey(StoredSettingsManager.SequenceNumberKey);
            }
        }
    }

    /// <summary>
    /// Called before an event with this number is posted. A kill may come at any moment after, so the stored counter
    /// must already be past it; it is put a stretch ahead, so that a save comes once for many events, not for each.
    /// </summary>
    public void StoreBeyond(int number)
    {
        if (number < _storedBound)
            return;
        _storedBound = Math.Max(number + 1, _next) + SequenceNumbersTakenAhead;
        preferences.SetInt(StoredSettingsManager.SequenceNumberKey, _storedBound);
        preferences.Save();
    }

    /// <summary>
    /// At a pause or the end of a run, before the preferences are saved: the counter goes back to the next number, so an
    /// orderly run leaves no gap. Only a kill skips what was taken ahead.
    /// </summary>
    public void Settle()
    {
        _storedBound = _next;
        preferences.SetInt(StoredSettingsManager.SequenceNumberKey, _next);
    }

    public string? CountryCode
    {
        get => preferences.GetString(StoredSettingsManager.CountryCodeKey);
        set => StoredSettingsManager.SetText(preferences, StoredSettingsManager.CountryCodeKey, value);
    }

    public string? CurrentCountryCode
    {
        get => preferences.GetString(StoredSettingsManager.CurrentCountryCodeKey);
        set => StoredSettingsManager.SetText(preferences, StoredSettingsManager.CurrentCountryCodeKey, value);
    }

    public DateTime? LastCountryCodeUpdateTime
    {
        get => StoredSettingsManager.GetTime(preferences, console, StoredSettingsManager.LastCountryCodeUpdateKey);
        set => StoredSettingsManager.SetTime(preferences, StoredSettingsManager.LastCountryCodeUpdateKey, value);
    }

    public DateTime? InstallTime
    {
        get => StoredSettingsManager.GetTime(preferences, console, StoredSettingsManager.InstallTimeKey);
        set => StoredSettingsManager.SetTime(preferences, StoredSettingsManager.InstallTimeKey, value);
    }

    public DateTime? FirstInstallTime => null;

    public string? VersionAtInstall
    {
        get => preferences.GetString(StoredSettingsManager.VersionKey);
        set => StoredSettingsManager.SetText(preferences, StoredSettingsManager.VersionKey, value);
    }

    public string? VersionAtFirstInstall => null;

    public bool AttributionSent
    {
        get => preferences.GetInt(StoredSettingsManager.AttributionSentKey) > 0;
        set => StoredSettingsManager.SetInt(preferences, StoredSettingsManager.AttributionSentKey, value ? 1 : 0);
    }
}

/// <summary>The stored settings of the data platform, each key under its own prefix; texts read empty when missing.</summary>
public static class StoredSettingsManager
{
    public const string Prefix = "DataPlatform.";
    public const string SequenceNumberKey = Prefix + "Event.LastSequenceNumber";
    public const string VersionKey = Prefix + "Installation.AppBuildNumber";
    public const string CountryCodeKey = Prefix + "Installation.CountryCode";
    public const string CurrentCountryCodeKey = Prefix + "Installation.CurrentCountryCode";
    public const string LastCountryCodeUpdateKey = Prefix + "Installation.LastCountryCodeUpdateTime";
    public const string InstallTimeKey = Prefix + "Installation.Time";
    public const string AttributionSentKey = Prefix + "AttributionData.Sent";

    public static void SetInt(Preferences preferences, string key, int? value)
    {
        if (value is { } number)
            preferences.SetInt(key, number);
        else
            preferences.DeleteKey(key);
        preferences.Save();
    }

    public static void SetText(Preferences preferences, string key, string? value)
    {
        preferences.SetString(key, value);
        preferences.Save();
    }

    /// <summary>A time that does not read is absent, and said so on the console.</summary>
    public static DateTime? GetTime(Preferences preferences, EngineLog console, string key)
    {
        var text = preferences.GetString(key, null);
        if (text is null)
            return null;
        if (
            DateTime.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out var time
            )
        )
            return time;
        console.Warning($"The stored time \"{text}\" of {key} does not read and is taken as absent.");
        return null;
    }

    public static void SetTime(Preferences preferences, string key, DateTime? value)
    {
        if (value is { } time)
            preferences.SetString(key, time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        else
            preferences.DeleteKey(key);
        preferences.Save();
    }
}
