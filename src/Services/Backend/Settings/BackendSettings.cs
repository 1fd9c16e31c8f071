using CountingHouse.App.Builds;

namespace CountingHouse.Services.Backend.Settings;

public interface IBackendSettings
{
    BackendSet Current { get; }
}

/// <summary>
/// The shipped set for this build's kind of backend, unless the data folder holds a <c>backends.json</c>, which then
/// holds whatever the build's kind.
/// </summary>
public sealed class BackendSettings(
    ShippedBackendSets shipped,
    IBuildInfoProvider build,
    IPlatform platform,
    ILogger logger
) : IBackendSettings
{
    public const string FileName = "backends.json";

    public BackendSet Current => field ??= Load();

    private BackendSet Load()
    {
        var path = Path.Combine(platform.DataFolder, FileName);
        try
        {
            if (platform.Files.Exists(path))
                return ContentFile.Parse<BackendSet>(platform.Files.ReadAllText(path), path);
        }
        catch (Exception exception)
            when (exception.IsFileError() || exception is System.Text.Json.JsonException or ContentException)
        {
            logger.Log(LogLevel.Warning, $"{path} is not used: {exception.Message}", null, null, null);
        }
        return build.IsReleaseBackend ? shipped.Release : shipped.Development;
    }
}
