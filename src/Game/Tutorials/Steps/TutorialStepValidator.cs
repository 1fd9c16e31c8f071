/*
 * Checks a tutorial's finished step array and throws an ArgumentException, prefixed with the
 * tutorial's name, at the first rule it breaks; the length check runs first because later rules
 * index into the array.
 */
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps;

public static class TutorialStepValidator
{
    public static void AssertStepsAreValid(string tutorialName, IGameTutorialStep[] steps)
    {
        Require(steps.Length >= 3, "There must be at least a start, end and regular step");
        Require(steps[0] is IStartTutorialStep, "First step must be of type IStartTutorialStep");
        Require(steps[^1] is IEndTutorialStep, "Last step must be of type IEndTutorialStep");
        // The first step is already known to be a start step, so this rejects a second one further
        // along.
        RequireOne<IStartTutorialStep>();
        RequireOne<IEndTutorialStep>();
        var indices = Array.ConvertAll(steps, step => step.StepIndex);
        Require(indices.Distinct().Count() == indices.Length, "TutorialStep indices must be unique");
        Require(indices[0] == 0, $"Indices must start at 0, but was {indices[0]}");
        // Uniqueness is settled above, so the order is strict, but gaps may stay: 0, 10, 20 passes
        // and 0, 20, 10 throws.
        Require(indices.Order().SequenceEqual(indices), "TutorialStep indices be ascending");

        void RequireOne<T>()
        {
            var count = steps.OfType<T>().Count();
            Require(count == 1, $"There must be exactly 1 {typeof(T).Name}, found {count}");
        }

        void Require(bool condition, string message)
        {
            if (!condition)
                throw new ArgumentException($"[{tutorialName}] {message}");
        }
    }
}
