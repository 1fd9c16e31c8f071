namespace CountingHouse.Game.Quests.Requirements;

/// <summary>Counts the components that have reached a level.</summary>
public sealed class LevelReachedRequirementModel(
    double requiredCount,
    int requiredLevel,
    QuestComponents components,
    IDisposer disposer
) : AbstractRequirementModel(requiredCount, disposer)
{
    public override bool CanFocus => true;
    public override bool ShouldShowProgress => true;

    public override void Focus() => components.Focus();

    protected override IObservable<double> GetCurrent() =>
        components.Levels.Select(levels => (double)levels.Count(level => level >= requiredLevel));
}
