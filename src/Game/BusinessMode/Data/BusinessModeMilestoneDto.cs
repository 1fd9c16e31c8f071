namespace CountingHouse.Game.BusinessMode.Data;

/// <param name="RequiredSteps">The milestone's id times its chapter's interval.</param>
public sealed record BusinessModeMilestoneDto(int MilestoneId, int RequiredSteps);
