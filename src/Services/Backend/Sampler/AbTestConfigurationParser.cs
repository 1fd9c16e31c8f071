/*
 * Turns the flat text dictionary of a push message into a typed A/B test configuration.
 * AbTestConfigurationParser asks FromDictionaryParser for each entry, stamps the result with
 * arrival time and build kind, and then checks the order of the dates. Every refusal travels as a
 * JsonReaderException, which Parse catches, logs and turns into null. The first bad entry
 * therefore ends the parse, and no half-filled configuration gets out.
 */
using System.Globalization;
using CountingHouse.App.Builds;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Sampler;

public interface IFromDictionaryParser
{
    int MandatoryInteger(IDictionary<string, string> data, string key);
    string MandatoryString(IDictionary<string, string> data, string key);
    string? OptionalString(IDictionary<string, string> data, string key);
    DateTime MandatoryDateTime(IDictionary<string, string> data, string key);
    /// <summary>
    /// The default stands in only for a missing key; text that is present but is no boolean is
    /// still refused.
    /// </summary>
    bool OptionalBool(IDictionary<string, string> data, string key, bool defaultValue);
    /// <summary>
    /// Three results: true, false, or null when the key is missing.
    /// </summary>
    bool? OptionalBool(IDictionary<string, string> data, string key);
}

/// <summary>Typed readers of a flat text dictionary; a refusal is a reader exception naming the key.</summary>
public sealed class FromDictionaryParser : IFromDictionaryParser
{
    public int MandatoryInteger(IDictionary<string, string> data, string key)
    {
        var text = Present(data, key);
        // Invariant culture keeps the result independent of the device language. Spaces around the
        // number and a leading sign are accepted; "1.5", empty text and values outside the int
        // range are refused.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal("Push Note entry '{0}' cannot be parsed from Push Note data: {1}", key, data);
    }

    public string MandatoryString(IDictionary<string, string> data, string key)
    {
        var text = Present(data, key);
        // An empty value is refused like a missing one, but with its own message. Text made only
        // of spaces passes.
        return string.IsNullOrEmpty(text)
            ? throw Refusal("Push Note entry '{0}' is empty in Push Note data: {1}", key, data)
            : text;
    }

    /// <summary>
    /// Does not check the content, so an empty value comes back as "" and only a missing key as
    /// null.
    /// </summary>
    public string? OptionalString(IDictionary<string, string> data, string key) =>
        data.TryGetValue(key, out var text) ? text : null;

    public DateTime MandatoryDateTime(IDictionary<string, string> data, string key)
    {
        var text = Present(data, key);
        try
        {
            // Text without an offset is taken as UTC, and text with one is converted: 12:00+02:00
            // becomes 10:00 with Kind Utc. The models compare these dates directly with the UTC
            // clock, so this has to hold.
            return DateTime.Parse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
            );
        }
        catch (FormatException exception)
        {
            // Wrapped because Parse catches only JsonReaderException; a bare FormatException would
            // escape to its caller.
            throw new JsonReaderException(
                Message("Push Note entry '{0}' is invalid in Push Note data: {1}", key, data),
                exception
            );
        }
    }

    public bool OptionalBool(IDictionary<string, string> data, string key, bool defaultValue) =>
        OptionalBool(data, key) ?? defaultValue;

    /// <summary>
    /// " True " gives true. Empty text, "1" or "yes" is refused rather than read as false.
    /// </summary>
    public bool? OptionalBool(IDictionary<string, string> data, string key) =>
        !data.TryGetValue(key, out var text) ? null
        : bool.TryParse(text?.Trim(), out var value) ? value
        : throw Refusal("Push Note entry '{0}' is invalid in Push Note data: {1}", key, data);

    private static string Present(IDictionary<string, string> data, string key) =>
        data.TryGetValue(key, out var text)
            ? text
            : throw Refusal("Push Note entry '{0}' is missing in Push Note data: {1}", key, data);

    private static JsonReaderException Refusal(string format, string key, IDictionary<string, string> data) =>
        new(Message(format, key, data));

    /// <summary>
    /// The data is passed as an argument and not joined to the format, so the braces of its JSON
    /// are not taken for placeholders.
    /// </summary>
    private static string Message(string format, string key, IDictionary<string, string> data) =>
        string.Format(CultureInfo.InvariantCulture, format, key, ReflectedJson.Write(data, Formatting.None));
}

