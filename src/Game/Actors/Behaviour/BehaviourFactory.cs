using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour;

public interface IBehaviourFactory
{
    /// <summary>For a customer or a cash cart that has all its components. The caller starts it.</summary>
    IBehaviourTreeModel Create(IActor actor);
}
