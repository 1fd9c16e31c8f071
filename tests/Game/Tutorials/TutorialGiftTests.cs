using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using CountingHouse.App.Scenes;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World.Features;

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

    private static readonly Dictionary<TutorialId, Lazy<Run>> Uninterrupted = new()
    {
        [TutorialId.StartGame] = new(() => PlayUninterrupted(TutorialId.StartGame)),
        [TutorialId.ManagerAssignment] = new(() => PlayUninterrupted(TutorialId.ManagerAssignment)),
        [TutorialId.BusinessMode] = new(() => PlayUninterrupted(TutorialId.BusinessMode)),
    };

    /// <summary>What a tutorial played through at one go gave, how many taps it took and what it left.</summary>
    private sealed record Run(List<string> Given, int Taps, Holdings Left);

    /// <summary>The managers that chests drew since the game last started, which a kill takes away with it.</summary>
    private sealed class Draws : List<int>;

    private static readonly ConditionalWeakTable<GameHarness, Draws> DrawsOf = new();

    [Theory]
    [MemberData(nameof(Gifts))]
    public void A_gift_is_given_once_whatever_cuts_the_tutorial_short_before_its_use(TutorialId id, int gift, Cut cut)
    {
        // Each game needs the thread to itself.
        var expected = Uninterrupted[id].Value.Given;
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
        // Around the reload the area panel closes within its first frames, before its open phase began, and opens
        // again while that phase runs.
        if (cut == Cut.Reloaded && id == TutorialId.StartGame)
            game.ExpectError("recording AreaUpgrade");
    }

    /// <summary>
    /// Nothing of a tutorial reaches the disk before its end, so a kill at any tap, not only at a gift, takes all that
    /// it gave away with it; played again, it gives each gift once and leaves what an uncut run leaves.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.StartGame)]
    [InlineData(TutorialId.ManagerAssignment)]
    [InlineData(TutorialId.BusinessMode)]
    public void A_kill_at_any_tap_keeps_nothing_of_the_tutorial_and_its_replay_gives_each_gift_once(TutorialId id)
    {
        var uncut = Uninterrupted[id].Value;
        // Each game needs its thread to itself, and one run a tap would take too long one after another.
        var faults = new ConcurrentBag<string>();
        Parallel.For(
            1,
            uncut.Taps + 1,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            tap =>
            {
                try
                {
                    KillAt(id, tap, uncut);
                }
                catch (Exception exception)
                {
                    faults.Add($"Killed at tap {tap}: {exception.Message}");
                }
            }
        );

        Assert.Empty(faults.OrderBy(fault => fault.Length));
    }

    private static void KillAt(TutorialId id, int tap, Run uncut)
    {
        var given = new List<string>();
        using var game = Begin(id, given);
        var before = Holdings.Of(game);
        var tutorial = () => game.Get<ITutorialCollectionModel>()[id];
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Taps >= tap || tutorial().IsCompleted, timeoutSeconds: 600);
        var wasCompleted = tutorial().IsCompleted;

        game.Crash();
        given.Clear();
        DrawsOf.GetValue(game, _ => new()).Clear();
        game.Play();
        if (!wasCompleted)
        {
            Assert.Equal(before, Holdings.Of(game));
            Assert.False(tutorial().IsCompleted);
            PlayThrough(game, id);
            Assert.Equal(uncut.Given, given);
        }

        Assert.True(tutorial().IsCompleted);
        Assert.False(game.Get<ITutorialModeModel>().IsActive.Value);
        Assert.Equal(uncut.Left, Holdings.Of(game));
    }

    private static Run PlayUninterrupted(TutorialId id)
    {
        var given = new List<string>();
        using var game = Begin(id, given);
        var taps = PlayThrough(game, id);
        return new(given, taps, Holdings.Of(game));
    }

    /// <summary>A game on the eve of the tutorial, saved there, whose tutorial gifts are written down as they are given.</summary>
    private static GameHarness Begin(TutorialId id, List<string> given)
    {
        var draws = new Draws();
        var game = new GameHarness
        {
            StartingPoint = id == TutorialId.StartGame ? StartingPoint.NewPlayer : StartingPoint.ManagersTutorialAhead,
            AdjustScope = scope =>
            {
                if (scope.IsValidating)
                    return;
                if (scope.Name == nameof(SceneIndex.Savegame))
                {
                    var locator = scope.Resolve<IGameItemProcessingLocator>();
                    scope.Unbind<IGameItemProcessingLocator>();
                    scope.BindInstance<IGameItemProcessingLocator>(new Ledger(locator, given));
                }
                else if (scope.Name.StartsWith("Level_", StringComparison.Ordinal))
                {
                    scope.Unbind<IManagerGachaModel>();
                    scope.BindMethod<IManagerGachaModel>(level => new DrawLedger(
                        new ManagerGachaModel(
                            level.Resolve<IManagerSystemPersistence>(),
                            level.Resolve<IManagerGachaRarityCalculationModel>(),
                            level.Resolve<IRandomNumberService>(),
                            level.Resolve<IManagerGachaData>(),
                            level.Resolve<IManagerData>()
                        ),
                        draws
                    ));
                }
            },
        }.Play();
        DrawsOf.Add(game, draws);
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

    /// <returns>The taps that it took.</returns>
    private static int PlayThrough(GameHarness game, TutorialId id)
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => game.Get<ITutorialModeModel>().IsActive.Value, timeoutSeconds: 30);
        player.PlayUntil(
            () => game.Get<ITutorialCollectionModel>()[id].IsCompleted && !player.IsGuided,
            timeoutSeconds: 600
        );
        return player.Taps;
    }

    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>
    /// What the tutorials change. A manager's cards are his unlock and his duplicates, less those that the senior
    /// chest drew: its draw rides on the shared random stream, so a replay may draw someone else. The levels are those
    /// of the two managers that the tutorials hand over.
    /// </summary>
    private sealed record Holdings(
        string Cards,
        int Drawn,
        int ManagerLevels,
        double Keys,
        int TrackStep,
        int ComponentLevels,
        int FeaturesUnlocked
    )
    {
        public static Holdings Of(GameHarness game)
        {
            var managers = game.Get<IManagerCollectionModel>();
            var stage = game.Get<IPlayableStageModel>();
            var drawn = DrawsOf.GetValue(game, _ => new());
            return new(
                string.Join(
                    ' ',
                    managers
                        .Managers.Select(each =>
                            (
                                each.Id,
                                Cards: (each.Unlocked.Value ? 1 : 0)
                                    + each.Upgrade.DuplicateAmount.Value
                                    - drawn.Count(id => id == each.Id)
                            )
                        )
                        .Where(each => each.Cards != 0)
                        .Select(each => $"{each.Id}×{each.Cards}")
                ),
                drawn.Count,
                managers.GetManager(1).Upgrade.Level.Value + managers.GetManager(2).Upgrade.Level.Value,
                game.Currency(CurrencyType.RegularManagerChestKey).Amount.Value,
                game.Get<IBusinessModeModel>().StepIndex.Value,
                stage
                    .Regions.SelectMany(region =>
                        region.Areas.SelectMany(area => region.GetComponentsProvider(area.Area).Components.All)
                    )
                    .Sum(component => component.UpgradeModel.Level.Value),
                game.Get<IFeatureUnlockCollectionModel>().All.Count(feature => feature.IsUnlocked.Value)
            );
        }
    }

    /// <summary>Writes down whom the chests draw.</summary>
    private sealed class DrawLedger(IManagerGachaModel inner, Draws draws) : IManagerGachaModel
    {
        public IReadOnlyList<int> DrawManagers(ManagerGachaType type, int amount)
        {
            var drawn = inner.DrawManagers(type, amount);
            draws.AddRange(drawn);
            return drawn;
        }
    }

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
