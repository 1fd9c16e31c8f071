/*
 * Tells whether an interaction is requested at once or awaited.
 */
namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

public enum InteractionRequestMode
{
    Immediate = 0,
    Await = 1,
}
