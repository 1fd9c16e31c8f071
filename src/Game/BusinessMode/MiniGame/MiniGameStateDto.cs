namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <param name="ChapterId">The chapter the audit was played in.</param>
/// <param name="HasCompletedChapter">Whether the line-up was enough: the audit was won.</param>
public readonly record struct MiniGameStateDto(int ChapterId, bool HasCompletedChapter);
