/*
 * Lets shop code read the time through an interface of its own.
 */
namespace CountingHouse.App.Time;

public interface IShopTimeService
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}
