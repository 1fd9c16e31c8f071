/*
 * Draws each flight the model announces: it converts both ends to the view's coordinates and
 * spawns one icon for each unit of Amount. Icons in flight stay in a set until Release gives them
 * back, on completion or when this controller is disposed.
 */
namespace CountingHouse.Game.Presentation.Floaters;

public sealed class FloatersParticlesEffectController(
    FloatersParticlesEffectView view,
    IViewPool<FloatersParticleEffectItemView> pool,
    IFloatersParticlesEffectModel model
) : AbstractDisposableFeature, IInitializable
{
    private readonly HashSet<FloatersParticleEffectItemView> _itemViews = [];

    public void Initialize()
    {
        model.OnPlayParticles.Subscribe(Play).AddTo(Disposer);
        view.ShowsDebugImages.From(model.ShowDebugImages);
        // Works on a copy, since Release removes from the set while it is being walked.
        Disposer.OnDisposal(() => _itemViews.ToList().ForEach(Release));
    }

    private void Play(Action? onGoalReached)
    {
        var origin = view.Origin.AnchoredPosition = view.ToLocal(model.Origin);
        var target = view.Target.AnchoredPosition = view.ToLocal(model.Target);
        for (var i = 0; i < model.Amount; i++)
        {
            var icon = pool.Spawn(view.Parent);
            icon.Pool = pool;
            _itemViews.Add(icon);
            // Each pass has its own icon variable, so the callback releases the right one.
            icon.Fly(model.Config, model.Sprite, origin, target, () => Release(icon), onGoalReached);
        }
    }

    private void Release(FloatersParticleEffectItemView icon)
    {
        _itemViews.Remove(icon);
        icon.Dispose();
    }
}
