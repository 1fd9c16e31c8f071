using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>What acts on its own once the player has consented: installing, linking and the health events.</summary>
public sealed class VexorInitializationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<VexorTechnicalHealthDataPlatformSender>().AsSelf().NonLazy();
        Bind<VexorInitializationService>().AsInterfaces().NonLazy();
        Bind<VexorAccountLinkService>().AsInterfaces().NonLazy();
    }
}
