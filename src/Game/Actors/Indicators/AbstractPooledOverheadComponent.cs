/*
 * Shows an overhead view that is taken from a pool when the component becomes visible and returned
 * when it is hidden or destroyed. `Inject` must run before the first showing, since it picks the
 * pool for the design. Subclasses supply `Paint` and call `Repaint` when their picture changes.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

/// <summary>Borrows its view for as long as it is visible.</summary>
public abstract class AbstractPooledOverheadComponent(OverheadDesign design, Node parent, Vector3 at)
    : AbstractSceneComponent
{
    private IPool<OverheadView> _pool = null!;
    private OverheadView? _view;

    public bool IsVisible
    {
        set
        {
            if (value)
                Borrow();
            else
                GiveBack();
        }
    }

    public void Inject(OverheadPools pools) => _pool = pools.For(design);

    protected abstract void Paint(Image picture);

    /// <summary>
    /// Does nothing while hidden; `Borrow` paints anyway, so a change made in the meantime shows up
    /// at the next showing.
    /// </summary>
    protected void Repaint()
    {
        if (_view is not null)
            Paint(_view.Picture);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GiveBack();
    }

    private void Borrow()
    {
        // Showing twice keeps the one view, and a destroyed component borrows none, as nothing
        // would return it.
        if (_view is not null || IsDestroyed)
            return;
        _view = _pool.Spawn();
        parent.AddChild(_view.Node.At(at));
        // A pooled view may still carry the picture of its last user.
        Repaint();
    }

    private void GiveBack()
    {
        if (_view is not { } view)
            return;
        // Cleared before the return, so a second call finds nothing to give back.
        _view = null;
        _pool.Despawn(view);
    }
}
