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

public sealed class ApplicationPlatformService : IApplicationPlatformService, IApplicationFrameRateService
{
    public const int LimitedFrameRate = 30;
    public const int FullFrameRate = 60;

    private readonly EngineLoop _loop;

    public ApplicationPlatformService(EngineLoop loop, IStoredSettings settings)
    {
        _loop = loop;
        LimitFrameRate(settings.BatterySavingModeEnabled);
    }

    public bool IsAndroid => _loop.Platform.Kind == RuntimePlatform.Android;

    public bool IsIos => _loop.Platform.Kind == RuntimePlatform.Iphone;

    public void LimitFrameRate(bool limit) => _loop.TargetFrameRate = limit ? LimitedFrameRate : FullFrameRate;
}
