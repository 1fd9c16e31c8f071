using CountingHouse.Game.Actors.Figures.Looks;

namespace CountingHouse.Game.CoreLoop.Reputation.Cards;

public interface ICustomerCardVisualConfig
{
    Sprite GetSpriteForId(int id);
}

/// <summary>A card shows the very figure that walks into the bank.</summary>
public sealed class CustomerCardVisualConfig : ICustomerCardVisualConfig
{
    public Sprite GetSpriteForId(int id) =>
        Enum.IsDefined((CustomerKind)id)
            ? Wardrobe.Portrait((CustomerKind)id)
            : throw new InvalidOperationException($"There is no portrait of customer {id}.");
}
