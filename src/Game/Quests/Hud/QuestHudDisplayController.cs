/*
 * Shows the quest HUD once the quest feature is unlocked, and follows later changes.
 */
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Quests.Hud;

public sealed class QuestHudDisplayController(IFeatureUnlockCollectionModel features)
    : IInjectableViewController<QuestHudDisplayView>
{
    public void SetView(QuestHudDisplayView view) => view.IsVisible.From(features[FeatureId.Quests].IsUnlocked);
}
