/*
 * Checks the arithmetic behind reputation and customers: which level a total gives, how far it is
 * to the next, and which customers a level adds. Two tests use small tables written out in place,
 * and one compares the running game's level model with its table.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class ReputationTests
{
    /// <summary>
    /// The thresholds are 0, 100 and 300. A total of 150 is 50 into the 200 between levels 2 and 3,
    /// hence 0.25. From the last threshold on, progress stays at 1 and nothing more is required.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(150, 2, 0.25, 200)]
    // The table's share divides the parts rounded to floats: one step of a float below the exact 3.5e-6.
    [InlineData(100.0007, 2, 3.4999998e-6f, 200)]
    [InlineData(233.3, 2, 0.66650003f, 200)]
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
    public void The_level_model_divides_its_share_in_double_precision_where_the_table_rounds_first()
    {
        using var game = GameHarness.Start();
        var data = game.Get<IReputationData>();
        var (low, high) = (data.GetReputationValueForLevel(2), data.GetReputationValueForLevel(3));
        // Searches level 2 for a total at which the two ways of rounding differ, since at most
        // totals they may agree. The odd divisor avoids round fractions and keeps the last step
        // below level 3. If no total differs, First throws and the test fails.
        var total = Enumerable
            .Range(1, 999)
            .Select(step => low + step * (high - low) / 1000.3)
            .First(total =>
                (float)((total - low) / (high - low)) != data.GetLevelProgressInPercentageForTotalReputationValue(total)
            );

        game.Currency(CurrencyType.Reputation).SetAmount(total);

        var model = game.Get<IReputationLevelModel>();
        Assert.Equal(2, model.ReputationLevel.Value);
        Assert.Equal((float)((total - low) / (high - low)), model.ReputationLevelProgress.Value);
    }

    [Fact]
    public void A_customer_kind_is_new_at_the_first_level_that_gives_it_weight()
    {
        // The second table holds level, customer and weight. At level 2 the weights 3 and 1 give
        // (3 * 10 + 1 * 30) / 4 = 15. Customer 3 has weight 0 throughout and is therefore never
        // reported as new.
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
