/*
 * Keeps a card in the locked grid for one manager while that manager's level is 0. The constructor
 * subscribes to the level and does all the work from there; a click on the card opens the
 * manager's details through the selection.
 */
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>The card of a manager still to find, gone as soon as the first card of them arrives.</summary>
public sealed class LockedManagerCollectionCardController : AbstractDisposableFeature
{
    public LockedManagerCollectionCardController(
        int id,
        Widget grid,
        [Inject(Id = ManagerCardType.CollectionLocked)] IViewFactory<ManagerCardView> cards,
        IManagerSelectionModel selection,
        IManagerCollectionModel managers
    )
    {
        var lifecycle = CustomLifecycle.Create(Disposer);
        managers
            .GetManager(id)
            .Upgrade.Level.Subscribe(level =>
            {
                // Clears what the previous level made before the check, so a rise from 0 to 1
                // removes the card and its click handler together.
                lifecycle.Reset();
                if (level != 0)
                    return;
                var card = cards.Instantiate(lifecycle, grid);
                card.Button.OnClickAsObservable().Subscribe(_ => selection.OpenFor(id)).AddTo(lifecycle);
                card.SelectManager(id);
            })
            .AddTo(Disposer);
    }

    public sealed class Factory
        : CustomFactory<int, Widget, LockedManagerCollectionCardController, LockedManagerCollectionCardController>;
}
