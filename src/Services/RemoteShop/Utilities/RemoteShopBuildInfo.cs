using CountingHouse.App.Builds;

namespace CountingHouse.Services.RemoteShop.Utilities;

public interface IRemoteShopBuildInfo
{
    bool IsDebugBuild { get; }
    bool IsTestingBackend { get; }

    /// <summary>The shop's data are those of the phone we stand in for, on a desktop too.</summary>
    string PlatformString { get; }
}

public sealed class RemoteShopBuildInfo(IBuildInfoProvider build) : IRemoteShopBuildInfo
{
    public bool IsDebugBuild => build.IsDebugBuild;
    public bool IsTestingBackend => build.IsDevelopmentBackend;
    public string PlatformString { get; } = "android";
}
