using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>An owned manager's card, made once the first card of them arrives and kept from then on.</summary>
public sealed class ManagerCollectionCardController : AbstractDisposableFeature
{
    private ManagerCardView? _card;

    public ManagerCollectionCardController(
        int id,
        Widget grid,
        [Inject(Id = ManagerCardType.Collection)] IViewFactory<ManagerCardView> cards,
        IManagerSelectionModel selection,
        IManagerCollectionModel managers
    )
    {
        Id = id;
        managers
            .GetManager(id)
            .Upgrade.Level.Where(level => level > 0)
            .Take(1)
            .Subscribe(_ =>
            {
                _card = cards.Instantiate(Disposer, grid);
                _card.Button.OnClickAsObservable().Subscribe(_ => selection.OpenFor(id)).AddTo(Disposer);
                _card.SelectManager(id);
            })
            .AddTo(Disposer);
    }

    public int Id { get; }

    /// <summary>Moves the card to the end of its grid.</summary>
    public void Reorder() => _card?.Node.SetAsLastSibling();

    public sealed class Factory
        : CustomFactory<int, Widget, ManagerCollectionCardController, ManagerCollectionCardController>;
}
