using CountingHouse.App.Scenes;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Tests.Game.Tutorials;

/// <summary>Each tutorial cut short between one of its gifts and its use, then played to its end: it gives each gift once.</summary>
public sealed class TutorialGiftTests
{
    public enum Cut
    {
        Reloaded,
        Killed,
    }

    /// <summary>The tutorial, and which of its gifts comes before the cut.</summary>
    public static TheoryData<TutorialId, int, Cut> Gifts()
    {
        (TutorialId, int)[] gifts =
        [
            // The vault, a service desk, a marketing desk, a cart and the seats' rank
            (TutorialId.StartGame, 1),
            (TutorialId.StartGame, 2),
            (TutorialId.StartGame, 3),
            (TutorialId.StartGame, 4),
            (TutorialId.StartGame, 5),
            // The first manager
            (TutorialId.ManagerAssignment, 1),
            // The second manager, the chapter's steps and a key
            (TutorialId.BusinessMode, 1),
            (TutorialId.BusinessMode, 2),
            (TutorialId.BusinessMode, 3),
        ];
        var cases = new TheoryData<TutorialId, int, Cut>();
        foreach (var (tutorial, gift) in gifts)
        foreach (var cut in Enum.GetValues<Cut>())
            cases.Add(tutorial, gift, cut);
        return cases;
    }

    private static readonly Dictionary<TutorialId, Lazy<List<string>>> Uninterrupted = new()
    {
        [TutorialId.StartGame] = new(() => PlayUninterrupted(TutorialId.StartGame)),
        [TutorialId.ManagerAssignment] = new(() => PlayUninterrupted(TutorialId.ManagerAssignment)),
        [TutorialId.BusinessMode] = new(() => PlayUninterrupted(TutorialId.BusinessMode)),
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void A_gift_is_given_once_whatever_cuts_the_tutorial_short_before_its_use(TutorialId id, int gift, Cut cut)
    {
        // Each game needs the thread to itself.
        var expected = Uninterrupted[id].Value;
        var given = new List<string>();
        using var game = Begin(id, given);
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => given.Count >= gift, timeoutSeconds: 300);
        Assert.Equal(expected.Take(gift), given);

        switch (cut)
        {
            case Cut.Reloaded:
                game.Get<ISceneManagementService>().ReloadLevel();
                game.WaitForBank();
                break;
            case Cut.Killed:
                game.Crash();
                // Nothing of a tutorial is saved before its end, so what it gave went with the kill.
                given.Clear();
                game.Play();
                break;
        }
        PlayThrough(game, id);

        Assert.Equal(expected, given);
    }

    private static List<string> PlayUninterrupted(TutorialId id)
    {
        var given = new List<string>();
        using var game = Begin(id, given);
        PlayThrough(game, id);
        return given;
    }

    /// <summary>A game on the eve of the tutorial, saved there, whose tutorial gifts are written down as they are given.</summary>
    private static GameHarness Begin(TutorialId id, List<string> given)
    {
        var game = new GameHarness
        {
            StartingPoint = id == TutorialId.StartGame ? StartingPoint.NewPlayer : StartingPoint.ManagersTutorialAhead,
            AdjustScope = scope =>
            {
                if (scope.Name != nameof(SceneIndex.Savegame) || scope.IsValidating)
                    return;
                var locator = scope.Resolve<IGameItemProcessingLocator>();
                scope.Unbind<IGameItemProcessingLocator>();
                scope.BindInstance<IGameItemProcessingLocator>(new Ledger(locator, given));
            },
        }.Play();
        if (id == TutorialId.BusinessMode)
        {
            ReachLevel(game, 6);
            PlayThrough(game, TutorialId.ManagerAssignment);
        }
        if (id != TutorialId.StartGame)
        {
            ReachLevel(game, id == TutorialId.BusinessMode ? 7 : 6);
            // Kept by a timed save while the celebration waits for a tap: the tutorial that it brings saves nothing.
            game.Run(11);
        }
        given.Clear();
        return game;
    }

    private static void PlayThrough(GameHarness game, TutorialId id)
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => game.Get<ITutorialModeModel>().IsActive.Value, timeoutSeconds: 30);
        player.PlayUntil(
            () => game.Get<ITutorialCollectionModel>()[id].IsCompleted && !player.IsGuided,
            timeoutSeconds: 600
        );
    }

    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>Writes down what a tutorial gives: the cash for what it shows, a manager's card and a key.</summary>
    private sealed class Ledger(IGameItemProcessingLocator inner, List<string> given) : IGameItemProcessingLocator
    {
        public IReadOnlyReactiveProperty<bool> HasProcessor => inner.HasProcessor;

        public IPromise Process(RewardDto reward)
        {
            if (reward.RewardItems is [var item] && IsGift(reward.RewardFeedbackType, item.GameItemType))
                given.Add($"{item.GameItemType} {item.SubType} {item.Amount}");
            return inner.Process(reward);
        }

        public IPromise ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback) =>
            inner.ProcessDelayed(reward, onShowFeedback);

        public void RegisterProcessor(IGameItemProcessor processor) => inner.RegisterProcessor(processor);

        public void DeregisterProcessor(IGameItemProcessor processor) => inner.DeregisterProcessor(processor);

        private static bool IsGift(RewardFeedbackType feedback, GameItemType type) =>
            (feedback, type)
                is
                    (RewardFeedbackType.Silent, GameItemType.Cash or GameItemType.RegularManagerChestKey)
                    or
                    (RewardFeedbackType.FullscreenQueued, GameItemType.ManagerCard);
    }
}
