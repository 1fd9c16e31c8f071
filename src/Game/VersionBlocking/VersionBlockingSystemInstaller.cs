namespace CountingHouse.Game.VersionBlocking;

/// <summary>The verdict and its panel, for the whole run: a block may be known before any game is loaded.</summary>
public sealed class VersionBlockingSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<VersionBlockingContentController>().AsInterfacesAndSelf().Transient();
        Install<Services.VersionBlocking.VersionBlockingInstaller>();
        Container.BindPanel<VersionBlockingPanelController, VersionBlockingPanel>(VersionBlockingPanel.Template);
    }
}
