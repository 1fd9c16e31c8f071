/*
 * Gives an unlockable the writable flag that it reads and sets.
 */
namespace CountingHouse.Game.World.Unlockables;

public interface IUnlockablePersistence
{
    IReactiveProperty<bool> IsUnlocked { get; }
}
