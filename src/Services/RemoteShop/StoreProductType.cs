/*
 * Lists the store product kinds, which a feed record gives by name or number.
 */
namespace CountingHouse.Services.RemoteShop;

public enum StoreProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
