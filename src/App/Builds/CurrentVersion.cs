namespace CountingHouse.App.Builds;

public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}

/// <summary>What a release writes into its file: the bundle, the version and build number, and the backend's kind.</summary>
public sealed class CurrentVersion(
    string bundleIdentifier,
    string version,
    int buildNumber,
    BackendConfiguration backendConfiguration = BackendConfiguration.Development
)
{
    public const string ResourcePath = "config/current-version.json";

    private string _bundleIdentifier = bundleIdentifier;
    private string _version = version;
    private int _buildNumber = buildNumber;
    private BackendConfiguration _backendConfiguration = backendConfiguration;

    /// <summary>The build's own, read from its file on first use in each loop, unless a build step or a test set another.</summary>
    public static CurrentVersion Instance
    {
        get => EngineLoop.Current.Local<Loaded>().Version ??= Read(ContentFile.Load<Contents>(ResourcePath));
        set => EngineLoop.Current.Local<Loaded>().Version = value;
    }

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

    private static CurrentVersion Read(Contents contents) =>
        new(contents.BundleIdentifier, contents.Version, contents.BuildNumber, contents.BackendConfiguration);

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
