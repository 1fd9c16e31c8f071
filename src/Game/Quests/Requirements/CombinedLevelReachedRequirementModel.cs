namespace CountingHouse.Game.Quests.Requirements;

public sealed class CombinedLevelReachedRequirementModel(
    int requiredLevel,
    QuestComponents components,
    IDisposer disposer
) : AbstractRequirementModel(requiredLevel, disposer)
{
    public override bool CanFocus => true;
    public override bool ShouldShowProgress => true;

    public override void Focus() => components.Focus();

    protected override IObservable<double> GetCurrent() => components.Levels.Select(levels => (double)levels.Sum());
}
