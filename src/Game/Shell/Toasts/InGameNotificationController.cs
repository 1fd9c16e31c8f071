/*
 * Links the toast model to pooled item views. SetView stores the area and starts listening; from
 * then on a published toast spawns an item under that area, gives it its colour from the config
 * and plays it. The list holds the items on screen, and an item leaves it either when its
 * animation ends or when the controller is disposed.
 */
namespace CountingHouse.Game.Shell.Toasts;

/// <summary>Shows each toast in an item from the pool, which gets it back once the toast has gone.</summary>
public sealed class InGameNotificationController : IDisposable
{
    private readonly IInGameNotificationModel _model;
    private readonly InGameNotificationConfig _config;
    private readonly IViewPool<InGameNotificationItemView> _items;
    private readonly IDisposer _disposer;
    private readonly List<InGameNotificationItemView> _itemViews = [];
    private InGameNotificationView? _view;

    public InGameNotificationController(
        IInGameNotificationModel model,
        InGameNotificationConfig config,
        IViewPool<InGameNotificationItemView> items,
        IDisposer disposer
    )
    {
        (_model, _config, _items, _disposer) = (model, config, items, disposer);
        // Ties the clean-up to the scope, so items still on screen go back to the pool when the
        // scope ends.
        disposer.OnDisposal(Dispose);
    }

    public int ShowingCount => _itemViews.Count;

    /// <summary>
    /// Show relies on _view, so the view is stored before the subscription that can call Show.
    /// </summary>
    public void SetView(InGameNotificationView view)
    {
        _view = view;
        _model.OnShow.Subscribe(toast => Show(toast.Type, toast.Text)).AddTo(_disposer);
    }

    public void Dispose()
    {
        foreach (var item in _itemViews)
            item.Dispose();
        _itemViews.Clear();
    }

    private void Show(InGameNotificationType type, string text)
    {
        // The pool is handed to the item straight after spawning, because the item's own Dispose
        // returns it through that reference.
        var item = _items.Spawn(_view!.ParentTransform);
        item.Pool = _items;
        _itemViews.Add(item);
        // Hidden until its appearing animation, which shows and hides it, begins.
        item.IsActive.Is(false);
        // The item runs the callback at the end of its sequence, after about 0.01 + 0.25 + 5 + 0.2
        // = 5.46 seconds.
        item.Show(new(text, _config.GetBackgroundColorForNotificationType(type)), () => Release(item));
    }

    /// <summary>
    /// Remove doubles as the check for ownership: once Dispose has cleared the list, a late
    /// callback finds nothing and does not return the item a second time.
    /// </summary>
    private void Release(InGameNotificationItemView item)
    {
        if (_itemViews.Remove(item))
            item.Dispose();
    }
}
