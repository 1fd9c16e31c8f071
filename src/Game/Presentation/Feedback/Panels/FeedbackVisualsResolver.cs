/*
 * Looks up a reward's icon by item type, subtype and amount, and leaves the choice of sprite to
 * the item config.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

public interface IFeedbackVisualsResolver
{
    Sprite GetIconSprite(GameItemType type, int subType, int amount);
}

public sealed class FeedbackVisualsResolver(IGameItemConfig config) : IFeedbackVisualsResolver
{
    public Sprite GetIconSprite(GameItemType type, int subType, int amount) =>
        config.GetItemIcon(type, subType, amount);
}
