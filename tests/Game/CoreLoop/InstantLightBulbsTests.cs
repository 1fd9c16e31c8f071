/*
 * Checks how many light bulbs an item worth some minutes pays. The test picks the chapter that has
 * the wanted idle rate, processes a silent reward and compares the balance before and after.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class InstantLightBulbsTests
{
    /// <summary>Chapter 1 gathers nothing, yet an item still pays a bulb a minute.</summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(2, 10, 20)]
    [InlineData(3, 3, 9)]
    public void An_item_pays_its_minutes_of_idle_light_bulbs_and_at_least_one_a_minute(
        double perMinute,
        int minutes,
        double paid
    )
    {
        using var game = GameHarness.Start();
        // Turns the wanted rate back into a chapter, as each chapter after the first adds one base
        // value per minute. A rate of 0 gives chapter 1, and the assertion below confirms the
        // result.
        var chapter = 1 + (int)Math.Round(perMinute / game.Get<IIdleLightBulbsConfig>().BaseLightBulbsValue);
        game.Get<IBusinessModePersistence>().ChapterId.Value = chapter;
        Assert.Equal(perMinute, game.Get<IIdleLightBulbsModel>().LightBulbsPerMinute.Value);
        var before = game.AmountOf(GameItemType.LightBulbs);

        game.Get<IGameItemProcessingLocator>()
            .Process(
                new RewardDto(RewardFeedbackType.Silent, new RewardItem(GameItemType.InstantLightBulbs, 0, minutes))
            );

        Assert.Equal(before + paid, game.AmountOf(GameItemType.LightBulbs));
    }
}
