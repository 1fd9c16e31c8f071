/*
 * Follows the instant cash offer from its timed arrival to its payment by video or ticket, its
 * refusal or its expiry, and checks the reward items that pay minutes of income. The first class
 * plays in a bank without customers, so the cash balance can be compared with a payout directly.
 * OpenOffer leads to the open panel, and ChangesAfter checks the timetable. The second class
 * covers banks that do not earn yet and the moment at which the shop opens.
 */
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Hud.Bubbles;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class InstantCashTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so no case sees the offer,
    /// cash or clock of another.
    /// </summary>
    private readonly GameHarness _game = GameHarness.Start().OpenQuietly();

    private IInstantCashData Data => _game.Get<IInstantCashData>();

    private IInstantCashModel Offer => _game.Get<IInstantCashModel>();

    private double Cash => _game.AmountOf(GameItemType.Cash);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_ignored_offer_comes_and_goes_by_the_table_and_never_comes_while_switched_off()
    {
        ChangesAfter(Data.InitialDelaySeconds, toAvailable: true);
        // Switching off does not withdraw the offer that is already out: it still lasts its full
        // time. Only the next one fails to come, even after two cooldowns.
        Offer.SetIsEnabled(false);
        ChangesAfter(Data.AvailableForSeconds, toAvailable: false);
        Wait(2 * Data.CooldownSeconds);
        Assert.False(Offer.IsAvailable.Value);

        // One frame after switching on, an offer is out again without another cooldown. The next
        // call relies on that, as it first checks that the offer is still there.
        Offer.SetIsEnabled(true);
        _game.Step();
        ChangesAfter(Data.AvailableForSeconds, toAvailable: false);
        ChangesAfter(Data.CooldownSeconds, toAvailable: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_finished_video_pays_and_either_way_the_offer_is_over(bool watchesToTheEnd)
    {
        // The offer is worth some hours of income at the same 0.15 share that an absence pays.
        var offered = Data.GameHoursOfIncome * _game.IncomeRate * 3600 * 0.15;
        var panel = OpenOffer();
        Assert.Contains(Numbers.Minified(offered), panel.CashAmount.Text);

        _game.Tap(panel.VideoButton.Button);
        _game.Run(1);
        Assert.True(_game.Shows<StandInVideoView>());
        if (!watchesToTheEnd)
            _game.PressKey(Key.Escape);
        _game.Run(6);

        Assert.Equal(watchesToTheEnd ? offered : 0, Cash, 6);
        Assert.False(
            Offer.IsAvailable.Value || _game.Shows<SlidingBubbleView>() || _game.Shows<InstantCashPanelView>()
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void One_ticket_pays_at_once_even_for_a_double_tap(int tickets)
    {
        _game.Item(GameItemType.AdTickets).AddAmount(tickets);
        var panel = OpenOffer();
        var offered = Offer.CashAmount.Value;

        // The position is taken before the first tap, so that the second hits the same spot even
        // if the panel has begun to close. With two tickets, a tap that counted twice would leave
        // none instead of one.
        var button = _game.PositionOf(panel.VideoButton.Button.Node);
        _game.Tap(button);
        _game.Tap(button);
        _game.Run(0.5);

        Assert.Equal((offered, tickets - 1), (Cash, _game.AmountOf(GameItemType.AdTickets)));
        Assert.False(Offer.IsAvailable.Value || _game.Shows<InstantCashPanelView>());
    }

    [Fact]
    public void The_open_panel_outlasts_the_offer_and_the_back_key_until_it_is_declined()
    {
        var panel = OpenOffer();
        // This is twice the time an ignored offer would last, so only the open panel can be
        // keeping it alive.
        Wait(2 * Data.AvailableForSeconds);
        _game.PressKey(Key.Escape);
        _game.Run(0.5);

        _game.Tap(panel.NoButton);
        // The cooldown starts at the refusal, not when the offer would have run out.
        ChangesAfter(Data.CooldownSeconds, toAvailable: true);

        // With the offer gone, the back key reaches the game again and asks whether to close it.
        _game.PressKey(Key.Escape);
        _game.WaitFor<CloseGamePanelView>(1);
    }

    [Fact]
    public void An_item_pays_its_minutes_at_the_full_rate()
    {
        var shown = _game.Get<IInstantCashCalculationModel>().GetInstantCash(300).Record();

        _game
            .Get<IGameItemProcessingLocator>()
            .Process(new RewardDto(RewardFeedbackType.Silent, new RewardItem(GameItemType.InstantCash, 0, 5)));
        // Five minutes are 300 seconds, and an item pays them without the 0.15 share of the offer.
        Assert.Equal(_game.IncomeRate * 300, Cash);

        _game.BuildBank(BankProgress.HalfBuilt).Step(4);
        // The first recorded value is the payout at the old rate, which the balance still holds.
        // The last one has followed the higher rate of the extended bank.
        Assert.Equal((Cash, _game.IncomeRate * 300), (shown[0], shown[^1]));
    }

    /// <summary>
    /// Needs a game in which no time has passed yet, since it waits out the initial delay. The
    /// pauses let the bubble slide in and the panel open before they are tapped or searched for.
    /// </summary>
    private InstantCashPanelView OpenOffer()
    {
        Wait(Data.InitialDelaySeconds);
        _game.Run(1.5);
        _game.Tap(_game.Find<SlidingBubbleView>());
        _game.Run(0.5);
        return _game.Find<InstantCashPanelView>();
    }

    /// <summary>
    /// Accepts a change from 5 seconds before the given time to 2 seconds after it. For 60 seconds,
    /// the old state must still hold at 55 and the new one must come by 62. A change that came too
    /// early fails the first check.
    /// </summary>
    private void ChangesAfter(int seconds, bool toAvailable)
    {
        Wait(seconds - 5);
        Assert.NotEqual(toAvailable, Offer.IsAvailable.Value);
        _game.RunUntil(() => Offer.IsAvailable.Value == toAvailable, 7);
    }

    /// <summary>
    /// Advances in quarter seconds, so 10 seconds take 40 steps.
    /// </summary>
    private void Wait(int seconds) => (4 * seconds).Times(() => _game.StepBy(0.25));
}

/// <summary>Minutes of income before a bank earns, and where a player could buy them.</summary>
public sealed class InstantCashBeforeIncomeTests
{
    [Fact]
    public void Before_the_bank_earns_an_item_pays_and_shows_nothing_and_then_its_minutes_at_the_rate()
    {
        using var game = GameHarness.Start();
        Assert.Equal(0, game.IncomeRate);
        var shown = game.Get<IInstantCashCalculationModel>().GetInstantCash(480 * 60).Record();
        var before = game.AmountOf(GameItemType.Cash);

        game.Get<IGameItemProcessingLocator>()
            .Process(new RewardDto(RewardFeedbackType.Silent, new RewardItem(GameItemType.InstantCash, 0, 480)));

        // At a rate of zero the item is used up without any payout, and the shown amount is zero
        // too.
        Assert.Equal((before, 0), (game.AmountOf(GameItemType.Cash), shown[^1]));
        game.BuildBank(BankProgress.Opened).Step(4);
        Assert.True(game.IncomeRate > 0);
        Assert.Equal(game.IncomeRate * 480 * 60, shown[^1], 6);
    }

    // The shop sells minutes of income for gold, and nothing in an offer can ask whether the bank earns: so the
    // shop must open only once the first bank earns, and every later bank must earn from its first frame.
    [Fact]
    public void The_shop_opens_on_a_bank_that_earns_and_every_later_bank_earns_on_arrival()
    {
        using var game = GameHarness.Start(StartingPoint.FirstTutorialOnly);
        var rates = new List<double>();
        // The subscription must exist before the tutorial is played, because it notes the rate at
        // the very moment the shop unlocks.
        using var opening = game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop]
            .IsUnlocked.IfTrue()
            .Subscribe(_ => rates.Add(game.IncomeRate));
        new TutorialPlayer(game).PlayThrough();
        foreach (var bank in new[] { StageId.Stage_1, StageId.Stage_2 })
            rates.Add(game.EnterBank(bank).IncomeRate);

        // One unlock and two later banks make three rates. Without this count, a shop that never
        // opened would go unnoticed.
        Assert.Equal(3, rates.Count);
        Assert.All(rates, rate => Assert.True(rate > 0));
    }
}
