/*
 * Names what the badge shows: the model chooses it and the view draws it.
 */
namespace CountingHouse.Game.Shop.Badge;

public enum CollectOfferBadgeState
{
    Hidden = 0,
    Free = 1,
    KeyCounter = 2,
}
