using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Quests.Hud;

public sealed class QuestHudDisplayController(IFeatureUnlockCollectionModel features, IDisposer disposer)
    : IInjectableViewController<QuestHudDisplayView>
{
    public void SetView(QuestHudDisplayView view) =>
        features[FeatureId.Quests].IsUnlocked.Subscribe(isUnlocked => view.IsVisible = isUnlocked).AddTo(disposer);
}
