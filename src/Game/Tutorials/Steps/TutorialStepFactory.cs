using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Tutorials.Steps;

public sealed class TutorialStepFactory(Container container)
{
    /// <param name="arguments">For the step's constructor, whose other parameters come from the bank's scope.</param>
    public T Create<[DynamicallyAccessedMembers(Injectable.Members)] T>(
        int stepIndex,
        IDisposer disposer,
        params object[] arguments
    )
        where T : AbstractTutorialStep
    {
        var step = container.Instantiate<T>(arguments);
        (step.StepIndex, step.Disposer) = (stepIndex, disposer);
        return step;
    }
}
