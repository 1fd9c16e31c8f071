using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>Where these screens put a manager's card.</summary>
public static class ManagerCards
{
    /// <summary>Fills the place with a card that follows the manager, and hides it while there is none.</summary>
    public static Widget Embed(Widget place, IObservable<IManagerModel?> manager)
    {
        // TODO card
        place.AsOverlay().ActiveWhile(manager.Select(each => each is not null));
        return place;
    }
}
