namespace CountingHouse.Game.Ads.Personalized;

/// <summary>The prompt belongs to systems that ask; an Android device is not one of them.</summary>
public sealed class PersonalizedAdsPanelInstaller(IPlatform platform) : Installer
{
    public override void InstallBindings()
    {
        if (platform.Kind == RuntimePlatform.Android || Container.IsValidating)
            return;
        Bind<PersonalizedAdsPanelModel>().AsInterfacesAndSelf();
    }
}
