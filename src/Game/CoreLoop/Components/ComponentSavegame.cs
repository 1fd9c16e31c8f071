/*
 * The mutable saved state of one component, written through ComponentPersistence.
 */
namespace CountingHouse.Game.CoreLoop.Components;

public sealed class ComponentSavegame
{
    public int Id;
    public int Level;
}
