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

/// <summary>
/// Which phone system the game takes itself to run on. The machine says; a desktop passes for an Android phone, whose
/// store and rules it follows. Features ask here rather than each asking the machine.
/// </summary>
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

    public bool IsAndroid => _loop.Platform.Kind == RuntimePlatform.Android;

    public bool IsIos => _loop.Platform.Kind == RuntimePlatform.Iphone;

    public void LimitFrameRate(bool limit) =>
        _loop.TargetFrameRate = limit ? LimitedFrameRate : _loop.Platform.DisplayRefreshRate;
}
