namespace CountingHouse.Game.Shop.Offers.Cards;

public interface IReorderableController
{
    /// <summary>Moves the card behind its siblings; a section calls it on its cards in display order.</summary>
    void Reorder();
}
