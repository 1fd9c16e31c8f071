/*
 * Lets store code read the time through an interface of its own.
 */
namespace CountingHouse.App.Time;

public interface IStoreTimeService
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}
