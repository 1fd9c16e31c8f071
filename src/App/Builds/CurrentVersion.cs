namespace CountingHouse.App.Builds;

public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}

/// <summary>What a release writes into <c>config/current-version.json</c>.</summary>
public sealed record CurrentVersion(
    string BundleIdentifier,
    string Version,
    int BuildNumber,
    BackendConfiguration BackendConfiguration = BackendConfiguration.Development
)
{
    public bool IsProductionBackend => BackendConfiguration == BackendConfiguration.Production;

    public bool IsDevelopmentBackend => BackendConfiguration == BackendConfiguration.Development;
}
