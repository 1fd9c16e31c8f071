/*
 * Binds the gear's controller, the feature that can hide the gear, and the settings panel.
 */
namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        // Transient, so each gear view gets a controller of its own.
        Bind<OpenSettingsPanelController>().AsInterfacesAndSelf().Transient();
        Bind<SettingsPanelFeatureController>().AsInterfacesAndSelf();
        Bind<SettingsPanelFeatureModel>().AsInterfaces();
        Container.BindPanel<SettingsPanelController, SettingsPanelView>(SettingsPanelView.Template);
    }
}
