namespace CountingHouse.Game.Managers.Panels.Cards;

public interface IManagerCardSubViewController
{
    void SelectManager(int id);
}

/// <summary>
/// Binds its view once to the latest manager: whatever follows from one manager ends when the card shows the next,
/// so a rebound card never shows a mix of two, and the bindings end with the view's controls.
/// </summary>
public abstract class BaseManagerCardSubViewController<TView>(IManagerCollectionModel managers)
    : IManagerCardSubViewController,
        IInjectableViewController<TView>
{
    private readonly ReactiveProperty<IManagerModel?> _manager = new(null);

    protected IManagerCollectionModel Managers => managers;

    public void SelectManager(int id) => _manager.Value = managers.GetManager(id);

    public void SetView(TView view) => OnManagerSelected(view, _manager.IfNotNull());

    protected abstract void OnManagerSelected(TView view, IObservable<IManagerModel> manager);
}
