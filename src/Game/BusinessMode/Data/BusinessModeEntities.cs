namespace CountingHouse.Game.BusinessMode.Data;

/// <summary>One row a chapter.</summary>
public sealed class ChaptersEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int MilestoneInterval, int RequiredMiniGameEfficiency);
}

/// <summary>A step's price, by the steps already bought; the highest index is the chapter's length.</summary>
public sealed class ChapterStepsEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int StepIndex, double StepCost);
}

/// <summary>What a won audit pays, by the chapter it leads into.</summary>
public sealed class ChapterRewardsEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int GameItemType, int SubItemType, int Amount);
}

/// <summary>A chapter's milestones exist only through these rows.</summary>
public sealed class ChapterMilestoneRewardsEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int MilestoneId, int GameItemType, int SubItemType, double Amount);
}

/// <summary>What a bought step pays, by the steps bought after it.</summary>
public sealed class ChapterStepRewardsEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int StepIndex, int GameItemType, int SubItemType, int Amount);
}

/// <summary>An audit's slots, in the order they are shown.</summary>
public sealed class MiniGameSlotsEntity
{
    public List<Param> Params { get; init; } = [];

    public sealed record Param(int ChapterId, int SlotBonusSpeciality);
}