public interface IAbTestConfigurationParser
{
    /// <summary>Null when the data is refused; the refusal has been logged.</summary>
    AbTestConfigurationDto? Parse(IDictionary<string, string> data);
}

public sealed class AbTestConfigurationParser(
    ILumoraLogger logger,
    IFromDictionaryParser reader,
    IScheduler scheduler,
    IPlatform platform,
    IBuildInfoProvider build
) : IAbTestConfigurationParser
{
    public AbTestConfigurationDto? Parse(IDictionary<string, string> data)
    {
        try
        {
            // Left out, StartImmediately and DisableFeatureOnEnd count as true. FeatureEnabled
            // stays null when missing, which AbTestFeatureModel treats as not enabled.
            var configuration = new AbTestConfigurationDto
            {
                Name = reader.MandatoryString(data, "Name"),
                Group = reader.MandatoryString(data, "Group"),
                SampleStartDate = reader.MandatoryDateTime(data, "SampleStartDate"),
                SampleEndDate = reader.MandatoryDateTime(data, "SampleEndDate"),
                StartDate = reader.MandatoryDateTime(data, "StartDate"),
                EndDate = reader.MandatoryDateTime(data, "EndDate"),
                StartImmediately = reader.OptionalBool(data, "StartImmediately", true),
                DisableFeatureOnEnd = reader.OptionalBool(data, "DisableFeatureOnEnd", true),
                Feature = reader.OptionalString(data, "Feature"),
                FeatureEnabled = reader.OptionalBool(data, "FeatureEnabled"),
                FeaturePayload = reader.OptionalString(data, "FeaturePayload"),
                MainResponse = reader.MandatoryString(data, "MainResponse"),
                TargetResponseValue = reader.MandatoryString(data, "TargetResponseValue"),
                TargetSampleSize = reader.MandatoryString(data, "TargetSampleSize"),
                SignificanceCriteria = reader.MandatoryString(data, "SignificanceCriteria"),
                UpdateNumber = reader.MandatoryInteger(data, "UpdateNumber"),
            };
            // With a zone two hours ahead of UTC, an arrival at 10:00 UTC is stored as 12:00.
            var arrival = TimeZoneInfo.ConvertTimeFromUtc(scheduler.Now.UtcDateTime, platform.Clock.Zone);
            // The conversion can return Kind Local or Utc when the zone is one of those. Setting
            // Unspecified gives each arrival the same kind, whatever the zone.
            configuration = configuration with
            {
                TimeOfArrival = DateTime.SpecifyKind(arrival, DateTimeKind.Unspecified),
                DevelopEnvironment = build.IsDebugBuild,
                FromLumora = true,
            };
            // Each window is checked only within itself; how the sampling window lies relative to
            // the test window is not examined.
            AssureChronologicalOrder(
                "SampleStartDate",
                configuration.SampleStartDate,
                "SampleEndDate",
                configuration.SampleEndDate
            );
            AssureChronologicalOrder("StartDate", configuration.StartDate, "EndDate", configuration.EndDate);
            return configuration;
        }
        catch (JsonReaderException exception)
        {
            // Only refusals end here. Any other exception type passes through to the caller.
            logger.Critical("Push Notification Data could not be parsed.", exception);
            return null;
        }
    }

    private static void AssureChronologicalOrder(string firstKey, DateTime first, string secondKey, DateTime second)
    {
        // Equal dates are accepted, so a window of zero length passes.
        if (first > second)
            throw new JsonReaderException(
                $"Push Note entry '{firstKey}' ({first}) is after entry '{secondKey}' ({second}). Will ignore."
            );
    }
}
