using System.Globalization;

namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

/// <summary>What the data platform remembers about this installation, in the device's stored settings.</summary>
public sealed class InstallationDataStore(Preferences preferences, EngineLog console) : IInstallationMetadata
{
    public const string Prefix = "DataPlatform.";
    public const string SequenceNumberKey = Prefix + "Event.LastSequenceNumber";
    public const string VersionKey = Prefix + "Installation.AppBuildNumber";
    public const string CountryCodeKey = Prefix + "Installation.CountryCode";
    public const string CurrentCountryCodeKey = Prefix + "Installation.CurrentCountryCode";
    public const string LastCountryCodeUpdateKey = Prefix + "Installation.LastCountryCodeUpdateTime";
    public const string InstallTimeKey = Prefix + "Installation.Time";
    public const string AttributionSentKey = Prefix + "AttributionData.Sent";

    /// <summary>How many numbers one save takes ahead of the events that are sent.</summary>
    public const int SequenceNumbersTakenAhead = 50;

    // The stored counter is at least this: numbers below it may have left the machine, and are never handed out again.
    private int _storedBound = preferences.GetInt(SequenceNumberKey);
    private int _next = preferences.GetInt(SequenceNumberKey);

    public int? CurrentSequenceNumber
    {
        get => _next;
        // Kept in memory; it reaches the disk with the other preferences, or before an event that carries it leaves.
        set
        {
            if (value is { } number)
            {
                _next = number;
                preferences.SetInt(SequenceNumberKey, Math.Max(number, _storedBound));
            }
            else
            {
                (_next, _storedBound) = (0, 0);
                preferences.DeleteKey(SequenceNumberKey);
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
        preferences.SetInt(SequenceNumberKey, _storedBound);
        preferences.Save();
    }

    /// <summary>
    /// At a pause or the end of a run, before the preferences are saved: the counter goes back to the next number, so an
    /// orderly run leaves no gap. Only a kill skips what was taken ahead.
    /// </summary>
    public void Settle()
    {
        _storedBound = _next;
        preferences.SetInt(SequenceNumberKey, _next);
    }

    public string? CountryCode
    {
        get => preferences.GetString(CountryCodeKey);
        set => SetText(CountryCodeKey, value);
    }

    public string? CurrentCountryCode
    {
        get => preferences.GetString(CurrentCountryCodeKey);
        set => SetText(CurrentCountryCodeKey, value);
    }

    public DateTime? LastCountryCodeUpdateTime
    {
        get => GetTime(LastCountryCodeUpdateKey);
        set => SetTime(LastCountryCodeUpdateKey, value);
    }

    public DateTime? InstallTime
    {
        get => GetTime(InstallTimeKey);
        set => SetTime(InstallTimeKey, value);
    }

    public DateTime? FirstInstallTime => null;

    public string? VersionAtInstall
    {
        get => preferences.GetString(VersionKey);
        set => SetText(VersionKey, value);
    }

    public string? VersionAtFirstInstall => null;

    public bool AttributionSent
    {
        get => preferences.GetInt(AttributionSentKey) > 0;
        set => SetInt(AttributionSentKey, value ? 1 : 0);
    }

    private void SetInt(string key, int? value)
    {
        if (value is { } number)
            preferences.SetInt(key, number);
        else
            preferences.DeleteKey(key);
        preferences.Save();
    }

    private void SetText(string key, string? value)
    {
        preferences.SetString(key, value);
        preferences.Save();
    }

    private DateTime? GetTime(string key)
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

    private void SetTime(string key, DateTime? value)
    {
        if (value is { } time)
            preferences.SetString(key, time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        else
            preferences.DeleteKey(key);
        preferences.Save();
    }
}
