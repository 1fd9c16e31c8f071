namespace CountingHouse.Game.Ads.Personalized;

/// <summary>Only the view: nothing binds the panel's controller, so nothing opens it yet.</summary>
public sealed class PersonalizedAdsPanelTemplateInstaller(IPlatform platform) : Installer
{
    public override void InstallBindings()
    {
        if (platform.Kind != RuntimePlatform.Android)
            Container.BindPanelView<PersonalizedAdsPanelView>(PersonalizedAdsPanelView.Template);
    }
}
