namespace CountingHouse.Game.Quests.Milestones;

public interface IQuestProgressionModel
{
    /// <summary>The one being worked towards.</summary>
    IReadOnlyReactiveProperty<int> Milestone { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
    IReadOnlyReactiveProperty<bool> CanComplete { get; }
    IReadOnlyReactiveProperty<bool> HasNextMilestone { get; }

    /// <summary>The last milestone is the current one and is reached: the way to the next bank is open.</summary>
    IReadOnlyReactiveProperty<bool> IsFinished { get; }

    /// <summary>Pays every milestone that is reached, and moves past them.</summary>
    void CompleteMilestone();

    bool CanCompleteMilestone(int milestoneId);

    /// <summary>The reached milestones, from the current one on.</summary>
    IEnumerable<int> GetCompletedMilestones();
}
