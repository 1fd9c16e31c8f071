/*
 * Plays the quest screens as a player would, with taps, keys and passing time: the cards, the
 * progress bar, the details panel, the toasts and the milestone rewards. Each test starts from the
 * small quest line with its three cards showing and nothing collected. Levels and cash are raised
 * on the models, and the views are then read after enough time for them to follow. A few tests
 * call a view's own methods instead, to reach states that play would reach slowly. The waits are
 * part of what is tested, so a change to an animation's length can fail a test here.
 */
using CountingHouse.Engine.Audio;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Cards;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.Quests.Toasts;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Quests;

public sealed class QuestScreenTests : IDisposable
{
    private readonly GameHarness _game = SmallQuestLine.Start();

    /// <summary>
    /// Found on each use, so it is the panel that shows now. Open a quest before using it.
    /// </summary>
    private QuestDetailsPanelView Details => _game.Find<QuestDetailsPanelView>();

    /// <summary>The dimmer behind the panel, the last of its close buttons.</summary>
    private ReactiveButton Backdrop => Details.CloseButtons[^1];
    private QuestProgressionDisplayView Bar => _game.Find<QuestProgressionDisplayView>();
    private double Gold => _game.AmountOf(GameItemType.PremiumCurrency);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cards_follow_the_lock()
    {
        var feature = _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests];
        // The game starts with quests unlocked, so the lock is put back and the game restarted to
        // see how it comes up locked.
        feature.SetIsUnlocked(false);
        _game.Restart();
        _game.Run(1);
        Assert.Empty(_game.HeldQuests);
        Assert.False(_game.Shows<QuestProgressionDisplayView>());

