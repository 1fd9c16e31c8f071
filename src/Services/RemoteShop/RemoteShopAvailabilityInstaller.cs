/*
 * Registers what turns an offer's availability data into conditions. The DTO factory, the resolver
 * of implicit conditions and the component cache are bound by their interfaces. The component
 * factories are bound under one shared contract, so a new kind of condition gets a further binding
 * beside them.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Availability.Conditions;

namespace CountingHouse.Services.RemoteShop;

/// <summary>The conditions that an offer may name, and those its payment type brings.</summary>
public sealed class RemoteShopAvailabilityInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<AvailabilityDtoFactory>().AsInterfaces();
        Bind<ImplicitAvailabilityConditionsResolver>().AsInterfaces();
        Bind<AvailabilityComponentCache>().AsInterfaces();
        // These four belong to the payment types real money, in-game currency, ad watch and free;
        // the factories after them are not tied to one.
        Bind<IAvailabilityComponentFactory, PurchaseTypeRealMoneyConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, PurchaseTypeInGameCurrencyConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, PurchaseTypeAdWatchConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, PurchaseTypeFreeConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, DefaultConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, NetworkConnectionConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, GlobalTimeConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, MaxAmountPackageOwnershipComponent.Factory>();
        Bind<IAvailabilityComponentFactory, DefaultContentOwnershipComponent.Factory>();
    }
}
