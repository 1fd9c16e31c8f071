namespace CountingHouse.Game.Tutorials.Sequencing;

public interface ITutorialStep
{
    /// <summary>Gives the step itself when it is done, which may be inside <see cref="Start"/>.</summary>
    IObservable<ITutorialStep> OnCompleted { get; }

    void Start();
}

public interface IStartTutorialStep : ITutorialStep
{
    /// <summary>False sends the tutorial straight to its end step.</summary>
    bool CanContinueTutorial { get; }
}

public interface IIntermediateTutorialStep : ITutorialStep;

public interface IEndTutorialStep : ITutorialStep;

public interface IRestartTutorialStep : IIntermediateTutorialStep
{
    IObservable<Unit> OnRestartRequired { get; }
}

public sealed record TutorialStepsDTO(
    IStartTutorialStep StartTutorialStep,
    IEndTutorialStep EndTutorialStep,
    IEnumerable<IIntermediateTutorialStep> IntermediateSteps
)
{
    public IReadOnlyList<ITutorialStep> GetSequence() =>
        StartTutorialStep is null || EndTutorialStep is null || IntermediateSteps is null
            ? throw new NullReferenceException("TutorialStepsDTO does not contain required steps!")
            : [StartTutorialStep, .. IntermediateSteps, EndTutorialStep];
}
