using CountingHouse.App.Builds;

namespace CountingHouse.Tests;

/// <summary>A release build drops every log call below Error unbuilt, so a test of a warning checks what its build does.</summary>
internal static class Builds
{
#if DEBUG
    public static readonly bool KeepWarnings = true;
#else
    public static readonly bool KeepWarnings = false;
#endif
}

internal static class TestBuilds
{
    /// <summary>A build of the given version, written as a build step writes it, for the loop of the calling thread.</summary>
    public static BuildInfoProvider Provider(
        CurrentVersion.Contents version,
        IPlatform platform,
        Preferences preferences
    )
    {
        CurrentVersion.BundleIdentifier = version.BundleIdentifier;
        CurrentVersion.Version = version.Version;
        CurrentVersion.BuildNumber = version.BuildNumber;
        CurrentVersion.BackendConfiguration = version.BackendConfiguration;
        return new(platform, preferences);
    }
}
