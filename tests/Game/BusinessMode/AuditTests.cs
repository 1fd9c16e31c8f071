/*
 * Plays the business mode's audit from line-up to outcome in a running game. ReadyForAudit puts
 * the saved progress where an audit can begin, managers are hired and seated in the slots of
 * LineUp, and StartMiniGame or a tap on the start button sets the audit going. The model settles a
 * won audit at once, while the panels that tell of it follow in game time, so the tests check the
 * state first and then run the game to see the panels. The analytics log, attached as the game
 * starts, shows how often an audit was played and how it ended.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class AuditTests : IDisposable
{
    /// <summary>
    /// Set before the constructor's body runs, so the log is there to be attached when the game
    /// starts. xUnit makes a new instance for each test, so neither the log nor the game is shared
    /// between them.
    /// </summary>
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public AuditTests() => _game = GameHarness.Start(_log.Attach);

    public void Dispose() => _game.Dispose();

    private IBusinessModeModel Track => _game.Get<IBusinessModeModel>();
    private IBusinessModeMiniGameSelectionModel LineUp => _game.Get<IBusinessModeMiniGameSelectionModel>();
    private IBusinessModeMiniGameModel Audit => _game.Get<IBusinessModeMiniGameModel>();
    private IBusinessModeData Data => _game.Get<IBusinessModeData>();

    /// <summary>
    /// Writes the saved progress directly: a step index equal to the chapter's total means that its
    /// steps are all done, without playing or paying for them. LineUp then has the slots of that
    /// chapter.
    /// </summary>
    private void ReadyForAudit(int chapter)
    {
        var persistence = _game.Get<IBusinessModePersistence>();
        persistence.ChapterId.Value = chapter;
        persistence.StepIndex.Value = Data.GetTotalSteps(chapter);
    }

    /// <summary>
    /// Takes the first slot that favours the speciality and throws if the chapter has none, so
    /// callers must hire managers who suit the chapter.
    /// </summary>
    private IBusinessModeManagerSlotModel SlotOf(ManagerSpeciality speciality) =>
        LineUp.Slots.First(slot => slot.BonusSpeciality == speciality);

    /// <summary>
    /// Gathers the audits logged since the game started, so a later call in the same test includes
    /// the earlier ones.
    /// </summary>
    private List<ProgressionMilestoneEventPayload> Played() =>
        [
            .. _log.Of<ProgressionMilestoneEventPayload>()
                .Where(p => p.ProgressionMilestone == ProgressionEvent.BMAuditPlayed),
        ];

    [Fact]
    public void Slots_list_the_last_row_first_and_count_a_matching_speciality_boosted_and_following_levels()
    {
        ReadyForAudit(1);
        Assert.Equal(Data.GetMiniGameManagerSlots(1).Reverse(), LineUp.Slots.Select(slot => slot.BonusSpeciality));

        var operations = _game.Hire(1, cards: 3); // Operations
        var slot = SlotOf(operations.Speciality);
        slot.SelectManager(operations);
        Assert.Equal(operations.BusinessMode.BoostedEfficiency.Value, LineUp.TotalEfficiency.Value);
        // The same manager is put in a slot that favours another speciality and then taken out of
        // the matching one. What remains is one seat, which counts the plain efficiency instead of
        // the boosted one.
        LineUp.Slots.First(other => other != slot).SelectManager(operations);
        slot.SelectManager(null);
        Assert.Equal(operations.BusinessMode.Efficiency.Value, LineUp.TotalEfficiency.Value);

        // Pays for the level-up below. The manager is not seated again afterwards, so a higher
        // total shows that the line-up follows the level by itself.
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e6);
        var before = LineUp.TotalEfficiency.Value;
        Assert.True(operations.Upgrade.TryLevelUp());
        Assert.True(LineUp.TotalEfficiency.Value > before);
    }

    /// <summary>
    /// Covers the exact limit, just under it, a hair above it, and a requirement of nothing met by
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(100, 99, false)]
    [InlineData(100, 100.0000001, true)]
    [InlineData(0, 0, true)]
    public void The_requirement_is_met_at_equality(double required, double total, bool enough) =>
        Assert.Equal(enough, BusinessModeMiniGameSelectionModel.IsEnough(required, total));

    /// <summary>
    /// Goes through a lost audit and a won one in the same game, so that the second also proves
    /// that the first left nothing behind.
    /// </summary>
    [Fact]
    public void A_lost_audit_keeps_everything_and_a_won_one_enters_the_next_chapter_and_pays_its_rewards_once()
    {
        ReadyForAudit(1);
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        SlotOf(first.Speciality).SelectManager(first);
        Assert.False(LineUp.HasRequiredEfficiency.Value);

        // Counts how often the reset animation has finished, by which the test knows when the
        // character has gone back to its desk.
        var resets = 0;
        using var watch = _game
            .Get<IBusinessModeAnimationService>()
            .AnimationCompleted.Where(name => name == _game.Get<IBusinessModeAnimationConfig>().ResetTrigger)
            .Subscribe(_ => resets++);
        // With too low a total the start only brings up a confirmation; OpenMiniGame is what goes
        // on to the audit itself.
        Audit.StartMiniGame();
        _game.Run(0.5);
        Assert.True(_game.Shows<BusinessModeMiniGameConfirmationPanelView>());
        Audit.OpenMiniGame();
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 1);
        Assert.True(_game.Shows<BusinessModeMiniGameLossFeedbackPanelView>());
        // A reward shown meanwhile, from elsewhere, does not make a lost audit look won.
        _game
            .Get<IGameItemProcessingLocator>()
            .Process(new(RewardFeedbackType.CurrencyParticles, new RewardItem(GameItemType.Cash, 0, 1)));
        _game.Run(2);
        Assert.False(_game.Shows<BusinessModeMiniGameCompletedPanelView>());
        // The step index stays at the chapter's total, so the audit can be tried again straight
        // away.
        Assert.Equal((1, Data.GetTotalSteps(1)), (Track.ChapterId.Value, Track.StepIndex.Value));
        Assert.Same(first, SlotOf(first.Speciality).AssignedManager.Value);
        Assert.Equal(false, Assert.Single(Played()).Context["BMAuditWon"]);

        // The reset waits for the player: none has finished while the loss panel is open, and one
        // has by the time the overview is back.
        Assert.Equal(0, resets);
        _game.Tap(_game.Find<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton);
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        Assert.Equal(1, resets);

        // The bar opens at the line-up's total, and runs from there to each new one in the colours of the outcome.
        var config = _game.Get<IBusinessModeConfig>();
        var required = LineUp.RequiredEfficiency.Value;
        var before = LineUp.TotalEfficiency.Value;
        // Both numbers lose their fraction, so a total of 12.9 against 40.2 reads "12 / 40".
        string Figures(double total) => $"{(int)total} / {(int)required}";
        Assert.Equal(
            (Figures(before), (float)(before / required)),
            (overview.ProgressBarText.Text, overview.ProgressBar.Value)
        );
        Assert.Equal(config.GetProgressBarFillGradient(false), overview.ProgressBarFill.Gradient);
        SlotOf(second.Speciality).SelectManager(second);
        Assert.True(LineUp.HasRequiredEfficiency.Value);
        _game.Run(0.1);
        // A tenth of a second in, the bar must have left its old value but not yet arrived, which
        // shows that it runs and does not jump.
        Assert.InRange(overview.ProgressBar.Value, before / required + 0.01, 0.99);
        _game.Run(0.5);
        // The bar ends at exactly 1 even where the total is above what is required, while the text
        // gives the real total.
        Assert.Equal(
            (Figures(LineUp.TotalEfficiency.Value), 1f),
            (overview.ProgressBarText.Text, overview.ProgressBar.Value)
        );
        Assert.Equal(
            (config.GetProgressBarFillGradient(true), config.GetProgressBarTextColor(true)),
            (overview.ProgressBarFill.Gradient, overview.ProgressBarText.Color)
        );
        // Picked before the audit starts, so that the manager on the card can be checked
        // afterwards. First throws if the chapter's rewards hold no manager card.
        var card = Data.GetChapterRewards(2).First(item => item.GameItemType == GameItemType.ManagerCard);
        _game.Run(0.5);
        _game.Tap(overview.StartButton);

        // Nothing is run between the tap and these checks: the new chapter, the emptied slots and
        // the unlocked manager must be there at once, before the audit has played on the screen.
        // The state still names chapter 1, the one that was audited.
        Assert.Equal((2, 0), (Track.ChapterId.Value, Track.StepIndex.Value));
        Assert.Equal(new MiniGameStateDto(1, true), Audit.MiniGameState);
        Assert.All(LineUp.Slots, slot => Assert.Null(slot.AssignedManager.Value));
        Assert.Equal(Data.GetMiniGameManagerSlots(2).Count(), LineUp.Slots.Count);
        Assert.True(_game.Manager(card.SubType).Unlocked.Value);
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 0.5);
        // The rewards come first, so the completed panel must not be up yet when the audit ends.
        Assert.False(_game.Shows<BusinessModeMiniGameCompletedPanelView>());
        var rewards = _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(1);
        // The rewards are dismissed by a tap on the screen itself, at half its width and 92
        // percent of its height, not by a button.
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        _game.RunUntil(() => _game.Shows<BusinessModeMiniGameCompletedPanelView>(), timeoutSeconds: 5);
        // The character is back at its desk once the rewards have been seen, before the chapter is celebrated.
        Assert.Equal(2, resets);
        Assert.False(_game.Shows<BusinessModeMiniGameLossFeedbackPanelView>());
        Assert.Equal("2", _game.Find<BusinessModeMiniGameCompletedPanelView>().NextChapterText.Text);
        // The rates read as the business screen's pool reads them, behind the bulb.
        var completed = _game.Find<BusinessModeMiniGameCompletedPanelView>();
        Assert.Equal(
            ($"{InLineSprite.LightBulb} 0/m", $"{InLineSprite.LightBulb} 1/m"),
            (completed.PreviousChapterIdleLightBulbs.Text, completed.NextChapterIdleLightBulbs.Text)
        );
        Assert.Equal(("Chapter 1", "Chapter 2"), (completed.PreviousChapterName.Text, completed.NextChapterName.Text));
        // The log still holds the lost audit, so the won one is looked for by its context, and
        // there must be just one.
        Assert.Single(Played(), played => Equals(played.Context["BMAuditWon"], true));
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// Chapter 90 has none after it, so a win leaves the chapter as it is and the same audit can be
    /// won again.
    /// </summary>
    [Fact]
    public void Each_audit_won_in_the_last_chapter_pays_its_rewards_again_and_shows_them_before_the_completed_panel()
    {
        ReadyForAudit(90);
        var gold = Data.GetChapterRewards(90)
            .Where(item => item.GameItemType == GameItemType.PremiumCurrency)
            .Sum(item => item.Amount);
        // With no gold among the rewards, the sums below would hold even if nothing were paid.
        Assert.True(gold > 0);
        var premium = _game.AmountOf(GameItemType.PremiumCurrency);
        var promotion = _game.Get<IManagerPromotionModel>();
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e12);
        var seated = new List<IManagerModel>();
        foreach (var id in Enumerable.Range(19, 6))
        {
            var manager = _game.Hire(id, cards: 100);
            // Levels the manager up until that fails, then promotes if possible and begins again;
            // it ends when neither can be done. The && binds before the ||, so a promotion is only
            // tried once a level-up has failed.
            while (manager.Upgrade.TryLevelUp() || promotion.CanPromoteManager(id) && Promote(manager)) { }
            seated.Add(manager);
        }

        for (var win = 1; win <= 2; win++)
        {
            // The managers are seated anew for each win, so the test does not lean on a line-up
            // outlasting the audit. Zip stops at the shorter list, so spare managers are left out.
            foreach (var (slot, manager) in LineUp.Slots.Zip(seated))
                slot.SelectManager(manager);
            Assert.True(
                LineUp.HasRequiredEfficiency.Value,
                $"{LineUp.TotalEfficiency.Value} of {LineUp.RequiredEfficiency.Value}"
            );
            Audit.StartMiniGame();
            // The payment is checked before the game runs on. Counted from the amount at the
            // outset, the second win must stand at twice the gold, so with 50 in the rewards it is
            // 50 and then 100.
            Assert.True(Audit.PaidChapterRewards);
            Assert.Equal(premium + win * gold, _game.AmountOf(GameItemType.PremiumCurrency));
            _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 0.5);
            Assert.False(_game.Shows<BusinessModeMiniGameCompletedPanelView>());
            _game.WaitFor<PurchaseFeedbackPanelView>();
            _game.Run(1);
            _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
            _game.RunUntil(() => _game.Shows<BusinessModeMiniGameCompletedPanelView>(), timeoutSeconds: 5);
            var completed = _game.Find<BusinessModeMiniGameCompletedPanelView>();
            // With no next chapter to move to, the rates before and after must read the same.
            Assert.Equal(completed.PreviousChapterIdleLightBulbs.Text, completed.NextChapterIdleLightBulbs.Text);
            // The panel is closed and given a second to go, so the next round does not find it
            // still showing.
            _game.Tap(completed.CloseButton);
            _game.Run(1);
        }
        Assert.Equal(new MiniGameStateDto(90, true), Audit.MiniGameState);
        Assert.Equal(90, Track.ChapterId.Value);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// Returns true so that the promotion can stand in the loop's condition and send it round
    /// again.
    /// </summary>
    private static bool Promote(IManagerModel manager)
    {
        manager.Upgrade.RankUp();
        return true;
    }

    /// <summary>
    /// Goes in through the real buttons, since the figures belong to the business screen and have
    /// to go when the player returns to it.
    /// </summary>
    [Fact]
    public void The_seated_managers_work_beside_the_auditor_while_the_audit_plays_and_go_once_the_office_is_back()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        // Unlocked before the run that precedes the tap, because the way to the business screen is
        // looked for on the main one.
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        ReadyForAudit(1);
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        _game.Run(0.2);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        var business = _game.WaitFor<BusinessModePanelView>();
        _game.Run(1.5);
        _game.Tap(business.MiniGameButton);
        _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        // Each in the other's seat, where neither counts for more: a line-up that loses.
        Assert.NotEqual(first.Speciality, second.Speciality);
        SlotOf(second.Speciality).SelectManager(first);
        SlotOf(first.Speciality).SelectManager(second);
        Assert.False(LineUp.HasRequiredEfficiency.Value);
        var lineUp = _game.Get<GameCameraView>().Node.FindInChildren<BusinessModeAssetsView>()!.LineUpParent;
        Assert.Empty(lineUp.Children);

        Audit.OpenMiniGame();
        // Stops halfway, while the audit is still playing, as that is when the figures should be
        // there.
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds / 2);

        Assert.True(_game.Shows<BusinessModeMiniGamePanelView>());
        // Counts only figures that are active in the scene, so a hidden one does not pass for a
        // seated manager.
        Assert.Equal(2, lineUp.FindAllInChildren<Figure>().Count(figure => figure.Node.IsActiveInHierarchy));
        Assert.All(lineUp.Children, node => Assert.Equal((int)SceneLayer.BusinessMode, node.Layer));

        _game.RunUntil(() => _game.Shows<BusinessModeMiniGameLossFeedbackPanelView>(), timeoutSeconds: 10);
        _game.Tap(_game.Find<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton);
        _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        _game.Get<IPanelManagementService>().ClosePanel<BusinessModeMiniGameOverviewPanelView>();
        _game.WaitFor<BusinessModePanelView>();
        _game.Run(1);
        // Checked only after both panels are closed and the business panel is back, since the
        // figures may stay until then.
        Assert.Empty(lineUp.Children);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void The_seats_show_the_line_up_of_the_chapter_they_are_opened_for()
    {
        ReadyForAudit(1);
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        var panels = _game.Get<IOpenPanelService>();
        panels.OpenPanel<BusinessModeMiniGameOverviewPanelView>();
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        SlotOf(first.Speciality).SelectManager(first);
        SlotOf(second.Speciality).SelectManager(second);
        _game.Run(0.5);
        // Reads the variable overview at each call, so once it is given the reopened panel below,
        // the same function reads that one. Displays that are switched off are skipped.
        string[] Shown() =>
            [.. overview.ManagerDisplayViews.Where(d => d.Node.IsActiveInHierarchy).Select(d => d.EfficiencyText.Text)];
        Assert.Contains(LocalizationService.Number(first.BusinessMode.BoostedEfficiency.Value), Shown());
        // A display for each of the audit's seats, and no more.
        Assert.Equal(LineUp.Slots.Count, Shown().Length);

        Audit.StartMiniGame();
        _game.Run(BusinessModeMiniGamePanelController.AuditSeconds + 1);
        // Clears away whatever the audit has put up, so that the overview is opened afresh for the
        // new chapter.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(1);
        panels.OpenPanel<BusinessModeMiniGameOverviewPanelView>();
        overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        _game.Run(0.5);
        Assert.Equal(Data.GetMiniGameManagerSlots(2).Count(), Shown().Length);
        // The managers seated for chapter 1 must not show through: each seat of the new line-up
        // reads zero.
        Assert.All(Shown(), text => Assert.Equal(LocalizationService.Number(0), text));
    }

    [Fact]
    public void A_seat_is_coloured_by_whether_it_holds_a_manager_and_whether_they_match_it()
    {
        ReadyForAudit(1);
        var config = _game.Get<IBusinessModeConfig>();
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        Assert.NotEqual(first.Speciality, second.Speciality);
        _game.Get<IOpenPanelService>().OpenPanel<BusinessModeMiniGameOverviewPanelView>();
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        var slot = SlotOf(first.Speciality);
        // Displays and slots share their order, so the slot's index finds the display that belongs
        // to it.
        var display = overview.ManagerDisplayViews[LineUp.Slots.IndexOf(slot)];
        (Color Border, Color Efficiency, Color Background) Shown()
        {
            // Gives the panel half a second to take on its colours before they are read.
            _game.Run(0.5);
            return (display.BorderImage.Color, display.EfficiencyText.Color, display.BackgroundImage.Color);
        }

        (bool present, bool matching, IManagerModel? manager)[] cases =
        [
            (false, false, null),
            (true, true, first),
            (true, false, second),
        ];
        // The order of the cases matters. The empty seat has to come first, because a null manager
        // leaves the seat as it is and does not clear it; the other two each replace whoever sits
        // there.
        foreach (var (present, matching, manager) in cases)
        {
            if (manager is not null)
                slot.SelectManager(manager);
            Assert.Equal(
                (
                    config.GetManagerCardBorderColor(matching),
                    config.GetManagerCardEfficiencyColor(present, matching),
                    config.GetManagerCardBackgroundColor(present)
                ),
                Shown()
            );
        }
        // Each state reads apart from the others.
        Assert.Equal(
            3,
            cases.Select(c => config.GetManagerCardEfficiencyColor(c.present, c.matching)).Distinct().Count()
        );
        Assert.NotEqual(config.GetManagerCardBorderColor(true), config.GetManagerCardBorderColor(false));
    }

    /// <summary>
    /// The button counts as not interactable here and yet answers a tap with a banner, so both are
    /// checked.
    /// </summary>
    [Fact]
    public void A_start_with_nobody_seated_explains_itself()
    {
        ReadyForAudit(1);
        var banners = new List<string>();
        // Subscribed before the panel opens, so that a banner shown too early would be caught by
        // Single as well.
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);
        _game.Get<IOpenPanelService>().OpenPanel<BusinessModeMiniGameOverviewPanelView>();
        var overview = _game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        _game.Run(0.5);

        Assert.False(overview.StartButton.IsInteractable.Value);
        _game.Tap(overview.StartButton);
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.SelectAtLeastOneManager), Assert.Single(banners));
    }

    /// <summary>
    /// Tapped twice with a pause between, to show that the announcement comes again each time and
    /// that no panel opens.
    /// </summary>
    [Fact]
    public void The_games_button_only_announces_what_is_to_come()
    {
        var banners = new List<string>();
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);
        var button = _game.Find<OpenMiniGamePanelView>().Button;
        _game.Run(0.5);

        _game.Tap(button);
        _game.Run(0.5);
        _game.Tap(button);

        Assert.Equal(["# Coming Soon! #", "# Coming Soon! #"], banners);
        Assert.False(_game.Get<IPanelManagementService>().IsAnyPanelOpen.Value);
    }
}
