using CountingHouse.App.Saving;

namespace CountingHouse.Game.Tutorials.Persistence;

public sealed class TutorialCollectionSavegame : CollectionSavegame<TutorialSavegame>;

public sealed class TutorialSavegame
{
    public TutorialId TutorialId;
    public TutorialState State;
    public int CurrentStepIndex;
}
