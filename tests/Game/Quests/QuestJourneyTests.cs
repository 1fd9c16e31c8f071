using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.NextBank;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Quests;

public sealed class QuestJourneyTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start().CollectQuests(0);

    private IQuestProgressionModel Progression => _game.Get<IQuestProgressionModel>();
    private StageId Stage => _game.Get<IGameWorldModel>().Stage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Quests_lead_from_the_first_bank_to_the_last()
    {
        foreach (var next in new[] { StageId.Stage_1, StageId.Stage_2 })
        {
            PlayQuestLine();
            _game.Tap(OpenNextBankPanel().NextBankButton);
            _game.RunUntil(() => !_game.IsInBank);
            _game.WaitForBank();
            Assert.Equal((next, 1), (Stage, Progression.Milestone.Value));

            Assert.NotEqual(0, HearLines());
            RestartUnchanged();
            Assert.Equal(0, HearLines());
        }

        PlayQuestLine();
        Assert.False(OpenNextBankPanel().NextBankButton.IsInteractable.Value);
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.ComingSoon)));
        _game.PressKey(Key.Escape);
        var cash = _game.AmountOf(GameItemType.Cash);
        _game.RunUntil(() => _game.AmountOf(GameItemType.Cash) > cash, 120);
    }

    private void PlayQuestLine()
    {
        while (!Progression.IsFinished.Value)
        {
            _game.Fulfil(_game.QuestSlots[0]);
            _game.OpenQuest(0);
            _game.Tap(_game.Find<QuestDetailsPanelView>().CollectButton);
            _game.Run(0.7);
            if (!Progression.CanComplete.Value || Progression.IsFinished.Value)
                continue;

            var milestone = Progression.Milestone.Value;
            if (milestone == 1)
                RestartUnchanged();
            _game.ClaimMilestones();
            Assert.Equal(milestone + 1, Progression.Milestone.Value);
            if (milestone == 1)
                RestartUnchanged();
        }
        RestartUnchanged();
    }

    private QuestNextBankPanelView OpenNextBankPanel()
    {
        _game.Tap(_game.Find<QuestProgressionDisplayView>().NextBankButton);
        _game.Run(0.3);
        return _game.Find<QuestNextBankPanelView>();
    }

    private int HearLines()
    {
        var taps = 0;
        for (_game.Run(3); _game.Shows<DialogView>() && taps < 30; taps++)
        {
            _game.Tap(_game.Find<DialogView>().ContinueButton);
            _game.Run(1);
        }
        return taps;
    }

    private void RestartUnchanged()
    {
        var before = State();
        _game.Restart();
        _game.Run(0.5);
        Assert.Equal(before, State());

        object State() =>
            (
                Stage,
                Progression.Milestone.Value,
                Progression.Progress.Value,
                string.Join(',', _game.HeldQuests),
                _game.AmountOf(GameItemType.PremiumCurrency)
            );
    }
}
