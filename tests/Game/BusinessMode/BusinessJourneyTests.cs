/*
 * Plays the first chapter in one started game, from buying its steps to levelling up a manager
 * with light bulbs, mostly by tapping controls found on screen. A single long test carries the
 * state, so each stage depends on what the one before left behind: the bought steps open the
 * audit, the won audit opens chapter 2, and the restart lets the light bulb pool fill. Seat fills
 * one place in the audit line-up and Continue dismisses a reward screen. The Run and RunUntil
 * calls between taps give panels time to open and close, so the taps cannot simply be moved closer
 * together.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.BusinessMode;

/// <summary>A chapter played through by taps alone, as a player would.</summary>
public sealed class BusinessJourneyTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on every access rather than kept in a field, so after a Restart it is asked of the
    /// game that is then running.
    /// </summary>
    private IBusinessModeModel Track => _game.Get<IBusinessModeModel>();

    [Fact]
    public void Steps_to_an_audit_lost_then_won_then_a_pool_of_light_bulbs_an_hour_later_spent_on_a_manager()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        _game.Hire(1);
        // The loop below does nothing to earn cash, so the whole chapter has to be payable from
        // this one amount.
        _game.Currency(CurrencyType.Cash).SetAmount(1e12);
        _game.Run(0.3);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        var panel = _game.WaitFor<BusinessModePanelView>();

        // This is the live amount and not a number: each later read of its Value gives the balance
        // at that moment.
        var bulbs = _game.Get<ICurrencyCollectionProvider>()[CurrencyType.LightBulbs].Amount;
        while (!Track.CanStartChapterCompletion.Value)
        {
            _game.RunUntil(() => _game.CanTap(panel.StepCompletionButton.Node), timeoutSeconds: 10);
            _game.Tap(panel.StepCompletionButton);
            // A step either leads straight to the next one or, when it pays a reward screen,
            // covers the button until that is dismissed. Waiting for whichever comes first keeps
            // the loop from stalling on milestone steps.
            _game.RunUntil(
                () => _game.Shows<PurchaseFeedbackPanelView>() || _game.CanTap(panel.StepCompletionButton.Node),
                timeoutSeconds: 10
            );
            if (_game.Shows<PurchaseFeedbackPanelView>())
                Continue();
        }
        Assert.True(bulbs.Value > 0);

        // Alone, manager 1 falls short of the auditor.
        _game.RunUntil(() => _game.CanTap(panel.MiniGameButton.Node), timeoutSeconds: 10);
        _game.Tap(panel.MiniGameButton);
        _game.Run(1);
        Assert.True(
            _game.Get<CountingHouse.Game.BusinessMode.Switching.IBusinessModeSwitchService>().IsInsideBusinessMode.Value
        );
        var overview = Seat(_game.WaitFor<BusinessModeMiniGameOverviewPanelView>(), 1);
        _game.Tap(overview.StartButton);
        _game.Run(0.5);
        // This panel comes up for the line-up that falls short; the second audit below starts
        // without it.
        _game.Tap(_game.Find<BusinessModeMiniGameConfirmationPanelView>().ContinueButton);
        // The whole audit plus a second, so that its outcome has time to appear.
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 1);
        _game.Tap(_game.WaitFor<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton);
        Assert.Equal(1, Track.ChapterId.Value);

        _game.Hire(2);
        overview = Seat(_game.WaitFor<BusinessModeMiniGameOverviewPanelView>(), 2);
        _game.Tap(overview.StartButton);
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 0.5);
        _game.WaitFor<PurchaseFeedbackPanelView>();
        Continue();
        _game.Tap(_game.WaitFor<BusinessModeMiniGameCompletedPanelView>().CloseButton);
        panel = _game.WaitFor<BusinessModePanelView>();
        _game.Run(1);
        // Winning moves on one chapter and sets the step count back to zero in the same go.
        Assert.Equal((2, 0), (Track.ChapterId.Value, Track.StepIndex.Value));
        Assert.True(panel.StepButtonParent.IsActive);

        // An hour later the pool has filled.
        _game.Restart(TimeSpan.FromHours(1));
        _game.Run(1);
        Assert.True(_game.Get<IIdleLightBulbsModel>().UnclaimedLightBulbAmount.Value > 0);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        _game.Run(1);
        Assert.Contains("0.5", _game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsPerMinute.Text);
        // Read before the amount is fetched again, so the claim is measured against the balance
        // held ahead of the restart.
        var before = bulbs.Value;
        bulbs = _game.Get<ICurrencyCollectionProvider>()[CurrencyType.LightBulbs].Amount;
        _game.Tap(_game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButton);
        _game.Run(0.5);
        _game.Tap(_game.WaitFor<IdleLightBulbsPanelView>().ClaimButton);
        _game.Run(1);
        Assert.True(bulbs.Value > before);

        // And the light bulbs level a manager up.
        _game.Tap(_game.Find<BusinessModePanelView>().CloseButton);
        _game.Run(1.5);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        var managers = _game.WaitFor<ManagerPanelView>();
        _game.Run(0.5);
        // Takes the first card, whichever manager it shows, because the check below only needs the
        // balance to fall.
        _game.Tap(managers.UnlockedManagerCollectionGrid.Children[0].Get<ManagerCardView>()!.Button);
        var detail = _game.WaitFor<ManagerDetailPanelView>();
        _game.Run(0.5);
        // Despite its name this holds the balance just before the level-up, not what the level-up
        // costs.
        var spent = bulbs.Value;
        _game.Tap(detail.LevelUpButton);
        _game.Run(0.5);
        Assert.True(bulbs.Value < spent);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>Seats the manager in the seat of their speciality, by tapping the seat and then their card.</summary>
    private BusinessModeMiniGameOverviewPanelView Seat(BusinessModeMiniGameOverviewPanelView overview, int managerId)
    {
        _game.Run(1);
        var slots = _game.Get<IBusinessModeMiniGameSelectionModel>().Slots;
        // The position among the slots is also the position of the seat's view. A speciality that
        // no slot favours gives -1, and the tap below then fails on the index.
        var seat = slots.ToList().FindIndex(slot => slot.BonusSpeciality == _game.Manager(managerId).Speciality);
        _game.Tap(overview.ManagerDisplayViews[seat].Button);
        var choice = _game.WaitFor<BusinessModeMiniGameManagerSelectionPanelView>();
        _game.Run(0.5);
        var card = choice.Node.FindAllInChildren<ManagerCardView>().First(card => card.Id == managerId);
        _game.Tap(card.Button);
        _game.Run(1);
        // Hands back the panel it was given, so a caller can wait for the overview, seat a manager
        // and keep the panel in one expression.
        return overview;
    }

    private void Continue()
    {
        // Fetched before the tap so that the wait at the end watches this very panel go.
        var reward = _game.Find<PurchaseFeedbackPanelView>();
        _game.Run(0.8);
        // A point halfway across and 92% along the height: on a screen of 1000 by 2000 that is
        // (500, 1840).
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        _game.RunUntil(() => !reward.Node.IsActive, timeoutSeconds: 3);
    }
}
