/*
 * Plays the business mode through its panels, once from the first step to a manager levelled up
 * with light bulbs, and otherwise along the less usual ways out of an audit. The shorter tests
 * jump ahead by writing the step index, opening a panel or filling a slot directly, and then act
 * on the screen that follows. OpenBusinessScreen, Seat and TapWhenReady carry the taps, each
 * waiting for its control or panel before using it. AssertNotStranded states the rule behind the
 * tests of interrupted audits: the player must end on an open panel or in the bank with its HUD.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.BusinessMode;

/// <summary>A chapter played as a player would: steps, a milestone, an audit lost and won, and the light bulbs after.</summary>
public sealed class BusinessModeByTapsTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    private IBusinessModeModel Track => _game.Get<IBusinessModeModel>();

    [Fact]
    public void A_chapter_from_its_first_step_to_the_light_bulbs_of_the_next_spent_on_a_manager()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        // The tutorials have hired these two by now.
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        // Has to cover all of the chapter's steps, since the test earns nothing on purpose along
        // the way.
        _game.Currency(CurrencyType.Cash).SetAmount(1e7);
        var panel = OpenBusinessScreen();

        // To the first milestone, whose reward is shown on one screen.
        for (var step = 0; step < 3; step++)
            TapWhenReady(panel.StepCompletionButton);
        // The third step is the first milestone of chapter 1, so its reward screen must follow the
        // third tap without a fourth.
        _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.5);
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        _game.RunUntil(() => _game.Shows<BusinessModePanelView>(), timeoutSeconds: 5);
        // StepIndex counts the steps completed, so the chapter is ready for its audit once it
        // equals MaxSteps. The loop tests the model and not the button, because a reward screen
        // may be covering the button.
        while (Track.StepIndex.Value < Track.MaxSteps.Value)
        {
            TapWhenReady(panel.StepCompletionButton);
            _game.RunUntil(
                () => _game.Shows<PurchaseFeedbackPanelView>() || _game.CanTap(panel.StepCompletionButton.Node),
                timeoutSeconds: 10
            );
            if (_game.Shows<PurchaseFeedbackPanelView>())
            {
                _game.Run(0.5);
                _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
                _game.Run(0.5);
            }
        }

        // One manager is not enough.
        TapWhenReady(panel.MiniGameButton);
        Assert.True(
            _game.Get<CountingHouse.Game.BusinessMode.Switching.IBusinessModeSwitchService>().IsInsideBusinessMode.Value
        );
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        // Any seat will do here, as the manager is meant to lose; the match of speciality only
        // matters for the second attempt.
        Seat(overview, 0, first);
        TapWhenReady(overview.StartButton);
        TapWhenReady(_game.WaitFor<BusinessModeMiniGameConfirmationPanelView>().ContinueButton);
        TapWhenReady(_game.WaitFor<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton);
        // A lost audit costs no progress but grants none either: the chapter stays the same and
        // the line-up comes back for another try.
        Assert.Equal(1, Track.ChapterId.Value);

        // Each in a seat of their own speciality is.
        overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        var slots = _game.Get<IBusinessModeMiniGameSelectionModel>().Slots;
        // FindIndex takes the first slot that favours the speciality, so two managers of the same
        // one would be sent to the same seat. The test therefore relies on these two having
        // different specialities, each present among the slots.
        foreach (var manager in new[] { first, second })
            Seat(overview, slots.ToList().FindIndex(slot => slot.BonusSpeciality == manager.Speciality), manager);
        // This line-up is strong enough to start without the confirmation panel, so the next thing
        // to wait for is the reward.
        TapWhenReady(overview.StartButton);
        _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.5);
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        TapWhenReady(_game.WaitFor<BusinessModeMiniGameCompletedPanelView>().CloseButton);
        _game.RunUntil(() => _game.Shows<BusinessModePanelView>(), timeoutSeconds: 5);
        Assert.Equal((2, 0), (Track.ChapterId.Value, Track.StepIndex.Value));
        Assert.True(panel.StepButtonParent.IsActive);
        TapWhenReady(panel.CloseButton);
        _game.Run(2);

        // An hour away.
        _game.Restart(TimeSpan.FromHours(1));
        var pool = _game.Get<IIdleLightBulbsModel>().UnclaimedLightBulbAmount.Value;
        // The base value is a rate per minute, so an hour makes 60 times as much: at 1 a minute
        // the pool holds 60. The comparison is exact, so the hour may not be cut short by a cap or
        // raised by a bonus.
        Assert.Equal(_game.Get<IIdleLightBulbsConfig>().BaseLightBulbsValue * 60, pool);
        // The panel has to be found again, since the one held so far belongs to the game before
        // the restart.
        panel = OpenBusinessScreen();
        Assert.Equal(
            $"{InLineSprite.LightBulb} 1/m",
            _game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsPerMinute.Text
        );
        var bulbs = _game.AmountOf(GameItemType.LightBulbs);
        TapWhenReady(_game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButton);
        TapWhenReady(_game.WaitFor<IdleLightBulbsPanelView>().ClaimButton);
        _game.Run(1);
        // The claim pays the amount read right after the restart, although some seconds of play
        // lie in between.
        Assert.Equal(bulbs + pool, _game.AmountOf(GameItemType.LightBulbs));
        TapWhenReady(panel.CloseButton);
        _game.Run(2);

        // And on a manager.
        var level = _game.Manager(1).Upgrade.Level.Value;
        TapWhenReady(_game.Find<OpenManagerPanelView>().OpenButton);
        var managers = _game.WaitFor<ManagerPanelView>();
        _game.Run(0.5);
        // Picked by id and not by position, because the level checked afterwards is that of
        // manager 1.
        var card = managers
            .UnlockedManagerCollectionGrid.Children.Select(child => child.Get<ManagerCardView>()!)
            .First(view => view.Id == 1);
        TapWhenReady(card.Button);
        TapWhenReady(_game.WaitFor<ManagerDetailPanelView>().LevelUpButton);
        Assert.Equal(level + 1, _game.Manager(1).Upgrade.Level.Value);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void Leaving_the_audit_as_another_panel_opens_returns_to_the_business_screen_once_that_one_closes()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        _game.Hire(1);
        OpenBusinessScreen();
        // Opened through the service because the chapter's steps are not done and its own button
        // would not lead here yet.
        _game.Get<IPanelManagementService>().OpenPanel<BusinessModeMiniGameOverviewPanelView>();
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        _game.Run(1);

        // Something else takes the screen as the overview closes, such as a second finger on another control.
        var panels = _game.Get<IPanelManagementService>();
        // No Run stands between this tap and the opening of the settings, so the second panel
        // arrives while the overview is still on its way out. Letting time pass here would turn
        // this into an ordinary close and no longer test the overlap.
        _game.Tap(overview.CloseButtons[0]);
        panels.OpenPanel<SettingsPanelView>();
        _game.Run(1);
        Assert.False(_game.Shows<BusinessModeMiniGameOverviewPanelView>());
        panels.ClosePanel<SettingsPanelView>();
        _game.Run(2);

        // The overview's return to the business screen must outlast the settings panel, and not be
        // dropped because something else was open at the time.
        Assert.True(_game.Shows<BusinessModePanelView>());
    }

    [Fact]
    public void A_won_audit_returns_to_the_business_screen_when_the_idle_cash_came_up_during_it()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        var persistence = _game.Get<IBusinessModePersistence>();
        // As many completed steps as the chapter has puts the track right before its audit without
        // buying any. It is written before the business screen opens, so the screen comes up with
        // the audit on offer.
        persistence.StepIndex.Value = _game.Get<IBusinessModeData>().GetTotalSteps(persistence.ChapterId.Value);
        var managers = new[] { _game.Hire(1), _game.Hire(2) };
        var panel = OpenBusinessScreen();
        TapWhenReady(panel.MiniGameButton);
        _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        var slots = _game.Get<IBusinessModeMiniGameSelectionModel>().Slots;
        // Fills the slots on the model to save the taps, which the first test covers. First throws
        // if no slot favours a manager's speciality.
        foreach (var manager in managers)
            slots.First(slot => slot.BonusSpeciality == manager.Speciality).SelectManager(manager);
        TapWhenReady(_game.Find<BusinessModeMiniGameOverviewPanelView>().StartButton);

        // Back in the window while the audit runs: the idle cash comes up on top of it.
        _game.Run(0.5);
        _game.Get<IIdleCashPopUpModel>().TriggerIdleCashPanel();
        _game.WaitFor<IdleCashPopUpView>();
        // The audit keeps running beneath the pop-up, and its reward appears without the pop-up
        // being closed by hand.
        _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.5);
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        // Its panel took the pop-up's place, and left the finished audit behind it.
        TapWhenReady(_game.WaitFor<BusinessModeMiniGameCompletedPanelView>().CloseButton);
        _game.Run(2);
        Assert.True(_game.Shows<BusinessModePanelView>());
        Assert.False(_game.Shows<BusinessModeMiniGamePanelView>());

        // Leaving by key has to work after this detour too, whether it ends on another panel or in
        // the bank.
        _game.PressKey(Key.Escape);
        _game.Run(2);
        AssertNotStranded();
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// The number says how far into the audit the player gets before everything is closed. The
    /// conditions add up: 1 opens the line-up, 2 also starts and confirms the audit, and 3 taps
    /// nothing further but waits for the loss to show.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void However_the_business_screens_last_panel_goes_the_player_is_left_on_it_or_in_the_bank(int taps)
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        var persistence = _game.Get<IBusinessModePersistence>();
        persistence.StepIndex.Value = _game.Get<IBusinessModeData>().GetTotalSteps(persistence.ChapterId.Value);
        var manager = _game.Hire(1);
        var panel = OpenBusinessScreen();
        // Seated alone, so the audit asks for confirmation and then ends in a loss, which the
        // later cases wait for. The cases that stop earlier simply do not use it.
        _game.Get<IBusinessModeMiniGameSelectionModel>().Slots[0].SelectManager(manager);

        // The screen, the line-up, the audit running, and the audit's outcome over it.
        if (taps > 0)
            TapWhenReady(panel.MiniGameButton);
        if (taps > 1)
            TapWhenReady(_game.WaitFor<BusinessModeMiniGameOverviewPanelView>().StartButton);
        if (taps > 1)
            TapWhenReady(_game.WaitFor<BusinessModeMiniGameConfirmationPanelView>().ContinueButton);
        if (taps > 2)
            _game.WaitFor<BusinessModeMiniGameLossFeedbackPanelView>();
        _game.Run(0.5);

        // Taken away by something else, with none of its own ways out.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(3);

        AssertNotStranded();
        // Nothing that the audit held back is still held: back in the bank, the key offers to close the game.
        var inside = _game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode;
        // Each press may only go back by one panel, so several can be needed; if the player is in
        // the bank already, none is made. The limit of four turns a screen that cannot be left
        // into a failed assertion instead of an endless loop.
        for (var presses = 0; inside.Value && presses < 4; presses++)
        {
            _game.PressKey(Key.Escape);
            _game.Run(1.5);
        }
        Assert.False(inside.Value);
        // One press more than it took to leave. If the audit still kept the key blocked, the offer
        // to close the game would not appear.
        _game.PressKey(Key.Escape);
        _game.Run(0.5);
        Assert.True(_game.Shows<CloseGamePanelView>());
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>On a business screen's panel, or in the bank with the HUD.</summary>
    private void AssertNotStranded()
    {
        // Each side has its own sign of a way onward: inside the business mode an open panel, in
        // the bank the HUD. Having neither would leave the player with nothing to tap.
        if (_game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value)
            Assert.True(_game.Get<IPanelManagementService>().IsAnyPanelOpen.Value, "No panel, and no HUD.");
        else
            Assert.True(_game.Get<HudView>().Node.IsActiveInHierarchy, "The HUD is hidden in the bank.");
    }

    /// <summary>
    /// Needs the manager features unlocked first, as each test does, and returns the panel after a
    /// second in which it can settle.
    /// </summary>
    private BusinessModePanelView OpenBusinessScreen()
    {
        _game.Run(0.5);
        TapWhenReady(_game.Find<OpenBusinessModePanelView>().OpenButton);
        var panel = _game.WaitFor<BusinessModePanelView>();
        _game.Run(1);
        return panel;
    }

    private void Seat(BusinessModeMiniGameOverviewPanelView overview, int slot, IManagerModel manager)
    {
        TapWhenReady(overview.ManagerDisplayViews[slot].Button);
        _game.WaitFor<BusinessModeMiniGameManagerSelectionPanelView>();
        _game.Run(0.5);
        // Searches the whole screen, where one manager may have more than one card, and keeps the
        // one that can be tapped now. IsAttached comes first so that CanTap is only asked about
        // cards that are still part of the screen.
        var card = _game
            .FindAll<ManagerCardView>()
            .First(view => view.Button.IsAttached && view.Id == manager.Id && _game.CanTap(view.Button.Node));
        _game.Tap(card.Button);
        _game.Run(0.5);
    }

    private void TapWhenReady(ReactiveButton button)
    {
        // Both conditions are needed: a button can be within reach of a tap and still be switched
        // off, or be switched on while another panel covers it. The wait runs for up to ten
        // seconds, and the short Run after the tap lets its effect begin.
        _game.RunUntil(() => _game.CanTap(button.Node) && button.IsInteractable.Value, timeoutSeconds: 10);
        _game.Tap(button);
        _game.Run(0.3);
    }
}
