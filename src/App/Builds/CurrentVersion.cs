namespace CountingHouse.App.Builds;

public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}

/// <summary>What a release writes into its file: the bundle, the version and build number, and the backend's kind.</summary>
public sealed class CurrentVersion
{
    public const string ResourcePath = "config/current-version.json";

    private string _bundleIdentifier;
    private string _version;
    private int _buildNumber;
    private BackendConfiguration _backendConfiguration;

    private CurrentVersion(Contents contents) =>
        (_bundleIdentifier, _version, _buildNumber, _backendConfiguration) = (
            contents.BundleIdentifier,
            contents.Version,
            contents.BuildNumber,
            contents.BackendConfiguration
        );

    /// <summary>The build's own, read from its file on first use in each loop; the setters below write into it.</summary>
    public static CurrentVersion Instance =>
        EngineLoop.Current.Local<Loaded>().Version ??= new(ContentFile.Load<Contents>(ResourcePath));

    public static string Version
    {
        get => Instance._version;
        set => Instance._version = value;
    }

    public static int BuildNumber
    {
        get => Instance._buildNumber;
        set => Instance._buildNumber = value;
    }

    public static string BundleIdentifier
    {
        get => Instance._bundleIdentifier;
        set => Instance._bundleIdentifier = value;
    }

    public static BackendConfiguration BackendConfiguration
    {
        get => Instance._backendConfiguration;
        set => Instance._backendConfiguration = value;
    }

    public static bool IsProductionBackend => BackendConfiguration == BackendConfiguration.Production;

    public static bool IsDevelopmentBackend => BackendConfiguration == BackendConfiguration.Development;

    /// <summary>The file's shape.</summary>
    public sealed record Contents(
        string BundleIdentifier,
        string Version,
        int BuildNumber,
        BackendConfiguration BackendConfiguration = BackendConfiguration.Development
    );

    private sealed class Loaded
    {
        public CurrentVersion? Version;
    }
}
