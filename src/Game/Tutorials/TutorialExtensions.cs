using CountingHouse.Game.Analytics.Progression;

namespace CountingHouse.Game.Tutorials;

public static class TutorialStateExtensions
{
    public static bool IsCompletedOrSkipped(this TutorialState state) =>
        state is TutorialState.Completed or TutorialState.Skipped;
}

public static class TutorialIdExtensions
{
    /// <summary>The same for every tutorial: the analytics backend tells them apart by the names of their steps.</summary>
    public static string ToProgressionEvent(this TutorialId id) =>
        Enum.IsDefined(id)
            ? ProgressionEvent.StartGameTutorialStepCompleted
            : throw new ArgumentOutOfRangeException(nameof(id), $"No ProgressionEvent setup for {id}");
}
