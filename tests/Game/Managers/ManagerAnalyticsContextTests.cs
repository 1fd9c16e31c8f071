/*
 * Checks that two analytics contexts compare by their entries, whatever order these were added in,
 * and that equal contexts also work as one key in a hash set.
 */
using CountingHouse.Game.Managers;

namespace CountingHouse.Tests.Game.Managers;

public sealed class ManagerAnalyticsContextTests
{
    [Fact]
    public void Contexts_are_equal_by_their_entries_either_way_round_and_hash_alike_in_any_order()
    {
        var whole = new ManagerAnalyticsContext(new() { ["ManagerId"] = "3", ["ManagerLevel"] = "7" });
        var reordered = new ManagerAnalyticsContext(new() { ["ManagerLevel"] = "7", ["ManagerId"] = "3" });
        var part = new ManagerAnalyticsContext(new() { ["ManagerId"] = "3" });
        var other = new ManagerAnalyticsContext(new() { ["ManagerId"] = "3", ["ManagerLevel"] = "8" });

        Assert.Equal(whole, reordered);
        Assert.Equal(whole.GetHashCode(), reordered.GetHashCode());
        Assert.Single(new HashSet<ManagerAnalyticsContext> { whole, reordered });
        // Both directions are asked, because a one-sided comparison could accept a context whose
        // entries are merely a subset.
        Assert.All([part, other], each => Assert.False(whole.Equals(each) || each.Equals(whole)));
    }
}
