using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class ReputationTests
{
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(150, 2, 0.25, 200)]
    // The share is divided in double precision: dividing the rounded parts would miss by one step of a float.
    [InlineData(100.0007, 2, 3.5e-6f, 200)]
    [InlineData(300, 3, 1, 0)]
    [InlineData(1000, 3, 1, 0)]
    public void The_total_gives_level_and_progress(double total, int level, float progress, double span)
    {
        var data = new ReputationData(new([new(1, 0), new(2, 100), new(3, 300)]));

        Assert.Equal(
            (level, progress, span),
            (
                data.GetReputationLevelForValue(total),
                data.GetLevelProgressInPercentageForTotalReputationValue(total),
                data.GetRequiredReputationValueForNextLevel(total)
            )
        );
    }

    [Fact]
    public void A_customer_kind_is_new_at_the_first_level_that_gives_it_weight()
    {
        var data = new CustomerValueData(
            new([new(1, 10), new(2, 30), new(3, 90)]),
            new([new(1, 1, 1), new(1, 2, 0), new(1, 3, 0), new(2, 1, 3), new(2, 2, 1), new(2, 3, 0)])
        );

        Assert.Equal([1], data.GetNewUnlockedCustomerIdsAtLevel(1));
        Assert.Equal([2], data.GetNewUnlockedCustomerIdsAtLevel(2));
        Assert.Equal(2, data.GetCustomerUnlockReputationLevel(2));
        Assert.Equal(15, data.GetAverageValueByReputationLevel(2));
    }
}
