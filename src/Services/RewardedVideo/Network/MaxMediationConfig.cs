namespace CountingHouse.Services.RewardedVideo.Network;

public interface IMaxMediationConfig
{
    string SdkKey { get; }

    /// <summary>Seconds until a failed load is tried again.</summary>
    int RetryInterval { get; }
}

public sealed record MaxMediationConfig(string SdkKey, int RetryInterval) : IMaxMediationConfig;
