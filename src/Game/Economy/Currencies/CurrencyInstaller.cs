/*
 * Registers the currency factory, the lookup by type and the cash reset on a bank switch.
 */
namespace CountingHouse.Game.Economy.Currencies;

public sealed class CurrencyInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<CurrencyModel.Factory>();
        Bind<CurrencyCollectionModel>().AsInterfaces();
        Bind<BankSwitchCashResetModel>().AsInterfaces();
    }
}
