namespace CountingHouse.Game.Quests.Requirements;

public interface IQuestRequirementModel
{
    double Required { get; }
    bool CanFocus { get; }

    /// <summary>Never more than <see cref="Required"/>.</summary>
    IReadOnlyReactiveProperty<double> Current { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
    IReadOnlyReactiveProperty<bool> IsCompleted { get; }

    /// <summary>Whether each step is worth a toast.</summary>
    bool ShouldShowProgress { get; }

    /// <summary>Takes the player to where the work is done. Throws unless <see cref="CanFocus"/>.</summary>
    void Focus();
}
