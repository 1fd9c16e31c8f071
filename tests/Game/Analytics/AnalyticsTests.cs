/*
 * Starts a whole game with a recording log attached and checks which analytics events come out and
 * under which names. A test acts through the game's models, buses and services, and the log then
 * holds general events in Events and marketing ones in Marketing, in order of arrival. The log is
 * attached as the game starts, so start-up events are in it too, and a test that compares the
 * whole event list clears it first. xUnit builds the class anew for each test, so no test sees
 * another's game or log.
 */
using System.Globalization;
using CountingHouse.Game.Ads;
using CountingHouse.Game.Analytics;
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Analytics.Marketing;
using CountingHouse.Game.Analytics.PlayerStatistics;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.Telemetry.Economy;
using Newtonsoft.Json;

namespace CountingHouse.Tests.Game.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public AnalyticsTests() => _game = GameHarness.Start(_log.Attach);

    private IEnumerable<string> MarketingNames => _log.Marketing.Select(entry => entry.Name);

    private ICurrencyModel Gold =>
        (ICurrencyModel)_game.Get<IGameItemCollectionModel>().OfType(GameItemType.PremiumCurrency)[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_bus_reaches_its_own_kind_of_provider()
    {
        _log.Events.Clear();
        Gold.Add(5, EconomyTransactionSource.QuestReward);
        _game.Get<IProgressionMilestoneEventBus>().Publish(new("StageStarted"));
        _game.Get<IManagerAssignmentEventBus>().Publish(new("Bank_1", "Vaults", 0, "None"));
        _game.Get<IMarketingEventBus>().Publish(new("early_funnel_event"));
        _game.Get<ITutorialCompletionEventBus>().Publish(new("StartGame"));

        Assert.Equal(
            ["EconomyTransaction", "ProgressionMilestone", "managerAssigned"],
            _log.Events.Select(entry => entry.Name)
        );
        // Marketing was not cleared above, so this exact list would also show a marketing event
        // sent at start-up.
        Assert.Equal(["purchase", "early_funnel_event", "tutorial_complete"], MarketingNames);
    }

    [Fact]
    public void The_data_platform_provider_publishes_an_a_b_sampling_report_unchanged_under_its_own_name()
    {
        _log.Events.Clear();
        var report = new LumoraPayload(TriggerType.Sampled, new AbTestMetadata { Name = "prices", Group = "b" });

        _game.Get<ILumoraAnalyticsProvider>().OnLumoraEvent(report);

        Assert.Equal(("Lumora", (object)report), Assert.Single(_log.Events));
    }

    /// <summary>
    /// The factory answers null when nothing was received, and the bus must accept that null and
    /// drop it. The test publishes it regardless to hold the bus to this.
    /// </summary>
    [Fact]
    public void An_empty_reward_list_publishes_nothing()
    {
        _log.Events.Clear();
        var payload = _game
            .Get<IEconomyTransactionPayloadFactory>()
            .CreateGameItemsReceivedPayload([], EconomyTransactionSource.QuestReward);
        Assert.Null(payload);
        _game.Get<IEconomyTransactionEventBus>().Publish(payload!);
        Assert.Empty(_log.Events);
    }

    [Fact]
    public void A_broken_provider_does_not_fail_a_purchase()
    {
        var before = Gold.Amount.Value;
        Gold.Add(30, EconomyTransactionSource.QuestReward);
        var payload = _game
            .Get<IEconomyTransactionPayloadFactory>()
            .CreatePremiumComponentUpgradedPayload(
                25,
                7,
                3,
                AreaId.ServiceArea,
                RegionId.Region_0,
                StageId.Stage_1,
                "Desk"
            );
        // Broken only after the reward, so the errors counted below come from the purchase. The
        // balance still moves as usual: before + 30 - 25 = before + 5.
        _log.IsBroken = true;

        Assert.True(Gold.TryDeduct(25, EconomyTransactionSource.UpgradeComponent, payload));
        Assert.Equal(before + 5, Gold.Amount.Value);
        Assert.Equal(2, _game.TakeErrors().Count);
        Assert.Equal(
            """{"Received":[{"Amount":1.0,"Type":"ComponentUpgrade","Context":{"ComponentId":"7","Level":"3","ComponentName":"Desk"}}],"Spent":[{"Amount":25.0,"Type":"PremiumCurrency","Context":null}],"Source":"UpgradeComponent","SourceContext":{"AreaId":"1","RegionId":"0","StageId":"1"}}""",
            JsonConvert.SerializeObject(payload)
        );
    }

    [Fact]
    public void Every_session_is_reported_and_the_second_is_marked()
    {
        // Starting the harness is the first session, so two restarts make three. The marketing
        // marker belongs to the second and must not come again with the third.
        _game.Restart();
        _game.Restart();

        Assert.Equal(3, _log.Events.Count(entry => entry.Name == "SessionStart"));
        Assert.Equal(["second_session_started"], MarketingNames);
    }

    [Fact]
    public void Videos_are_reported_at_the_revenue_threshold_and_every_fifth_up_to_the_limit()
    {
        _game.Platform.Locale = CultureInfo.GetCultureInfo("de-DE");
        var network = _game.Get<IAdMediationListener>();
        // The total after the third video is 0.0625 + 0.0625 = 0.125, past the 0.1 threshold,
        // because the -1 counts as a watched video but not as revenue. The fourth brings it to
        // 0.25 without a second threshold event, and the fifth adds ad_watched5.
        new[] { 0.0625, -1, 0.0625, 0.125, 0 }.ForEach(Watch);
        Assert.Equal(
            ["ad_watched", "ad_watched", "ad_watched", "ad_watched-$0,1", "ad_watched", "ad_watched", "ad_watched5"],
            MarketingNames
        );
        Assert.Equal("0,25", _log.Marketing[^1].Parameters!["Revenue"]);

        _log.Marketing.Clear();
        // Six videos from 499 reach 505. The 500th is reported, while the 505th, also a fifth one,
        // lies beyond the limit and is not.
        _game.Get<IPlayerStatisticsPersistence>().AmountOfAdsWatched.Value = 499;
        6.Times(() => Watch(0));
        Assert.Equal(["ad_watched500"], MarketingNames.Where(name => name != "ad_watched"));

        // The revenue arrives while the video is showing, and Escape follows it, so the next call
        // can show another.
        void Watch(double revenue)
        {
            _game.Run(1);
            _game.Get<IRewardedVideoService>().Show(nameof(AdLocation.VIP), null);
            network.OnRewardedAdReceivedRewardEvent(new("unit", "network", "", "creative", revenue));
            _game.PressKey(Key.Escape);
        }
    }
}
