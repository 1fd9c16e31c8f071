/*
 * Lets a reader follow the count of unlocked managers without the rest of the collection.
 */
namespace CountingHouse.Game.Managers;

public interface IUnlockedManagerCountProvider
{
    IReadOnlyReactiveProperty<int> UnlockedManagerCount { get; }
}
