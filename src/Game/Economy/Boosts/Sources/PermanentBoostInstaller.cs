/*
 * Registers the factory of the permanent boost under its interfaces.
 */
namespace CountingHouse.Game.Economy.Boosts.Sources;

public sealed class PermanentBoostInstaller : Installer
{
    public override void InstallBindings() => Bind<PermanentBoostModel.Factory>().AsInterfaces();
}
