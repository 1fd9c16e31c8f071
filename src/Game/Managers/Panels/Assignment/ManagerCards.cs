using CountingHouse.Game.Managers.Panels.Cards;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>Where these screens put a manager's card.</summary>
public static class ManagerCards
{
    /// <summary>Puts the card in its place, shown and bound to the latest manager while there is one.</summary>
    public static Widget Embed(Widget place, ManagerCardView card, IObservable<IManagerModel?> manager)
    {
        var node = (Widget)card.Node;
        place.AsOverlay(node).ActiveWhile(manager.Select(each => each is not null));
        card.Follows(manager.IfNotNull().Select(each => each.Id));
        return place;
    }
}
