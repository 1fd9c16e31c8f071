using CountingHouse.App.Saving;

namespace CountingHouse.Game.Tutorials.Persistence;

public sealed class TutorialCollectionSavegame : CollectionSavegame<TutorialSavegame>;

public sealed class TutorialSavegame
{
    public TutorialId TutorialId;
    public TutorialState State;
    public int CurrentStepIndex;

    /// <summary>The furthest position that a run has started: what was given up to it is in this savegame.</summary>
    public int ReachedStepIndex;
}
