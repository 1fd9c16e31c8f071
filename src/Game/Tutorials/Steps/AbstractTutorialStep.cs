using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps;

public interface IGameTutorialStep : IIntermediateTutorialStep
{
    /// <summary>Counted in the order that the steps were made.</summary>
    int StepIndex { get; }
}

/// <summary>Made with all the others when a bank loads, and started when its turn comes.</summary>
public abstract class AbstractTutorialStep : IGameTutorialStep
{
    private readonly Signal<ITutorialStep> _onCompleted = new();

    public IObservable<ITutorialStep> OnCompleted => _onCompleted;

    public int StepIndex { get; set; }

    /// <summary>What is added to it ends with the step.</summary>
    public IDisposer Disposer { protected get; set; } = null!;

    /// <summary>Asked when the step's turn comes: true passes over it, as when an earlier step found nothing to do.</summary>
    public Func<bool>? PassOverWhen { get; set; }

    [Inject]
    private ITutorialSystemLogger Logger { get; set; } = null!;

    public abstract void Start();

    void ITutorialStep.Start()
    {
        if (PassOverWhen?.Invoke() == true)
            Complete();
        else
            Start();
    }

    protected void Complete() => _onCompleted.OnNext(this);

    protected void CompleteOn<T>(IObservable<T> goal) => goal.Take(1).Subscribe(_ => Complete()).AddTo(Disposer);

    /// <summary>A step that cannot be done must not hold the player, who has neither input nor saving meanwhile.</summary>
    protected void GiveUp(string reason)
    {
        Logger.Error(reason, new KeyNotFoundException());
        Complete();
    }
}
