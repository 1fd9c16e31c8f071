namespace CountingHouse.Game.Managers.Panels.Cards;

public interface IManagerCardSubViewController
{
    void SelectManager(int id);
}

/// <summary>
/// Follows one manager at a time. Whatever it subscribes for a manager goes into <see cref="ManagerLifecycle"/>,
/// which binding the next manager resets first, so a rebound card never shows a mix of two. The lifecycle also ends
/// with the view's node, since a destroyed card must not be written to while the scope lives on.
/// </summary>
public abstract class BaseManagerCardSubViewController<TView>(IManagerCollectionModel managers, IDisposer disposer)
    : IManagerCardSubViewController,
        IInjectableViewController<TView>
    where TView : ManagerCardSubView
{
    private TView? _view;

    protected IManagerCollectionModel Managers => managers;

    protected ICustomLifecycle ManagerLifecycle { get; } = CustomLifecycle.Create(disposer);

    protected TView View => _view ?? throw new InvalidOperationException($"{GetType().Name} has no view yet.");

    public void SetView(TView view)
    {
        _view = view;
        view.Bind(() => Disposable.Create(ManagerLifecycle.Reset));
    }

    public void SelectManager(int id)
    {
        ManagerLifecycle.Reset();
        if (!View.IsDestroyed)
            OnManagerSelected(id);
    }

    protected abstract void OnManagerSelected(int id);

    /// <summary>A source for the view's state that ends with this manager, as a subscription made here would.</summary>
    protected IObservable<T> ForThisManager<T>(IObservable<T> source) =>
        Streams.Create<T>(observer =>
        {
            var subscription = source.Subscribe(observer);
            ManagerLifecycle.Add(subscription);
            return subscription;
        });
}
