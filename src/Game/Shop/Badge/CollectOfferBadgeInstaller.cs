/*
 * Binds the badge model by its interfaces, and the controller as transient so that views do not
 * share one.
 */
namespace CountingHouse.Game.Shop.Badge;

public sealed class CollectOfferBadgeInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<CollectOfferAvailabilityBadgeModel>().AsInterfaces();
        Bind<CollectOfferAvailabilityBadgeController>().AsInterfacesAndSelf().Transient();
    }
}
