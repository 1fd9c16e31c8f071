using CountingHouse.App.Device;

namespace CountingHouse.Game.Ads.Personalized;

/// <summary>The prompt belongs to systems that ask; an Android device is not one of them.</summary>
public sealed class PersonalizedAdsPanelInstaller(IApplicationPlatformService platform) : Installer
{
    public override void InstallBindings()
    {
        if (platform.IsAndroid || Container.IsValidating)
            return;
        Bind<PersonalizedAdsPanelModel>().AsInterfacesAndSelf();
    }
}
