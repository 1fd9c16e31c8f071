/*
 * Carries the description of an A/B test to analytics. AbTestMetadata is a copy of a configuration
 * without its feature settings and arrival time, and LumoraPayload sends it as an event of its own
 * together with what triggered it. AbTestMetadataService supplies the same data for other events:
 * ActiveAbTestModel registers itself through the updater interface, and each read then asks that
 * model for the current test.
 */
using CountingHouse.Services.Telemetry;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace CountingHouse.Services.Backend.Sampler;

public interface IAbTestMetadata
{
    string Name { get; }
    string Group { get; }
    DateTime StartDate { get; }
    DateTime EndDate { get; }
    DateTime SampleStartDate { get; }
    DateTime SampleEndDate { get; }
    string MainResponse { get; }
    string TargetResponseValue { get; }
    string TargetSampleSize { get; }
    string SignificanceCriteria { get; }
    int UpdateNumber { get; }
    bool DevelopEnvironment { get; }
}

public sealed class AbTestMetadata : IAbTestMetadata
{
    public string Name { get; set; } = "";
    public string Group { get; set; } = "";
    public string? Segment { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
    public DateTime SampleStartDate { get; set; }
    public DateTime SampleEndDate { get; set; }
    public string MainResponse { get; set; } = "";
    public string TargetResponseValue { get; set; } = "";
    public string TargetSampleSize { get; set; } = "";
    public string SignificanceCriteria { get; set; } = "";
    public int UpdateNumber { get; set; }
    public bool DevelopEnvironment { get; set; }

    /// <summary>
    /// Copies field by field, so a new field in the configuration reaches analytics only once it is
    /// added here as well.
    /// </summary>
    public static AbTestMetadata FromDto(AbTestConfigurationDto configuration) =>
        new()
        {
            Name = configuration.Name,
            Group = configuration.Group,
            Segment = configuration.Segment,
            StartDate = configuration.StartDate,
            EndDate = configuration.EndDate,
            SampleStartDate = configuration.SampleStartDate,
            SampleEndDate = configuration.SampleEndDate,
            MainResponse = configuration.MainResponse,
            TargetResponseValue = configuration.TargetResponseValue,
            TargetSampleSize = configuration.TargetSampleSize,
            SignificanceCriteria = configuration.SignificanceCriteria,
            UpdateNumber = configuration.UpdateNumber,
            DevelopEnvironment = configuration.DevelopEnvironment,
        };
}

public enum TriggerType
{
    Sampled = 0,
    UpdateReceived = 1,
}

public sealed class LumoraPayload(TriggerType trigger, IAbTestMetadata metadata) : IDataPlatformPayload
{
    public const string EventName = "Lumora";

    /// <summary>
    /// One attribute for each of the two JSON libraries, since neither reads the other's. With
    /// both, the trigger is written by name, "Sampled" and not 0, whichever library serialises the
    /// payload.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    [System.Text.Json.Serialization.JsonConverter(
        typeof(System.Text.Json.Serialization.JsonStringEnumConverter<TriggerType>)
    )]
    public TriggerType Trigger { get; } = trigger;

    public IAbTestMetadata ABTestMetadata { get; } = metadata;

    /// <summary>
    /// A method and not a property, so the serialisers do not write the name into the event body.
    /// </summary>
    public string GetEventName() => EventName;
}

/// <summary>What the analytics pipeline attaches to each event: the active test, or null.</summary>
public interface IAbTestMetadataService
{
    object? CurrentAbTestMetadata { get; }
}

/// <summary>
/// The writing side, kept apart from the reading one so that users of the metadata cannot replace
/// the model.
/// </summary>
public interface IAbTestMetadataServiceUpdater
{
    IActiveAbTestModel? ActiveAbTestModel { set; }
}

public sealed class AbTestMetadataService : IAbTestMetadataService, IAbTestMetadataServiceUpdater
{
    /// <summary>
    /// Empty until a model registers, so events sent before that carry no test.
    /// </summary>
    private IOptional<IActiveAbTestModel> _model = Optional.Empty<IActiveAbTestModel>();

    public IActiveAbTestModel? ActiveAbTestModel
    {
        set => _model = value.ToOptional();
    }

    /// <summary>
    /// Evaluated at each read, so an event gets the test active at that moment, in a fresh object.
    /// Null covers both cases: no model registered yet, and a model without an active test.
    /// </summary>
    public object? CurrentAbTestMetadata =>
        _model.TryGetValue(out var model) && model.ActiveAbTest.Value.TryGetValue(out var test)
            ? AbTestMetadata.FromDto(test)
            : null;
}