        // Fetched again, because the model above was taken before the restart.
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests].Unlock();
        _game.Step();
        Assert.Equal(
            ["0/2", "0/1,000", "0/2"],
            _game.QuestCards.Select(card => card.RequirementView.ProgressText.Text)
        );
        Assert.All(_game.QuestCards, card => Assert.True(_game.CanTap(card.Node)));
    }

    [Fact]
    public void A_double_click_collects_one_quest_and_only_a_finished_quest_sounds()
    {
        var sounds = new List<string>();
        AudioSystem.Current.Started += playback => sounds.Add(playback.Clip.Name);
        // Kept to show later that the quests change places while the cards stay where they are.
        var places = _game.QuestCards.ConvertAll(card => _game.PositionOf(card.Node));
        var gold = Gold;
        _game.OpenQuest(1);
        // Quest 102 asks for earned cash, so there is no place to go to, and it isn't finished
        // yet.
        Assert.Equal((false, false), (Details.GoButton.Node.IsActive, Details.CollectButton.Node.IsActive));
        // Neither to go to nor to collect: the row of the two goes too.
        var actions = Details.CollectButton.Node.Parent!;
        _game.Step();
        Assert.False(actions.IsActive);

        _game.Item(GameItemType.Cash).AddAmount(1000);
        _game.Step(2);
        Assert.True(actions.IsActive);
        // A finished quest counts on the bar before it is collected: one of the two for the first
        // milestone makes 0.5.
        Assert.Equal(0.5f, Bar.NextQuestProgress.Value);
        // The place is kept, not the button, so the second tap lands on the same spot whatever has
        // become of the button.
        var button = _game.PositionOf(Details.CollectButton.Node);
        _game.Tap(button);
        // The panel goes on showing the collected quest while it closes, and not the one that took
        // its slot.
        Assert.Equal("1,000/1,000", Details.QuestRequirementView.ProgressText.Text);
        _game.Tap(button);
        _game.Run(1);

        Assert.Equal(gold + 1, Gold);
        // Quests 101, 103 and 104: the collected 102 has left, the others moved up and the new one
        // came in last.
        Assert.Equal(
            ["Get 2 desks\nto level 2", "Upgrade the\nmain hall", "Get the vault\nto level 2"],
            _game.QuestCards.Select(card => card.RequirementView.RequirementText.Text)
        );
        Assert.Equal(places, _game.QuestCards.Select(card => _game.PositionOf(card.Node)));
        Assert.Equal("1/2", Bar.Count.Text);
        // Other clips may have played. This one may be heard once, for the finishing, and not
        // again for the collecting.
        Assert.Single(sounds, "QuestCompleted");
    }

    [Fact]
    public void A_card_opens_its_quest_and_a_finished_quest_is_collected_there_and_not_from_its_card()
    {
        var gold = Gold;
        // The card's text stands for its quest: it has to stay while the finished quest is merely
        // opened and go once that is collected.
        var asked = _game.QuestCards[1].RequirementView.RequirementText.Text;
        _game.Item(GameItemType.Cash).AddAmount(1000);
        _game.Run(1);
        _game.OpenQuest(1);
        _game.Run(1);

        Assert.True(_game.Shows<QuestDetailsPanelView>());
        Assert.Equal(gold, Gold);
        Assert.Equal(asked, _game.QuestCards[1].RequirementView.RequirementText.Text);
        _game.Tap(Details.CollectButton);
        _game.Run(1);
        Assert.False(_game.Shows<QuestDetailsPanelView>());
        Assert.Equal(gold + 1, Gold);
        Assert.DoesNotContain(asked, _game.QuestCards.Select(card => card.RequirementView.RequirementText.Text));

        _game.OpenQuest(0);
        Assert.True(_game.Shows<QuestDetailsPanelView>());
        Assert.False(Details.CollectButton.Node.IsActive);
        Assert.Equal(gold + 1, Gold);
    }

    [Fact]
    public void A_quest_finished_while_shown_trades_its_go_for_collect_at_once()
    {
        _game.OpenQuest(0);
        _game.Run(1);
        Assert.Equal((true, false), (Details.GoButton.Node.IsActive, Details.CollectButton.Node.IsActive));

        // Quest 101 asks for two desks at level 2. Two raises on each of the first two desks meet
        // it while the panel stays open.
        2.Times(() => _game.RaiseLevel(AreaId.ServiceArea, 0));
        2.Times(() => _game.RaiseLevel(AreaId.ServiceArea, 1));
        _game.Run(0.5);
        Assert.Equal("2/2", Details.QuestRequirementView.ProgressText.Text);
        Assert.Equal((false, true), (Details.GoButton.Node.IsActive, Details.CollectButton.Node.IsActive));
    }

    /// <summary>
    /// Collect wins over go. With both possible collect alone shows, and go shows just when there
    /// is somewhere to go and nothing to collect.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, false)]
    public void The_details_show_the_buttons_and_the_backdrop_that_the_views_setters_say(
        bool canCollect,
        bool canGoTo,
        bool showsGo,
        bool showsCollect
    )
    {
        _game.OpenQuest(0);
        _game.Run(1);

        // Set on the view directly, after the panel has settled, so that the result rests on these
        // values and not on the state of the quest.
        Details.SetButtonState(canCollect, canGoTo);
        Details.ToggleBackgroundInteractable = false;

        Assert.Equal(
            (showsGo, showsCollect, false),
            (Details.GoButton.Node.IsActive, Details.CollectButton.Node.IsActive, Backdrop.Enabled)
        );
    }

    [Fact]
    public void Once_a_close_is_pressed_a_tap_beside_the_quest_closes_nothing_until_it_opens_again()
    {
        _game.OpenQuest(0);
        _game.Run(1);
        Assert.True(Backdrop.Enabled);
        _game.Tap(Details.CloseButtons[0]);
        // Read straight after the tap, before the panel is gone: the backdrop must be off while
        // the panel closes, not just afterwards.
        Assert.False(Backdrop.Enabled);
        _game.Run(1);
        Assert.False(_game.Shows<QuestDetailsPanelView>());

        _game.OpenQuest(0);
        _game.Run(1);
        Assert.True(Backdrop.Enabled);
    }

    /// <summary>
    /// The first two numbers are raises for desks 0 and 1, the third is the desk that go must
    /// select. Twelve raises make desk 0 dearer than desk 1 after one, so the choice moves over.
    /// With equal raises it stays with desk 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(12, 1, 1)]
    public void Go_opens_the_cheapest_unlocked_component(int firstLevel, int secondLevel, int expected)
    {
        firstLevel.Times(() => _game.RaiseLevel(AreaId.ServiceArea, 0));
        secondLevel.Times(() => _game.RaiseLevel(AreaId.ServiceArea, 1));
        _game.Run(0.5);
        // Clears whatever panel is open and lets it leave, so that nothing lies over the quest
        // card.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(0.5);
        _game.OpenQuest(0);
        _game.Tap(Details.GoButton);

        _game.WaitFor<AreaUpgradePanelView>();
        var selected = _game.Get<ISelectedAreaComponentsModel>().Component.Value!;
        Assert.Equal((AreaId.ServiceArea, expected), (selected.AreaId, selected.Id));
        Assert.False(_game.Shows<QuestDetailsPanelView>());
    }

    [Fact]
    public void A_toast_shows_each_step_and_returns_for_one_made_while_it_leaves()
    {
        _game.RaiseLevel(AreaId.MainHall, 0);
        _game.Run(0.5);
        var toast = _game.Find<QuestProgressionToastItemView>();
        Assert.Contains("1/2", toast.Node.FindAllInChildren<Label>().Select(label => label.Text));

        _game.Tap(toast.Button);
        // This second step is made while the tapped toast is on its way out. It must not be lost:
        // the toast comes back with "Completed" and is gone again 3 s after the step.
        _game.RaiseLevel(AreaId.MainHall, 0);
        _game.Run(1.8);
        Assert.True(_game.ShowsText("Completed"));
        _game.Run(1.2);
        Assert.False(_game.Shows<QuestProgressionToastItemView>());
    }

    [Fact]
    public void A_completed_toast_keeps_its_colours_through_more_progress_and_leaves_them_for_less()
    {
        var config = _game.Get<IQuestSystemConfig>();
        _game.RaiseLevel(AreaId.MainHall, 0);
        _game.Run(0.5);
        var toast = _game.Find<QuestProgressionToastItemView>();
        // Progress is handed to the toast directly, since the quest itself is at 1 of 2. The
        // colour is read after 1.1 s, once the change to the completed look has played.
        toast.SetProgress(2, 2);
        _game.Run(1.1);
        Assert.Equal(config.GetToasterIconColor(true), toast.QuestIcon.Color);

        // Past the goal, 3 of 2 still counts as completed. Below it, 1 of 2 brings the usual
        // colour back, and both are read without letting time pass.
        toast.SetProgress(3, 2);
        Assert.Equal(config.GetToasterIconColor(true), toast.QuestIcon.Color);
        toast.SetProgress(1, 2);
        Assert.Equal(config.GetToasterIconColor(false), toast.QuestIcon.Color);
    }

    [Fact]
    public void Sending_a_toast_away_starts_its_slide_out_anew_however_far_it_was()
    {
        _game.RaiseLevel(AreaId.MainHall, 0);
        _game.Run(0.5);
        var toast = _game.Find<QuestProgressionToastItemView>();
        toast.ForceHide();
        _game.Run(0.15);
        toast.ForceHide();
        // The second call puts the toast back at its resting place, from where the slide runs in
        // full.
        Assert.Equal(0, toast.Widget.Nudge.X);
        _game.Run(0.15);
        // It is 0.3 s since the first call but 0.15 s since the second, so the toast still shows.
        // After another 0.2 s it has left.
        Assert.True(_game.Shows<QuestProgressionToastItemView>());
        _game.Run(0.2);
        Assert.False(_game.Shows<QuestProgressionToastItemView>());

        // Hidden, it slides out all the same, and progress meanwhile shows once that slide has ended.
        toast.ForceHide();
        toast.SetProgress(1, 2);
        Assert.False(_game.Shows<QuestProgressionToastItemView>());
        _game.Run(0.3);
        Assert.True(_game.Shows<QuestProgressionToastItemView>());
    }

    [Fact]
    public void Milestones_play_unskippably_and_pay_together_however_their_rewards_are_closed()
    {
        // Seven quests finish the line and reach all five milestones. The gold is noted after
        // that, so the quests' own pay is left out of the sum.
        _game.CollectQuests(7).Run(3);
        var gold = Gold;
        _game.Tap(_game.Find<OpenQuestProgressionPanelView>().OpenButton);
        _game.Run(0.5);
        var row = _game.Find<QuestProgressionPanelView>().Milestones;
        // Five milestones fit. In less room they scroll, as a later bank's do.
        row.Viewport.Wide(380).Hug().InvalidateLayout();
        // Pressed while the milestones play. The reward panel must still come, so the key may not
        // end the sequence.
        _game.PressKey(Key.Escape);

        _game.WaitFor<QuestMilestoneRewardPanelView>();
        // The row has followed the milestones to its far end, to within 1. An offset above 0 shows
        // that there really was something to scroll.
        Assert.Equal(row.MaxOffset, row.Offset, 1.0);
        Assert.True(row.Offset > 0);
        _game.Run(1);
        // 100 + 200 + 300 + 400 + 500, shown as one reward. None of it is paid until the panel is
        // closed.
        Assert.Equal("1,500", _game.Find<QuestRewardDisplayView>().RewardAmount.Text);
        Assert.Equal(gold, Gold);

        _game.PressKey(Key.Escape);
        _game.Run(0.5);
        Assert.Equal(gold + 1500, Gold);
        Assert.False(_game.Shows<OpenQuestProgressionPanelView>());
        // With the line finished and paid, the bar no longer leads to the milestones.
        Assert.False(_game.CanTap(Bar.ProgressPanelButton.Node));
    }

    /// <summary>
    /// The claim is broken off after 0.3 s by closing the panels or by a restart, and after 1.2 s
    /// by a restart.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.3, true)]
    [InlineData(1.2, true)]
    public void An_interrupted_claim_is_paid_once_in_the_end(double seconds, bool byQuitting)
    {
        _game.CollectQuests(2).Run(3);
        var gold = Gold;
        _game.Tap(Bar.ProgressPanelButton);
        _game.Run(seconds);
        if (byQuitting)
            _game.Restart();
        else
            _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(2);

        // Claims whatever is still open. The sum must be 100 in each case, whether the interrupted
        // claim had paid already or is paid now.
        _game.ClaimMilestones();
        Assert.Equal(gold + 100, Gold);
    }
}
