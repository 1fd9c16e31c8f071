/*
 * Checks that items counted in minutes turn into currency at the current rate, for cash and light
 * bulbs alike. One theory runs both consumption models against a fake rate, and picks the model by
 * the kind string that Kinds supplies.
 */
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.InstantLightBulbs;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Tests.Game.Economy;

public sealed class MinutesConsumptionTests
{
    // The rate doubles the seconds, so a wrong unit or a lost subtype shows in the result.
    private sealed class Rate : IInstantCashCalculationModel, IInstantLightBulbsCalculationModel
    {
        public double GetCurrentInstantCash(double seconds) => seconds * 2;

        /// <summary>
        /// The observable variants throw, so a model that asks for a stream instead of the current
        /// value fails the test.
        /// </summary>
        public IObservable<double> GetInstantCash(double seconds) => throw new NotSupportedException();

        public double GetCurrentInstantLightBulbs(double seconds) => seconds * 2;

        public IObservable<double> GetInstantLightBulbs(double seconds) => throw new NotSupportedException();
    }

    public static TheoryData<string, GameItemType, GameItemType> Kinds =>
        new()
        {
            { "cash", GameItemType.InstantCash, GameItemType.Cash },
            { "light bulbs", GameItemType.InstantLightBulbs, GameItemType.LightBulbs },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Minutes_are_paid_as_what_they_earn_now_in_one_line_of_the_same_subtype(
        string kind,
        GameItemType consumed,
        GameItemType paid
    )
    {
        IGameItemConsumptionModel model =
            kind == "cash"
                ? new InstantCashItemConsumptionModel(new Rate())
                : new InstantLightBulbsItemConsumptionModel(new Rate());

        var lines = model.Consume(new RewardItem(consumed, 3, 1.5));

        Assert.Equal(consumed, model.GameItemType);
        var line = Assert.Single(lines);
        // 1.5 minutes are 90 seconds, which the fake rate doubles to 180; subtype 3 must come
        // through unchanged.
        Assert.Equal((paid, 3, 180.0), (line.GameItemType, line.SubType, line.Amount));
    }
}
