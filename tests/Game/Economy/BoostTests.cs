/*
 * Checks how boost factors combine, how boosted values follow their sources, and which sources the
 * resolver returns for an effect. The first tests pass a local Boost with a settable factor to the
 * value classes directly, without a game. The resolver test needs a running game, because its
 * boosts depend on owned items.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Economy;

public sealed class BoostTests
{
    private static readonly DefaultBoostsCombinationStrategy Default = new();

    /// <summary>
    /// By default the parts above 1 are added up and factors below 1 multiply the result: 2 and 1.5
    /// give 1 + 1 + 0.5 = 2.5, and 2 with 0.5 gives 2 × 0.5 = 1. Permanent and temporary bonuses
    /// share one sum, so 2 and 2 give 3, where pure multiplication gives 4. Without boosts the
    /// total is 1.
    /// </summary>
    [Theory]
    [InlineData(new double[0], new double[0], 1, 1)]
    [InlineData(new[] { 2, 1.5 }, new double[0], 2.5, 3)]
    [InlineData(new[] { 2, 0.5 }, new double[0], 1, 1)]
    [InlineData(new double[0], new[] { 0.8, 0.5 }, 0.4, 0.4)]
    [InlineData(new[] { 2.0 }, new[] { 2.0 }, 3, 4)]
    [InlineData(new[] { 0.5 }, new[] { 2.0 }, 1, 1)]
    public void Bonuses_add_up_by_default_and_maluses_multiply(
        double[] permanent,
        double[] temporary,
        double byDefault,
        double multiplied
    )
    {
        Boost[] boosts =
        [
            .. permanent.Select(factor => new Boost(factor)),
            .. temporary.Select(factor => new Boost(factor, BoostFactorType.Temporary)),
        ];

        Assert.Equal(byDefault, new BoostableValue(Default, boosts).TotalValue.Value, 12);
        Assert.Equal(
            multiplied,
            new BoostableValue(new MultiplicativeBoostsCombinationStrategy(), boosts).TotalValue.Value,
            12
        );
    }

    /// <summary>
    /// The total starts at 1.25 × 2 = 2.5, recorded as 3. A campaign of 3 makes the factor 1 + 1 +
    /// 2 = 4, so 5, and then 40 with base 10. Setting the same base again still records an entry,
    /// while the change after Dispose records none. The partial values use one kind of boost each:
    /// 10 × 2 and 10 × 3.
    /// </summary>
    [Fact]
    public void A_value_follows_its_base_and_its_boosts_until_disposed()
    {
        var campaign = new Boost(1, BoostFactorType.Temporary);
        var value = new BoostableValue(1.25, Default, new Boost(2), campaign);
        var rounded = value.RoundedTotalValue.Record();

        campaign.Source.Value = 3;
        value.SetBaseValue(10);
        value.SetBaseValue(10);
        value.Dispose();
        campaign.Source.Value = 1;

        Assert.Equal([3, 5, 40, 40], rounded);
        Assert.Equal((20, 30), (value.PermaBoostedValue.Value, value.TempBoostedValue.Value));
    }

    /// <summary>
    /// A call duration is divided by the factor, 6 / 2 = 3, while capacity and customer value are
    /// multiplied to 12. The effect cast from 5 ignores the boost and stays at 6.
    /// </summary>
    [Theory]
    [InlineData(ComponentEffectType.MarketingCallSpeed, 3)]
    [InlineData(ComponentEffectType.Capacity, 12)]
    [InlineData(ComponentEffectType.CustomerBaseValueFactor, 12)]
    [InlineData((ComponentEffectType)5, 6)]
    public void A_boost_shortens_a_call_and_raises_the_other_effects(ComponentEffectType type, double boosted) =>
        Assert.Equal(boosted, new BoostableComponentEffectValue(type, 6, Default, new Boost(2)).TotalValue.Value);

    [Fact]
    public void The_resolver_hands_out_the_live_sources_of_an_effect()
    {
        using var game = GameHarness.Start();
        var boosts = game.Get<IBoostResolver>();
        // Both factors are recorded before the items are added, which shows that the resolver
        // returns live sources and not a snapshot. The two items cause one recorded change, from 1
        // to 2; ForceDecrease gives the inverse, 1 / 2 = 0.5.
        var bought = Assert
            .Single(boosts.Get(AreaId.VaultRoom, BoostEffectType.Income, BoostSourceType.ShopOffer))
            .Factor.Record();
        var inverted = Assert
            .Single(
                boosts.Get(
                    BoostEffectType.Income,
                    BoostFactorAdapter.FactorType.ForceDecrease,
                    BoostSourceType.ShopOffer
                )
            )
            .Factor.Record();

        game.Item(GameItemType.PermanentBoost).AddAmount(1);
        game.Item(GameItemType.PermanentBoost).AddAmount(1);

        Assert.Equal([1, 2], bought);
        Assert.Equal([1, 0.5], inverted);
        Assert.Empty(boosts.Get(BoostEffectType.CustomerValue, BoostSourceType.AdCampaign));
        Assert.Equal(
            [BoostSourceType.Prestige, BoostSourceType.Default],
            boosts.Get(AreaId.ServiceArea, BoostEffectType.CustomerValue).Select(boost => boost.BoostSourceType)
        );
        game.ExpectError("Requested unhandled BoostEffectType CustomerValue");
    }

    private sealed class Boost(double factor, BoostFactorType type = BoostFactorType.Permanent) : IBoostFactorProvider
    {
        public ReactiveProperty<double> Source { get; } = new(factor);
        public BoostSourceType BoostSourceType => BoostSourceType.Manager;
        public BoostFactorType BoostFactorType => type;
        public IReadOnlyReactiveProperty<double> Factor => Source;
    }
}
