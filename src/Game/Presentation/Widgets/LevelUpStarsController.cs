/*
 * Puts a pooled row of stars under a parent node and hands it the amount to show. A caller makes a
 * controller through the factory with just the parent, and the container supplies the pool and the
 * disposer.
 */
namespace CountingHouse.Game.Presentation.Widgets;

public sealed class LevelUpStarsView : Component
{
    /// <summary>The row has no look yet, so the amount shows nowhere.</summary>
    public void SetStarsAmount(int amount) { }
}

public interface ILevelUpStarsControllerFactory
{
    LevelUpStarsController Create(Node parent);
}

public sealed class LevelUpStarsController
{
    private readonly LevelUpStarsView _view;

    public LevelUpStarsController(Node parent, IViewPool<LevelUpStarsView> pool, IDisposer disposer)
    {
        _view = pool.Spawn(disposer);
        _view.Node.SetParent(parent);
    }

    public void SetStarsAmount(int amount) => _view.SetStarsAmount(amount);

    public sealed class Factory
        : CustomFactory<Node, LevelUpStarsController, LevelUpStarsController>,
            ILevelUpStarsControllerFactory;
}
