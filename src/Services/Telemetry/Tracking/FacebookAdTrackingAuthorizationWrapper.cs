namespace CountingHouse.Services.Telemetry.Tracking;

public static class FacebookAdTrackingAuthorizationWrapper
{
    /// <summary>Only an iPhone build has to pass this flag on.</summary>
    public static void SetAdTrackingEnabled(bool isEnabled) { }
}
