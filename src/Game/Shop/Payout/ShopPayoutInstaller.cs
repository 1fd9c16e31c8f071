/*
 * Registers the payout availability check under the interfaces it implements.
 */
namespace CountingHouse.Game.Shop.Payout;

public sealed class ShopPayoutInstaller : Installer
{
    public override void InstallBindings() => Bind<ShopPayoutAvailability>().AsInterfaces();
}
