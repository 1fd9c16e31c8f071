/*
 * Exposes one tutorial's savegame as reactive properties that write their changes back into it.
 * Completion travels one way: setting IsCompleted sets State, and State sets the savegame, while
 * the step indexes are written directly.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Persistence;

public interface ITutorialPersistence : ITutorialPersistence<TutorialId>
{
    IReactiveProperty<TutorialState> State { get; }

    /// <summary>For the record only: an unfinished tutorial always starts over.</summary>
    IReactiveProperty<int> CurrentStepIndex { get; }

    /// <summary>Never goes back, not even when the tutorial starts over.</summary>
    IReactiveProperty<int> ReachedStepIndex { get; }
}

public sealed class TutorialPersistence : AbstractPersistence, ITutorialPersistence
{
    public TutorialPersistence(TutorialSavegame savegame)
    {
        var wasCompleted = savegame.State.IsCompletedOrSkipped();
        TutorialId = savegame.TutorialId;
        // Loading reduces the saved state to two values: completed or skipped becomes Completed,
        // anything else becomes None, so a half-finished tutorial loads as not begun.
        State = CreateSyncedProperty(StateOf(wasCompleted), state => savegame.State = state);
        // Created after State, which its callback writes to. Setting it to false, as a restart
        // does, takes State back to None.
        IsCompleted = CreateSyncedProperty(wasCompleted, isCompleted => State.Value = StateOf(isCompleted));
        CurrentStepIndex = CreateSyncedProperty(savegame.CurrentStepIndex, index => savegame.CurrentStepIndex = index);
        ReachedStepIndex = CreateSyncedProperty(savegame.ReachedStepIndex, index => savegame.ReachedStepIndex = index);
    }

    public TutorialId TutorialId { get; }
    public IReactiveProperty<bool> IsCompleted { get; }
    public IReactiveProperty<TutorialState> State { get; }
    public IReactiveProperty<int> CurrentStepIndex { get; }
    public IReactiveProperty<int> ReachedStepIndex { get; }

    private static TutorialState StateOf(bool isCompleted) =>
        isCompleted ? TutorialState.Completed : TutorialState.None;

    public sealed class Factory : CustomFactory<TutorialSavegame, ITutorialPersistence, TutorialPersistence>;
}
