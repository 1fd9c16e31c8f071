using CountingHouse.App.Device;

namespace CountingHouse.Game.Ads.Personalized;

/// <summary>Only the view: nothing binds the panel's controller, so nothing opens it yet.</summary>
public sealed class PersonalizedAdsPanelTemplateInstaller(IApplicationPlatformService platform) : Installer
{
    public override void InstallBindings()
    {
        if (!platform.IsAndroid)
            Container.BindPanelView<PersonalizedAdsPanelView>(PersonalizedAdsPanelView.Template);
    }
}
