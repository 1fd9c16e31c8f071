/*
 * Holds context keys for economy transactions; nameof ties each key's text to its constant, so
 * renaming changes it.
 */
namespace CountingHouse.Game.Analytics.Transactions;

public static class EconomyTransactionContext
{
    public const string ClaimedTime = nameof(ClaimedTime);
    public const string ChapterId = nameof(ChapterId);
    public const string ChapterLightBulbEarningsFactor = nameof(ChapterLightBulbEarningsFactor);
    public const string MaxOfflineLimit = nameof(MaxOfflineLimit);
}
