using CountingHouse.App.Settings;

namespace CountingHouse.App.Device;

public interface IApplicationPlatformService
{
    bool IsAndroid { get; }
    bool IsIos { get; }
}

public interface IApplicationFrameRateService
{
    void LimitFrameRate(bool limit);
}

/// <summary>The game runs in a desktop window: neither a phone's system nor its store is there.</summary>
public sealed class ApplicationPlatformService : IApplicationPlatformService, IApplicationFrameRateService
{
    public const int LimitedFrameRate = 30;

    private readonly EngineLoop _loop;

    public ApplicationPlatformService(EngineLoop loop, IStoredSettings settings)
    {
        _loop = loop;
        // Read once: a changed battery setting takes effect at the next start.
        LimitFrameRate(settings.BatterySavingModeEnabled);
    }

    public bool IsAndroid => false;

    public bool IsIos => false;

    public void LimitFrameRate(bool limit) =>
        _loop.TargetFrameRate = limit ? LimitedFrameRate : _loop.Platform.DisplayRefreshRate;
}
