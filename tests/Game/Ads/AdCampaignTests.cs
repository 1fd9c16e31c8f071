/*
 * Plays the ad campaign from the panel's button to the boosted income: videos, tickets and the
 * no-ads item each add stock to a doubled income that runs down with time. Tests open the panel
 * first and then tap or watch through the helpers, which also run the game long enough for the
 * screen to follow. An analytics log, attached when the harness starts, gathers payloads across
 * restarts and crashes, so reports can be counted over several starts of the game.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Analytics;
using CountingHouse.Services.RewardedVideo.Placements;
using CountingHouse.Services.RewardedVideo.Statistics;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Tests.Game.Ads;

public sealed class AdCampaignTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public AdCampaignTests() => _game = GameHarness.Start(StartingPoint.FeaturesLocked, _log.Attach);

    /// <summary>
    /// Looked up on each use, so that after a restart the tests read the running game's model and
    /// not an earlier one.
    /// </summary>
    private IAdCampaignModel Campaign => _game.Get<IAdCampaignModel>();

    private double SecondsLeft => Campaign.EndsInSeconds.Value;

    private IGameItemModel Tickets => _game.Item(GameItemType.AdTickets);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Videos_stock_double_income_up_to_two_hours_which_runs_on_across_a_restart()
    {
        Assert.Equal(100, BoostedIncome(100));
        OpenPanel();
        Watch();
        Assert.Equal(1800, SecondsLeft, tolerance: 1);
        Assert.Equal(200, BoostedIncome(100));
        // Five videos of 1800 seconds would make 9000, but the stock stops at 7200.
        4.Times(() => Watch());
        Assert.InRange(SecondsLeft, 7199, 7200);

        // The hour away is taken off the stock: 7200 - 3600 = 3600. The next hour, spent in the
        // background, uses up the rest and brings the factor back to 1.
        _game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(3600, SecondsLeft, tolerance: 3);
        Assert.Equal(200, BoostedIncome(100));
        Assert.Equal(5, _game.Get<IRewardedVideoStatisticsModel<AdLocation>>().TotalWatchedCount.Value);
        Assert.Equal(
            [1, 2, 3, 4, 5],
            _log.Of<AdWatchedPayload>().Select(ad => (int)ad.Context!["AdBoostWatchesSinceSessionStart"])
        );
        Assert.All(
            _log.Of<AdWatchedPayload>(),
            ad => Assert.True(ad is { Success: true, ReasonForAd: "AdCampaign", MaxInformation: not null })
        );
        Assert.Empty(_log.Of<AdCrashPayload>());

        _game.PauseFor(TimeSpan.FromHours(1));
        _game.Step(2);
        Assert.Equal((1, 0), (Campaign.Factor.Value, Campaign.Progress.Value));
    }

    [Fact]
    public void A_clock_set_back_costs_none_of_the_stock()
    {
        OpenPanel();
        Watch();
        // Twenty minutes backwards must neither shorten nor lengthen the stock, so two videos
        // still make just under 3600. The restart with a negative absence checks the same for time
        // spent away.
        _game.Clock.UtcNow -= TimeSpan.FromMinutes(20);
        Watch();
        Assert.InRange(SecondsLeft, 3590, 3600);

        _game.Restart(away: TimeSpan.FromHours(-3));
        Assert.InRange(SecondsLeft, 3590, 3600);
        Assert.Equal(200, BoostedIncome(100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_early_gives_nothing_and_leaves_nothing_pending(bool byKey)
    {
        OpenPanel();
        var results = new List<RewardedVideoResult>();
        // Shows a video directly for another placement, to read the result that an early close
        // hands to the caller.
        _game
            .Get<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.RemoteShopPurchase]
            .Show(null)
            .Then(response => results.Add(response.Result));
        Close();
        Assert.Equal([RewardedVideoResult.Failed], results);

        TapBoost();
        Close();
        Assert.True(_game.Shows<AdCampaignPanelView>());
        // Waits over a minute, so that a reward that merely came late would be noticed.
        _game.Run(61);
        Assert.False(Campaign.IsActive.Value);
        Assert.Empty(_log.Of<AdWatchedPayload>());
        // A record left here would make the next start report a crash that never happened.
        Assert.False(_game.Loop.Preferences.HasKey(InterruptedRewardedAdPersistence.Key));

        Watch();
        Assert.Equal(1800, SecondsLeft, tolerance: 1);

        void Close()
        {
            // Four seconds are still short of the video's end, so the close counts as early.
            _game.Run(4);
            if (byKey)
                _game.PressKey(Key.Escape);
            else
                _game.Tap(_game.Find<StandInVideoView>().CloseButton);
            _game.Run(0.5);
            Assert.False(_game.Shows<StandInVideoView>());
        }
    }

    [Fact]
    public void A_kill_during_the_first_video_after_a_reload_is_reported_once_at_the_next_start()
    {
        // The video has loaded long before the new scope is built.
        _game.Get<ISceneManagementService>().ReloadGame();
        _game.WaitForBank();
        OpenPanel();
        TapBoost();
        Assert.True(_game.Shows<StandInVideoView>());

        _game.Crash();
        _game.Play();

        var crash = Assert.Single(_log.Of<AdCrashPayload>());
        Assert.False(string.IsNullOrEmpty(crash.AdUnitIdentifier));
        Assert.False(_game.Loop.Preferences.HasKey(InterruptedRewardedAdPersistence.Key));
        // The report must have removed the record, or this further start would send it again.
        _game.Restart();
        Assert.Single(_log.Of<AdCrashPayload>());
    }

    [Fact]
    public void A_video_waits_in_the_background_and_still_earns_its_reward()
    {
        OpenPanel();
        TapBoost();
        // Three minutes in the background do not count towards the video. With the half second in
        // TapBoost it has run 3.5 seconds after the next line, which is too short, and 5.2 after
        // the last run, which is enough.
        _game.PauseFor(TimeSpan.FromMinutes(3));
        _game.Run(3);
        Assert.False(Campaign.IsActive.Value);
        _game.Run(1.7);
        Assert.Equal(1800, SecondsLeft, tolerance: 1);
    }

    [Fact]
    public void A_ticket_skips_the_video_and_is_questioned_when_part_of_it_would_be_wasted()
    {
        Tickets.AddAmount(5);
        OpenPanel();
        // Four tickets of 1800 seconds fill the 7200 exactly, so nothing is wasted and no question
        // comes up.
        4.Times(() => TapBoost());
        Assert.False(_game.Shows<StandInVideoView>());
        Assert.Equal(1, Tickets.Amount.Value);
        Assert.Equal(Enumerable.Repeat(new AdSkippedPayload("AdCampaign", "AdTicket"), 4), _log.Of<AdSkippedPayload>());
        _game.StepBy(700);

        TapBoost();
        // About 702 seconds have run off since the stock was empty, so only 11m 42s of the next
        // ticket would fit. The text is matched without its last digit, as the exact second
        // depends on the frames run.
        Assert.True(_game.ShowsText("11m 4"), _game.DescribeScreen());
        // A short trip to the background closes the question without spending the ticket.
        _game.PauseFor(TimeSpan.FromSeconds(1));
        _game.Run(0.5);
        Assert.False(_game.Shows<AdTicketConfirmationPanelView>());
        Assert.Equal(1, Tickets.Amount.Value);

        TapBoost();
        _game.Tap(_game.Find<AdTicketConfirmationPanelView>().AcceptButton);
        _game.Run(0.5);
        Assert.Equal(0, Tickets.Amount.Value);
        Assert.InRange(SecondsLeft, 7199, 7200);

        // With no ticket left, the same button goes back to showing a video.
        TapBoost();
        Assert.True(_game.Shows<StandInVideoView>());
    }

    [Fact]
    public void No_ads_skips_without_a_ticket_a_question_or_a_loaded_video()
    {
        Tickets.AddAmount(1);
        _game.Item(GameItemType.NoAds).AddAmount(1);
        _game.Get<ICheatRewardedVideoService>().OverrideRewardedVideoState(RewardedVideoState.Unavailable);
        OpenPanel();

        // The fifth skip would be partly wasted, as with a ticket, but here no question may hold
        // it up. The ticket must stay untouched.
        5.Times(() => TapBoost());

        Assert.Equal(Enumerable.Repeat("NoAds", 5), _log.Of<AdSkippedPayload>().Select(skip => skip.ReasonForSkip));
        Assert.Equal(1, Tickets.Amount.Value);
        Assert.InRange(SecondsLeft, 7199, 7200);
    }

    [Fact]
    public void Without_a_video_the_button_waits_a_minute_and_then_says_why_it_cannot_act()
    {
        var service = _game.Get<ICheatRewardedVideoService>();
        service.OverrideRewardedVideoState(RewardedVideoState.Unavailable);
        var button = OpenPanel().VideoButton;

        // The tap goes to the overlay, which covers the button while no video is ready.
        _game.Tap(button.Overlay);
        Assert.True(_game.ShowsText("Loading"));
        _game.Run(61);
        Assert.True(_game.ShowsText("Unavailable"));
        TapBoost();
        Assert.True(_game.ShowsText("Try again later"));
        _game.Run(5);
        _game.Platform.IsNetworkReachable = false;
        TapBoost();
        Assert.True(_game.ShowsText("No internet connection"));

        // The button must recover by itself, without another tap, once a video is available again.
        service.RemoveVideoStateOverride();
        _game.Step(2);
        Assert.True(button.Button.IsInteractable.Value);
    }

    [Fact]
    public void Broken_analytics_cost_no_reward()
    {
        // Both ways to earn are tried with a failing log, a video and a ticket, and each must
        // still bring its 1800 seconds.
        _log.IsBroken = true;
        OpenPanel();
        Watch();
        Tickets.AddAmount(1);
        TapBoost();

        Assert.Equal(3600, SecondsLeft, tolerance: 2);
        Assert.NotEmpty(_game.TakeErrors());
    }

    [Fact]
    public void Dying_during_a_video_is_reported_once_and_a_garbled_record_is_dropped()
    {
        OpenPanel();
        TapBoost();
        _game.Crash();
        // Starts the game twice after the crash, so a record that outlived its report would show
        // as a second payload.
        _game.Play().Restart();
        Assert.Equal("local-rewarded", Assert.Single(_log.Of<AdCrashPayload>()).AdUnitIdentifier);

        // Text that cannot be parsed must neither stop the start nor count as a crash. The single
        // payload below is still the earlier one.
        _game.Loop.Preferences.SetString(InterruptedRewardedAdPersistence.Key, "{not json");
        _game.Loop.Preferences.Save();
        _game.Restart();
        Assert.Single(_log.Of<AdCrashPayload>());
        Assert.False(_game.Loop.Preferences.HasKey(InterruptedRewardedAdPersistence.Key));
    }

    [Fact]
    public void The_menu_button_appears_with_its_feature_and_opens_the_panel_which_a_tap_beside_it_closes()
    {
        // The button stands in a screen layer of its own. The search includes inactive nodes
        // because the view is hidden until its feature is unlocked.
        var view = _game
            .Scopes.Innermost.InstantiateTemplate(() =>
                Pieces
                    .ScreenLayer(Layers.QuestToasts, OpenAdCampaignPanelView.Build().Wide(96).Pinned(Pin.Top))
                    .AddComponent(new WidgetGroup())
            )
            .Node.FindAllInChildren<OpenAdCampaignPanelView>(includeInactive: true)
            .Single();
        Assert.False(view.Node.IsActive);
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.AdCampaign].Unlock();
        _game.Step();

        _game.Tap(view.Button);
        _game.Run(0.5);
        // A tap on the panel's own description must leave it open; only the one at (10, 10),
        // beside it, closes it.
        _game.Tap(_game.PositionOf(_game.Find<AdCampaignPanelView>().Description.Node));
        _game.Run(0.5);
        Assert.True(_game.ShowsText("x2 Ad Boost"));
        _game.Tap(new Vector2(10, 10));
        _game.Run(0.5);
        Assert.False(_game.Shows<AdCampaignPanelView>());

        // The gleam invites a boost while none runs; a running one shows its stock in its place.
        Assert.True(view.ShineEffect.IsActive && !view.StockArea.IsActive);
        OpenPanel();
        Watch();
        Assert.True(!view.ShineEffect.IsActive && view.StockArea.IsActive);
    }

    /// <summary>
    /// Builds a fresh value from the current boosts on each call, so a factor of 2 turns 100 into
    /// 200.
    /// </summary>
    private double BoostedIncome(double income) =>
        new BoostableValue(
            _game.Get<IDefaultBoostsCombinationStrategy>(),
            _game.Get<IBoostResolver>().Get(BoostEffectType.Income)
        )
            .TotalFactor
            .Value * income;

    [Fact]
    public void A_refused_tap_says_try_again_later_in_those_words_in_any_language_and_offline_says_why()
    {
        _game.Get<ILanguageService>().SetLanguage(Language.German);
        _game.Run(0.5);
        var said = new List<string>();
        // Reads the messages from the banner's model, which gives the exact words and their order.
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(said.Add);
        _game.Get<ICheatRewardedVideoService>().OverrideRewardedVideoState(RewardedVideoState.Unavailable);
        _game.Tap(OpenPanel().VideoButton.Overlay);
        _game.Run(61);

        TapBoost();
        _game.Platform.IsNetworkReachable = false;
        _game.Run(5);
        TapBoost();

        // The first message stays English although the game runs in German, while the offline one
        // is translated.
        Assert.Equal(
            ["Try again later", LocalizationService.GetTerm(Language.German, LocaKeys.NoInternetConnection)],
            said
        );
    }

    private AdCampaignPanelView OpenPanel()
    {
        _game.Get<IPanelManagementService>().OpenPanel<AdCampaignPanelView>();
        _game.Run(0.5);
        return _game.Find<AdCampaignPanelView>();
    }

    private void TapBoost()
    {
        _game.Tap(_game.Find<AdCampaignPanelView>().VideoButton.Button);
        _game.Run(0.5);
    }

    /// <summary>
    /// Needs the panel to be open. TapBoost has already run half a second, so the full length on
    /// top of it carries the game past the video's end and its reward.
    /// </summary>
    private void Watch()
    {
        TapBoost();
        Assert.True(_game.Shows<StandInVideoView>());
        _game.Run(StandInVideoView.Seconds);
    }
}
