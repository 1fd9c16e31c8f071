/*
 * Checks what the player is paid for time away, when the pop-up for it appears, and how a video or
 * a ticket doubles the amount. The tests restart or pause the game for a chosen time with customer
 * spawning mostly switched off, so that changes in cash come from the payout alone. A second class
 * opens the debug panel that lists the values behind the calculation.
 */
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.CoreLoop.IdleCash.Validation;
using CountingHouse.Game.CoreLoop.Staffing;
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class IdleCashPopUpTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly GameHarness _game = GameHarness.Start().OpenQuietly();

    private double Cash => _game.AmountOf(GameItemType.Cash);

    private IdleCashPopUpView PopUp => _game.Find<IdleCashPopUpView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_an_hour_away_only_a_finished_video_doubles_the_idle_cash()
    {
        // Time away pays 15 percent of the normal income. The rate has to be read before the
        // restart, since it is the one the absence is paid at.
        var earned = _game.IncomeRate * 3600 * 0.15;
        RestartQuietly(Hour);
        var paid = Cash;
        Assert.Equal(earned, paid, earned * 0.001);
        Assert.Contains(Numbers.Minified(paid), PopUp.CurrentBalance.Text);
        // An hour fills half of the bar.
        Assert.Equal(0.5, PopUp.IdleTime.Value, 0.001);

        _game.Tap(PopUp.VideoButton.Button);
        _game.Run(1);
        Assert.True(_game.Shows<StandInVideoView>());
        // Leaving the video after a second must not pay; the second try runs for 6.5 seconds, long
        // enough to finish.
        _game.PressKey(Key.Escape);
        _game.Run(1);
        Assert.Equal(paid, Cash);

        _game.Tap(PopUp.VideoButton.Button);
        _game.Run(6.5);
        Assert.Equal(2 * paid, Cash);
        Assert.False(_game.Shows<IdleCashPopUpView>());

        // Restarting with no time away shows that the doubled cash was saved and that the same
        // absence is not paid again.
        RestartQuietly(TimeSpan.Zero);
        Assert.Equal(2 * paid, Cash);
        Assert.False(_game.Shows<IdleCashPopUpView>());
    }

    [Fact]
    public void A_double_tap_with_tickets_doubles_once_and_spends_one()
    {
        _game.Item(GameItemType.AdTickets).AddAmount(2);
        RestartQuietly(Hour);
        var paid = Cash;
        // The position is taken once, before the first tap, so that the second lands on the same
        // spot even if the pop-up has already gone.
        var button = _game.PositionOf(PopUp.VideoButton.Button.Node);

        _game.Tap(button);
        _game.Tap(button);

        Assert.Equal((2 * paid, 1), (Cash, _game.AmountOf(GameItemType.AdTickets)));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_loses_nothing()
    {
        _game.Item(GameItemType.Cash).AddAmount(1000);
        var rate = _game.IncomeRate;

        RestartQuietly(-5 * Hour);
        Assert.Equal((1000, rate), (Cash, _game.IncomeRate));
        Assert.False(_game.Shows<IdleCashPopUpView>());

        // The next absence counts from the clock as it now stands.
        RestartQuietly(Hour);
        // The tolerance is one second of full income.
        Assert.Equal(1000 + rate * 3600 * 0.15, Cash, rate);
        Assert.True(_game.Shows<IdleCashPopUpView>());
    }

    [Fact]
    public void It_replaces_the_campaign_panel_and_holds_back_its_close_button_at_each_opening()
    {
        _game.Get<IPanelManagementService>().OpenPanel<AdCampaignPanelView>();
        _game.PauseFor(Hour);
        _game.Run(1.5);
        Assert.False(_game.Shows<AdCampaignPanelView>());
        // Closed in its first frame, before its open phase began.
        _game.ExpectError("Attempted to stop recording AdCampaign which was never started");

        // Everything is closed first, so that the forced opening is a new one and the close
        // button's delay has to start over.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Get<IDebugIdleCashPopUpModel>().ForceOpenPanel();
        _game.Run(1.5);
        Assert.False(PopUp.CloseButton.Node.IsActive);

        // The button is still hidden at 1.5 seconds and has to be usable at 2.1.
        _game.Run(0.6);
        _game.Tap(PopUp.CloseButton);
        _game.Run(0.5);
        Assert.False(_game.Get<IPanelManagementService>().IsAnyPanelOpen.Value);
    }

    [Fact]
    public void It_stays_shut_when_a_tutorial_begins_right_after_the_payout()
    {
        _game.Get<IIdleCashCalculationModel>().TriggerIdleCash(3600);
        // Disabled before another frame runs: the cash has been paid by then, but the pop-up has
        // not had its turn to open.
        _game.Get<IIdleCashTimeModel>().SetIsEnabled(false);
        _game.Run(1);

        Assert.True(Cash > 0);
        Assert.False(_game.Shows<IdleCashPopUpView>());
    }

    /// <summary>
    /// Spawning is switched off after each restart, because the setting is made on the newly
    /// started game. The second that follows gives the pop-up time to open without customers adding
    /// cash.
    /// </summary>
    private void RestartQuietly(TimeSpan away)
    {
        _game.Restart(away);
        _game.Get<IMarketingOfficeProcessorCollectionModel>().SetSpawningEnabled(false);
        _game.Run(1);
    }
}

public sealed class IdleCashValidationTests
{
    [Fact]
    public void A_section_unfolds_to_its_values_as_of_the_last_update()
    {
        using var game = GameHarness.Start();
        game.Platform.IsDevelopmentBuild = true;
        // The build flag is set first and the game restarted, so that the start-up already sees a
        // development build.
        game.Restart();
        game.OpenQuietly();
        game.Run(3); // The quest toasts of those upgrades would cover the list.
        game.Get<IPanelManagementService>().OpenPanel<IdleCashValidationDebugPanelView>();
        game.Run(0.5);
        game.Tap("Update");
        // The update fills the sections but leaves them folded, so no entry shows until a section
        // is tapped.
        Assert.False(game.Shows<IdleCashDebugEntryView>());

        game.Tap(game.FindAll<IdleCashDebugSectionView>()[0].Toggle.Button);

        Assert.True(game.ShowsText("CustomerSpawnRate: 0."));
    }
}
