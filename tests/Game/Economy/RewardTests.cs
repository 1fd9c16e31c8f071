/*
 * Tests how rewards are granted and shown, including while the game is loading. The constructor
 * swaps two bindings in the level scopes: a spy collects the amounts handed to feedback, and a
 * fake consumption model pays 60 cash per InstantCash. Tests send rewards through the processing
 * locator, then compare the amounts owned with the spy's list. The one spy instance outlives level
 * reloads, so its list runs on across them.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Economy;

public sealed class RewardTests : IDisposable
{
    private readonly FeedbackSpy _feedback = new();
    private readonly GameHarness _game;

    public RewardTests() =>
        _game = GameHarness.Start(scope =>
        {
            // Other scopes keep their bindings. In a level the old binding is removed first, so
            // the fake replaces it rather than standing beside it.
            if (!scope.Name.StartsWith("Level"))
                return;
            scope.Unbind<IRewardFeedbackModel>();
            scope.BindInstance<IRewardFeedbackModel>(_feedback);
            scope.Unbind<IGameItemConsumptionModel>();
            scope.BindInstance<IGameItemConsumptionModel>(new CashForMinutes());
        });

    private IGameItemProcessingLocator Rewards => _game.Get<IGameItemProcessingLocator>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_consumable_line_is_granted_and_shown_as_what_it_yields()
    {
        Rewards.Process(
            new(
                RewardFeedbackType.FullscreenQueued,
                new RewardItem(GameItemType.InstantCash, 0, 2),
                new RewardItem(GameItemType.NoAds, 0, 3)
            )
        );

        // 2 InstantCash yield 2 x 60 = 120 cash and none is kept. NoAds is capped at 1, yet the
        // feedback shows the 3 that were given.
        Assert.Equal(
            (120, 0, 1),
            (
                _game.AmountOf(GameItemType.Cash),
                _game.AmountOf(GameItemType.InstantCash),
                _game.AmountOf(GameItemType.NoAds)
            )
        );
        Assert.Equal([120, 3], _feedback.Shown);
    }

    [Fact]
    public void A_delayed_reward_is_granted_at_once_and_shown_once()
    {
        Signal<Unit> first = new(),
            second = new();

        Rewards.ProcessDelayed(Cash(1), first);
        Assert.Equal((1, 0), (_game.AmountOf(GameItemType.Cash), _feedback.Shown.Count));
        Rewards.ProcessDelayed(Cash(2), second);
        // Each reward waits for its own cue: firing the first one shows 1 and leaves 2 pending.
        first.OnNext(default);
        Assert.Equal([1], _feedback.Shown);
        second.OnNext(default);
        Assert.Equal([1, 2], _feedback.Shown);

        // This cue never comes, so the reward stays pending until the level reload, which must
        // show it rather than drop it.
        Rewards.ProcessDelayed(Cash(3), Observable.Never<Unit>());
        second.OnNext(default);
        Assert.Equal([1, 2], _feedback.Shown);
        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();
        Assert.Equal([1, 2, 3], _feedback.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rewards_given_on_every_frame_of_a_load_arrive_once_and_in_order(bool isSwitch)
    {
        var rewards = Rewards;
        var (given, delivered, wereHeld) = (0, 0, false);
        if (isSwitch)
            _game.Get<IGameWorldModel>().ToStage(StageId.Stage_1);
        else
            _game.Get<ISceneManagementService>().ReloadGame();

        do
        {
            rewards.Process(Cash(++given)).Then(() => delivered++, failure => throw failure);
            // A reward's completion and its feedback go together, so after no frame's reward may
            // the two counts differ.
            Assert.Equal(_feedback.Shown.Count, delivered);
            wereHeld |= delivered < given;
            _game.Step();
        } while (!_game.IsInBank);

        // A stage switch begins with that stage's initial cash, the reload here with 0.
        var start = isSwitch ? _game.Get<IPrestigeData>().GetStageInitialCash(StageId.Stage_1) : 0;
        // If no reward had been held back, the run would say nothing about loading.
        Assert.True(wereHeld);
        Assert.Equal(given, delivered);
        Assert.Equal(Enumerable.Range(1, given).Select(amount => (double)amount), _feedback.Shown);
        Assert.Equal(start + _feedback.Shown.Sum(), _game.AmountOf(GameItemType.Cash));
    }

    [Fact]
    public void A_held_reward_keeps_its_cue_and_is_not_stopped_by_a_broken_one()
    {
        var cue = new Signal<Unit>();
        Exception? failure = null;
        _game.Get<IGameWorldModel>().ToStage(StageId.Stage_1);

        // The card for manager 999 can't be granted and fails with an exception; the reward queued
        // behind it must still get through.
        Rewards
            .Process(new(RewardFeedbackType.Silent, new RewardItem(GameItemType.ManagerCard, 999, 1)))
            .Then(() => { }, reason => failure = reason);
        Rewards.ProcessDelayed(Cash(7), cue);
        // The cue fires before the bank is ready, so it has to be remembered until the held reward
        // is released.
        cue.OnNext(default);
        _game.WaitForBank();

        Assert.IsType<ArgumentOutOfRangeException>(failure);
        Assert.Equal([7], _feedback.Shown);
    }

    private static RewardDto Cash(double amount) =>
        new(RewardFeedbackType.CurrencyParticles, new RewardItem(GameItemType.Cash, 0, amount));

    private sealed class FeedbackSpy : IRewardFeedbackModel
    {
        public List<double> Shown { get; } = [];
        public IObservable<Unit> OnFeedbackCompleted => Observable.Never<Unit>();

        public void Enqueue(RewardDto reward) => Shown.AddRange(reward.RewardItems.Select(line => line.Amount));
    }

    private sealed class CashForMinutes : IGameItemConsumptionModel
    {
        public GameItemType GameItemType => GameItemType.InstantCash;

        public IRewardItem[] Consume(IRewardItem item) => [new RewardItem(GameItemType.Cash, 0, item.Amount * 60)];
    }
}
