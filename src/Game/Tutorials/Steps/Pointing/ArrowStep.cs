using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

/// <summary>Points at a control until the model that it changes says that the player has used it.</summary>
public abstract class ArrowStep(ArrowLocation location, ArrowSize size) : AbstractTutorialStep
{
    [Inject]
    private ITutorialArrowModel Arrow { get; set; } = null!;

    [Inject]
    private ITutorialArrowResolver Anchors { get; set; } = null!;

    [Inject]
    private RewardCover Cover { get; set; } = null!;

    /// <summary>True makes the step complete without an arrow.</summary>
    protected virtual bool IsDoneAlready => false;

    public sealed override void Start()
    {
        if (IsDoneAlready)
        {
            Complete();
            return;
        }
        Node anchor;
        try
        {
            anchor = Find(Anchors, location).Anchor;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            GiveUp(exception.Message);
            return;
        }
        // A reward's panel that gives way after the goal must not bring back an arrow that is done with.
        var isDone = false;
        Cover.Point(anchor, () => Arrow.ShowAt(anchor, size), () => isDone, Disposer);
        CompleteOn(Goal().Do(_ => isDone = true));
    }

    protected virtual ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at) =>
        anchors.GetAnchor(at);

    protected abstract IObservable<Unit> Goal();
}
