namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>The id under which each card template is bound. Cards inside other templates have none.</summary>
public enum ManagerCardType
{
    Collection = 0,
    CollectionLocked = 1,
    BusinessModeMiniGameSlotSelection = 2,
}
