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

    public int? CurrentSequenceNumber
    {
        get => preferences.GetInt(SequenceNumberKey);
        // Saved with the other preferences at the end of the run, not once for each event on the loop's thread.
        set
        {
            if (value is { } number)
                preferences.SetInt(SequenceNumberKey, number);
            else
                preferences.DeleteKey(SequenceNumberKey);
        }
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
