namespace CountingHouse.Services.Backend.Sampler;

/// <summary>One A/B test configuration as received and stored.</summary>
public readonly record struct AbTestConfigurationDto
{
    public string Name { get; init; }
    public string Group { get; init; }
    public string? Segment { get; init; }
    public DateTime SampleStartDate { get; init; }
    public DateTime SampleEndDate { get; init; }
    public DateTime StartDate { get; init; }
    public bool StartImmediately { get; init; }
    public DateTime EndDate { get; init; }
    public bool DisableFeatureOnEnd { get; init; }
    public string? Feature { get; init; }
    public bool? FeatureEnabled { get; init; }
    public string? FeaturePayload { get; init; }
    public string MainResponse { get; init; }
    public string TargetResponseValue { get; init; }
    public string TargetSampleSize { get; init; }
    public string SignificanceCriteria { get; init; }
    public int UpdateNumber { get; init; }

    /// <summary>Local clock time of the device when the reply was parsed.</summary>
    public DateTime TimeOfArrival { get; init; }
    public bool DevelopEnvironment { get; init; }
    public bool FromLumora { get; init; }
}

/// <summary>The body of the sampling call.</summary>
public sealed record LumoraSamplingRequest(string PlayFabId, string ClientVersion, int SessionCount);
