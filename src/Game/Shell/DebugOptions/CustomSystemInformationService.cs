/*
 * Adds the game's version and build to the information the base class takes from the platform, and
 * binds the service by its interfaces, so that users depend on those and not on this class.
 */
using CountingHouse.App.Builds;
using CountingHouse.App.DebugOptions;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>The machine's information, and which build of the game this is.</summary>
public sealed class CustomSystemInformationService : SystemInformationService
{
    private readonly IClientVersionService _clientVersionService;

    public CustomSystemInformationService(IPlatform platform, IClientVersionService clientVersionService)
        : base(platform)
    {
        _clientVersionService = clientVersionService;
        // Formed once, at construction: version 1.2.0 with build 345 reads "1.2.0 (345)".
        Add("Build Info", "Version", $"{_clientVersionService.Version} ({_clientVersionService.Build})");
    }
}

public sealed class SystemInformationInstaller : DebugInstaller
{
    protected override void Install() => Bind<CustomSystemInformationService>().AsInterfaces();
}
