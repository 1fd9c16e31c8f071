/*
 * Sets out the contracts between the runner of a tutorial and its surroundings, for any enum of
 * tutorial ids. The options supply the steps and hear when tutorial mode begins and ends, the
 * persistence holds the id and the completed flag, and the context lends disposers to the steps.
 * Others watch progress through ITutorialState. The factory joins persistence, disposer and
 * options into one TutorialModel.
 */
namespace CountingHouse.Game.Tutorials.Sequencing;

public enum TutorialExecutionState
{
    None = 0,
    Running = 1,
    Completed = 2,
}

public interface ITutorialContext
{
    /// <summary>Reset whenever a step is over.</summary>
    IDisposer StepDisposer { get; }

    /// <summary>Reset when the tutorial completes or restarts.</summary>
    IDisposer TutorialDisposer { get; }
}

public interface IConcreteTutorialOptions
{
    /// <summary>
    /// Set by the model before it calls GetTutorialSteps, because steps take their disposer from it
    /// while they are made.
    /// </summary>
    ITutorialContext Context { set; }
    TutorialStepsDTO GetTutorialSteps();
    void OnEnterTutorialMode();
    /// <summary>
    /// Gets true when the run ended by completing, which includes being skipped.
    /// </summary>
    void OnExitTutorialMode(bool completed);
}

public interface ITutorialPersistence<out T>
    where T : struct, Enum
{
    T TutorialId { get; }
    IReactiveProperty<bool> IsCompleted { get; }
}

public interface ITutorialState<out T>
    where T : struct, Enum
{
    T TutorialId { get; }

    /// <summary>The position of the current step; the start step's is 0.</summary>
    IReadOnlyReactiveProperty<int> StepIndex { get; }
    IReadOnlyReactiveProperty<bool> IsCompleted { get; }
    IObservable<int> OnStepCompleted { get; }
    IObservable<Unit> OnTutorialRestarted { get; }
}

public interface ITutorialStateProvider<out T>
    where T : struct, Enum
{
    ITutorialState<T> State { get; }
}

public interface ITutorialModel<out T> : IInitializable, ITutorialStateProvider<T>
    where T : struct, Enum
{
    ITutorialContext Context { get; }
    void SkipTutorial();
}

public interface ITutorialModelFactory<T>
    : IFactory<ITutorialPersistence<T>, IDisposer, IConcreteTutorialOptions, ITutorialModel<T>>
    where T : struct, Enum;

public sealed class TutorialModelFactory<T>
    : CustomFactory<ITutorialPersistence<T>, IDisposer, IConcreteTutorialOptions, ITutorialModel<T>, TutorialModel<T>>,
        ITutorialModelFactory<T>
    where T : struct, Enum;
