/*
 * Binds MetaDataModel non-lazily, so saves are stamped without anyone requesting it.
 */
namespace CountingHouse.Game.Saving.MetaData;

public sealed class MetaInstaller : Installer
{
    public override void InstallBindings() => Bind<MetaDataModel>().AsInterfacesAndSelf().NonLazy();
}
