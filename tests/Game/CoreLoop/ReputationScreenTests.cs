/*
 * Plays through what the player sees of reputation: the bar in the HUD, the panel for a new level,
 * and the panel that lists the customers. Most tests call Reach to set the reputation total, let
 * frames pass for the animations, and then read texts and states from the views. Taps go through
 * the harness as a player's would, so timing and the panels lying on top matter.
 */
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.CoreLoop.Reputation.Cards;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.CoreLoop.Reputation.Panel;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class ReputationScreenTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    /// <summary>
    /// Reputation starts out locked as far as these tests are concerned, and a locked bar is
    /// hidden, so each test begins by unlocking it.
    /// </summary>
    public ReputationScreenTests()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Reputation].Unlock();
        _game.Step();
    }

    private IPanelManagementService Panels => _game.Get<IPanelManagementService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBarPassesThroughEveryLevelAndEndsRightEvenWhenCutShort()
    {
        Reach(3);
        // Lets the bar settle on 3, so that the record below starts from a known level.
        _game.Run(2);
        var bar = _game.Find<ReputationHudView>();

        Reach(5, plus: 45);
        List<string> shown = [];
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            shown.Add(bar.Level.Text);
        }
        // Distinct keeps the order of first appearance, so the jump from 3 to 5 must show 4 on the
        // way.
        Assert.Equal(["3", "4", "5"], shown.Distinct());
        Assert.Equal(_game.Get<IReputationLevelModel>().ReputationLevelProgress.Value, bar.Progress.Value, 0.001);

        // The second amount arrives two frames after the first, while the bar is still moving. The
        // new animation must not leave it on an older level.
        Reach(6);
        _game.Step(2);
        Reach(6, plus: 1);
        _game.Run(2);
        Assert.Equal("6", bar.Level.Text);
    }

    [Fact]
    public void AStarThatArrivesPunchesTheBar()
    {
        var bar = _game.Find<ReputationHudView>();
        _game.Get<IReputationParticlesEffectModel>().PlayParticles(1);
        _game.RunUntil(() => bar.PunchAnimation.IsPlaying, timeoutSeconds: 5);
    }

    [Fact]
    public void TheLevelUpPanelIgnoresEarlyTapsThenHurriesThenCloses()
    {
        Reach(5);
        var view = _game.WaitFor<ReputationLevelUpPanelView>();
        _game.Run(0.5);
        // This tap comes after half a second and must have no effect: at about 1.05 seconds the
        // animation still plays and the invitation to continue is missing. The next tap cuts the
        // animation short, and only the one after that closes the panel.
        _game.Tap(view.CloseButton);
        _game.Run(0.55);
        Assert.True(view.LevelUpAnimation.IsPlaying);
        Assert.False(view.TapToContinue.IsActive);

        _game.Tap(view.CloseButton);
        _game.Step(2);
        Assert.True(view.TapToContinue.IsActiveInHierarchy);

        _game.Tap(view.CloseButton);
        _game.Run(1);
        Assert.False(Panels.IsAnyPanelOpen.Value);

        // A level that has been presented must not be presented again after a restart.
        _game.Restart();
        _game.Run(1);
        Assert.False(_game.Shows<ReputationLevelUpPanelView>());
    }

    [Fact]
    public void HoldingTheUpgradeButtonBringsTheLevelUpOverTheSheet()
    {
        _game.BuildBank(BankProgress.Opened);
        Panels.CloseAllPanels();
        // Enough cash that the long hold is not stopped by the price and buys its way to a new
        // reputation level.
        _game.SetCash(1e15);
        _game.OpenArea(AreaId.ServiceArea);

        _game.Hold(_game.UpgradeCard.UpgradeButton, seconds: 20);
        _game.Run(2);

        var view = _game.Find<ReputationLevelUpPanelView>();
        // The hold may pass several levels, and the panel must name the one at which the model
        // ended.
        Assert.Equal($"{_game.Get<IReputationLevelModel>().ReputationLevel.Value}", view.Level.Text);
        _game.Tap(view.CloseButton);
        _game.Run(0.5);
        Assert.False(_game.Shows<ReputationLevelUpPanelView>());
        Assert.True(_game.Shows<AreaUpgradePanelView>());
    }

    [Fact]
    public void EachLevelUpPresentsItsOwnNewCustomerOrNone()
    {
        // Level 6 brings nobody, so from there on customer and level differ by one: level 7 brings
        // customer 6. The jump from 2 to 5 presents the customer of level 5. The levels must rise,
        // because all cases share one game.
        foreach (var (level, customer) in new (int, int?)[] { (2, 2), (5, 5), (6, null), (7, 6) })
        {
            Reach(level);
            _game.Run(2);
            var view = _game.Find<ReputationLevelUpPanelView>();
            Assert.Equal($"{level}", view.Level.Text);
            Assert.Equal(customer is not null, _game.Shows<CustomerCardView>());
            Assert.Equal(customer is not null, _game.ShowsText("A new customer"));
            if (customer is { } id)
            {
                Assert.Equal($"customer/{(CustomerKind)id}", $"{view.Card.CharacterImage.Sprite}");
                Assert.True(
                    _game.ShowsText(
                        Numbers.Minified(_game.Get<ICustomerValueProvider>().GetCurrentValueForCustomer(id))
                    )
                );
            }
            _game.Tap(view.CloseButton);
            _game.Run(0.5);
        }
    }

    [Theory]
    [InlineData(1, 1, "0/55", false)]
    [InlineData(12, 8, "0/1", true)]
    [InlineData(30, 12, "Max", true)]
    public void ThePanelShowsProgressAndTheCustomersWonSoFar(int level, int unlocked, string progress, bool isScrolled)
    {
        Reach(level);
        // Reaching a level brings up its own panel, which would lie over the button that is tapped
        // next.
        Panels.CloseAllPanels();
        TapAnchor(ArrowLocation.OpenReputationPanel);
        _game.Run(0.5);

        var view = _game.Find<ReputationPanelView>();
        Assert.StartsWith(progress, view.LevelProgress.ProgressText.Text);
        // All twelve cards are listed in order, but only customers already won show their value.
        Assert.Equal(
            Enumerable.Range(1, 12).Select(id => id <= unlocked),
            _game.FindAll<CustomerCardView>().Select(card => card.ValueText.Node.IsActiveInHierarchy)
        );
        // The list opens at the customers won most recently, so it has moved at levels 12 and 30
        // but not at level 1.
        Assert.Equal(isScrolled, view.CustomerSpawnRate.Scroll.Offset > 1);
        Assert.Empty(_game.LayoutFaults(view.Node));
        var pays = 0d;
        // The current value arrives as soon as the subscription is made, so it is set before the
        // comparison. The subscription ends with this statement.
        using (_game.Get<ICustomerValueProvider>().GetValueForCustomer(1).Subscribe(value => pays = value))
            Assert.Equal(
                $"{InLineSprite.CustomerPayout.AddResizeWithOffset(15)} {Numbers.Minified(pays)}",
                _game.FindAll<CustomerCardView>().First().ValueText.Text
            );

        TapAnchor(ArrowLocation.CloseReputationPanel);
        _game.Run(0.5);
        Assert.False(Panels.IsAnyPanelOpen.Value);
    }

    [Fact]
    public void AListThatFitsStaysAtItsTop()
    {
        var list = new CustomerSpawnRateView();
        _game.Root.AddChild(Pieces.ScreenLayer(Layers.Panels, Pieces.Column(list.Build()).Stretched()));
        // The content is only 100 high and fits on the screen, so even a direct request to scroll
        // must leave the offset at 0.
        list.ScrollTo(list.Scroll.Content.AddChild(Pieces.Gap(100)));
        Assert.Equal(0, list.Scroll.Offset);
    }

    [Fact]
    public void TheBarIsHiddenWhileReputationIsLocked()
    {
        Assert.True(_game.Shows<ReputationHudView>());
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Reputation].SetIsUnlocked(false);
        Assert.False(_game.Shows<ReputationHudView>());
    }

    /// <summary>
    /// Finds a button by the place the tutorial arrow would point at. There must be exactly one
    /// anchor, and it may sit deep inside the button, hence the search through its parents.
    /// </summary>
    private void TapAnchor(ArrowLocation location) =>
        _game.Tap(
            Assert
                .Single(_game.Get<ITutorialArrowResolver>().GetAnchors(location))
                .Anchor.FindInParents<ReactiveButton>()!
        );

    /// <summary>
    /// Sets the total instead of adding to it, so calls do not build on each other. The extra
    /// amount counts from the threshold of the given level.
    /// </summary>
    private void Reach(int level, double plus = 0) =>
        _game
            .Currency(CurrencyType.Reputation)
            .SetAmount(_game.Get<IReputationData>().GetReputationValueForLevel(level) + plus);
}
