/*
 * Checks the parts of the HUD in a running game: the counters and the income figure, the buttons
 * and panels they open, fading, and the region row. Most tests change a model, let frames pass and
 * then read the views, since the views follow the models over time. Shop and Counter look their
 * object up on each use, which matters once a test unlocks a feature or enters another bank. Each
 * test case gets its own game, disposed when it ends.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.CoreLoop.Reputation.Panel;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Presentation.Hud.Fade;
using CountingHouse.Game.Presentation.Hud.Regions;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Presentation.Hud;

public sealed class HudTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    private IFeatureUnlockModel Shop => _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_income_under_cash_keeps_its_made_look_until_the_vault_has_a_live_figure()
    {
        _game.BuildBank(BankProgress.Opened);
        // Carts are still on their way: nothing computed stands in for what they will bring.
        _game.Run(0.5);
        var chip = _game.Find<LiveStatisticsValueView>();
        Assert.False(chip.Ground!.IsActiveInHierarchy);
        Assert.Equal("", chip.Label.Text);

        // A tracked 120 has to read as 2 per second, a sixtieth of it.
        _game.Get<ILiveStatisticsModel>().TrackValue(LiveStatisticsType.VaultCash, 120);
        _game.Step();
        Assert.True(chip.Ground.IsActiveInHierarchy);
        Assert.Equal(LocalizationService.CashPerSecondWithBillIcon(2), chip.Label.Text);
    }

    [Fact]
    public void ACounterGoesOnFromWhatItShowsAndBouncesOnlyUpwardsEvenWhileTimeStands()
    {
        // The gold counter exists only once the shop is unlocked.
        Shop.Unlock();
        var gold = _game.Currency(CurrencyType.Premium);
        var text = Counter(CurrencyType.Premium)!.Amount.Text;
        gold.SetAmount(0);
        _game.Run(1);
        // With the time scale at zero the steps below still have to move the counter, so it cannot
        // run on scaled game time.
        _game.Loop.Time.Scale = 0;

        gold.SetAmount(900);
        _game.Step(6);
        var shown = int.Parse(text.Text);
        // After six frames the figure is between the two ends, neither still at 0 nor already at
        // 900.
        Assert.InRange(shown, 1, 899);
        Assert.True(text.Node.LocalScale.X > 1);

        gold.SetAmount(950);
        _game.Step();
        // One frame after the new target the figure may not be lower than what was shown, as a
        // restart from 0 would make it, nor have jumped to 900 or beyond.
        Assert.InRange(int.Parse(text.Text), shown, 899);
        _game.Step(60);
        Assert.Equal("950", text.Text);

        gold.SetAmount(7);
        _game.Step(6);
        // Going down from 950 to 7 the text counts as before but keeps its scale of 1, so there is
        // no bounce.
        Assert.Equal(1, text.Node.LocalScale.X, 0.001);
        _game.Step(60);
        Assert.Equal("7", text.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_counter_counts_to_a_reward_as_it_is_credited_whatever_is_still_flying(bool delayed)
    {
        Shop.Unlock();
        var gold = _game.Currency(CurrencyType.Premium);
        gold.SetAmount(35);
        _game.Run(1);
        var text = Counter(CurrencyType.Premium)!.Amount.Text;
        // Stands for the moment at which a delayed reward may be shown; nothing is sent through it
        // until the count has been checked.
        var show = new Subject<Unit>();
        var reward = new RewardDto(
            RewardFeedbackType.CurrencyParticles,
            new RewardItem(GameItemType.PremiumCurrency, 0, 5)
        );
        var items = _game.Get<IGameItemProcessingLocator>();
        var flights = new List<int>();
        using var _ = _game.Get<IFloatersParticlesTriggerBus>().OnPlayParticle.Subscribe(f => flights.Add(f.Amount));

        if (delayed)
            items.ProcessDelayed(reward, show);
        else
            items.Process(reward);
        var seen = new List<string>();
        // The condition also takes down the text on each check, so the figures passed on the way
        // from 35 to 40 can be examined afterwards.
        _game.RunUntil(
            () =>
            {
                seen.Add(text.Text);
                return text.Text == "40";
            },
            timeoutSeconds: 1
        );

        // The count starts with the credit: for a delayed reward, before its icons are even sent.
        Assert.Equal(40, gold.Amount.Value);
        Assert.Contains(seen, each => int.Parse(each) is > 35 and < 40);
        // An immediate reward has sent its one flight of 5 by now, a delayed one none.
        Assert.Equal(delayed ? [] : [5], flights);
        show.OnNext(Unit.Default);
        _game.Run(2);
        // Both cases end with a single flight: the signal releases the delayed one and does not
        // repeat the immediate one. The text stays at 40, so landing icons add nothing to it.
        Assert.Equal([5], flights);
        Assert.Equal("40", text.Text);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void GoldShowsOnceTheShopIsUnlockedAndFollowsIntoTheNextBank()
    {
        Shop.SetIsUnlocked(false);
        Assert.Null(Counter(CurrencyType.Premium));
        Shop.Unlock();
        // Kept from the first bank, to show below that the new amount reaches the new bank's
        // counter and not this label.
        var old = Counter(CurrencyType.Premium)!.Amount.Text;

        _game.EnterBank(StageId.Stage_1);
        _game.Currency(CurrencyType.Premium).SetAmount(321);
        _game.Run(1);

        Assert.Equal("321", Counter(CurrencyType.Premium)!.Amount.Text.Text);
        Assert.NotEqual("321", old.Text);
    }

    [Fact]
    public void TicketsShowOnlyWhileThereAreAny()
    {
        var count = _game.Find<AdTicketInventoryView>().InventoryText;
        // Ending on zero again checks that the count hides after it has been shown, not just that
        // it starts hidden.
        foreach (var tickets in new[] { 0, 3, 0 })
        {
            _game.Currency(CurrencyType.AdTickets).SetAmount(tickets);
            _game.Step();
            Assert.Equal(tickets > 0, count.Node.IsActiveInHierarchy);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlusNeedsTheShopAndCanBeForcedOff(bool forceHide)
    {
        Shop.SetIsUnlocked(false);
        // The view is built while the shop is locked and then kept, so the plus has to react to
        // the unlocking. Building it here also lets the test choose forceHide.
        var view = _game.Scopes.Innermost.InstantiateTemplate(() =>
            ResourcesHudView.Build(CurrencyType.Cash, null, forceHide).Get<ResourcesHudView>()
        );
        Assert.False(view.PlusButton.Node.IsActive);
        Shop.Unlock();
        Assert.Equal(!forceHide, view.PlusButton.Node.IsActive);
    }

    [Fact]
    public void OnlyTheAreaSheetHidesTheButtonsAndTheTopRowStays()
    {
        foreach (var feature in _game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        _game.Get<IPlayableAreaSelectionModel>().OpenFor(AreaId.VaultRoom);
        _game.Run(0.5);
        Assert.False(_game.Shows<OpenAdCampaignPanelView>());
        Assert.NotNull(Counter(CurrencyType.Cash));

        // The same tap is made with the area sheet open and after it is closed. The second one
        // opens the panel, which shows that the first failed because of the sheet.
        TapReputation();
        Assert.False(_game.Shows<ReputationPanelView>());

        _game.Get<IPanelManagementService>().CloseAllPanels();
        TapReputation();
        Assert.True(_game.Shows<ReputationPanelView>());
        Assert.True(_game.Shows<OpenAdCampaignPanelView>());

        void TapReputation()
        {
            _game.Tap(_game.Find<OpenReputationPanelView>().Button);
            _game.Run(0.5);
        }
    }

    [Fact]
    public void TheHudFadesOutAndInAndItsGearOpensTheSettings()
    {
        var fade = _game.Get<IFadeHudModifier>();
        fade.FadeOut();
        // Both fades get 0.6 seconds; the gear is tapped only after the second, when the HUD is
        // back.
        _game.Run(0.6);
        Assert.False(_game.Shows<HudView>());

        fade.FadeIn();
        _game.Run(0.6);
        _game.Tap(_game.Find<OpenSettingsPanelView>());
        _game.WaitFor<SettingsPanelView>(timeoutSeconds: 1);
    }

    [Fact]
    public void ARegionThatTheBankLacksIsLockedAndComingSoon()
    {
        // The row gets a panel layer of its own and is pinned to the centre, so that its second
        // button can be tapped on screen.
        var layer = _game.Root.AddChild(Pieces.ScreenLayer(Layers.Panels));
        var row = _game.Scopes.Innermost.InstantiateTemplate(
            () => RegionSelectionView.Build(RegionId.Region_0, (RegionId)1),
            layer
        );
        ((Widget)row.Node).Pinned(Pin.Center);
        _game.Step();

        Assert.Equal([false, true], row.ItemViews.Select(item => item.LockedOverlay.IsActive));
        _game.Tap(row.ItemViews[1].Button);
        _game.Run(0.5);
        Assert.True(_game.ShowsText("# Coming Soon! #"));
    }

    /// <summary>
    /// Gives null when no such counter is found, as for gold before the shop is unlocked. It
    /// searches afresh on each call, so after a change of bank it finds the new counter.
    /// </summary>
    private ResourcesHudView? Counter(CurrencyType type) =>
        _game.FindAll<ResourcesHudView>().Find(view => view.CurrencyType == type);
}
