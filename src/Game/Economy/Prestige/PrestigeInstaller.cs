/*
 * Registers the prestige model under its interfaces, among them the boost factor provider.
 */
namespace CountingHouse.Game.Economy.Prestige;

public sealed class PrestigeInstaller : Installer
{
    public override void InstallBindings() => Bind<PrestigeModel>().AsInterfaces();
}
