namespace CountingHouse.Services.Telemetry.Firebase;

/// <summary>
/// The SDK's own settings for each build and platform. The SDK reads them when the app is packaged; the game reads
/// them nowhere while it runs, and this build brings none, so both stay empty.
/// </summary>
public sealed class FirebaseConfig(FirebaseConfigContent devOptions, FirebaseConfigContent releaseOptions)
{
    private readonly FirebaseConfigContent _devOptions = devOptions;
    private readonly FirebaseConfigContent _releaseOptions = releaseOptions;

    public FirebaseConfigContent GetConfigContent(bool isDevelopmentBuild) =>
        isDevelopmentBuild ? _devOptions : _releaseOptions;
}

/// <summary>The settings text of each platform.</summary>
public sealed class FirebaseConfigContent(string androidConfig, string iosConfig)
{
    private readonly string _androidConfig = androidConfig;
    private readonly string _iosConfig = iosConfig;

    public string AndroidConfig => _androidConfig;
    public string IosConfig => _iosConfig;
}
