namespace CountingHouse.Game.Tutorials.Steps.Actions;

/// <summary>Does one thing and is done.</summary>
public abstract class ActionStep : AbstractTutorialStep
{
    public sealed override void Start()
    {
        Act();
        Complete();
    }

    protected abstract void Act();
}
