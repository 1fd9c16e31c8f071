namespace CountingHouse.Game.Economy.Items.Visuals;

public interface IGameItemVisualsResolver
{
    /// <summary>For the currencies that can be spent. <see cref="IGameItemConfig"/> has an icon for every item.</summary>
    Sprite GetIconSprite(GameItemType gameItemType, int subType, int amount);
}

public sealed class GameItemVisualsResolver(IGameItemConfig config) : IGameItemVisualsResolver
{
    public Sprite GetIconSprite(GameItemType gameItemType, int subType, int amount) =>
        gameItemType.IsCurrency() && gameItemType != GameItemType.Reputation
            ? config.GetItemIcon(gameItemType, subType, amount)
            : throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null);
}
