/*
 * Cuts the BusinessMode tutorial short once a chosen gift has arrived, plays on to its end and
 * checks that the counts match those of a run without a cut. A lazily built savegame folder is the
 * common start, and each game plays on its own copy of it, so no run changes what another starts
 * from. A case notes the counts, raises reputation to level 7, plays until the gift shows in them,
 * cuts, finishes the tutorial and compares.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Tutorials;

/// <summary>The last tutorial killed just after each of its gifts, then played again to its end.</summary>
public sealed class TutorialKillTests
{
    /// <summary>A savegame whose next tutorial is the business one, waiting for reputation 7.</summary>
    private static readonly Lazy<string> Ahead = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("counting-house-").FullName;
        using var game = new GameHarness(new HeadlessPlatform(folder))
        {
            StartingPoint = StartingPoint.ManagersTutorialAhead,
        }.Play();
        var player = new TutorialPlayer(game);
        ReachLevel(game, 6);
        PlayThrough(game, player);
        // Quits before the folder is handed out, since FromAhead copies its files as they then
        // stand on disk.
        game.Quit();
        return folder;
    });

    /// <summary>
    /// The counts that every case must end with, played once from the same start and then reused,
    /// as Lazy keeps its first result.
    /// </summary>
    private static readonly Lazy<Belongings> Uninterrupted = new(() =>
    {
        using var game = FromAhead();
        var player = new TutorialPlayer(game);
        ReachLevel(game, 7);
        PlayThrough(game, player);
        return Belongings.Of(game);
    });

    public enum Cut
    {
        Killed,
        Quit,
        Reloaded,
    }

    /// <summary>
    /// Six gifts times three cuts make 18 cases. Each name needs an arm in HasGiven, which throws
    /// on any other.
    /// </summary>
    public static TheoryData<string, Cut> Gifts =>
        new MatrixTheoryData<string, Cut>(
            ["card", "managers", "track", "level", "key", "chest"],
            [Cut.Killed, Cut.Quit, Cut.Reloaded]
        );

    [Theory]
    [MemberData(nameof(Gifts))]
    public void Killed_after_a_gift_the_tutorial_plays_again_and_pays_each_gift_once(string gift, Cut cut)
    {
        // Each game needs the thread to itself.
        var expected = Uninterrupted.Value;
        using var game = FromAhead();
        var player = new TutorialPlayer(game);
        // Taken before the reputation rises, so that whatever the tutorial adds shows as a rise
        // over it.
        var before = Belongings.Of(game);
        ReachLevel(game, 7);
        // Kept by a timed save while the celebration waits for a tap: the tutorial that it brings saves nothing.
        game.Run(11);
        player.PlayUntil(() => HasGiven(gift, before, Belongings.Of(game)), timeoutSeconds: 300);

        switch (cut)
        {
            case Cut.Killed:
                game.Crash();
                game.Play();
                break;
            case Cut.Quit:
                game.Restart();
                break;
            case Cut.Reloaded:
                game.Get<ISceneManagementService>().ReloadLevel();
                game.WaitForBank();
                break;
        }
        PlayThrough(game, player);

        var after = Belongings.Of(game);
        Assert.True(game.Get<ITutorialCollectionModel>()[TutorialId.BusinessMode].IsCompleted);
        Assert.False(game.Get<ITutorialModeModel>().IsActive.Value);
        Assert.Equal(expected, after);
    }

    /// <summary>
    /// Tells from the counts alone whether a gift has arrived. With 2 cards before, "card" holds
    /// from 3 and "chest" from 4, because the chest's card comes on top of the first one.
    /// "managers" looks only at the current state.
    /// </summary>
    private static bool HasGiven(string gift, Belongings before, Belongings now) =>
        gift switch
        {
            "card" => now.Cards > before.Cards,
            "managers" => now.ManagersUnlocked,
            "track" => now.TrackStep > before.TrackStep,
            "level" => now.Levels > before.Levels,
            "key" => now.Keys > before.Keys,
            "chest" => now.Cards > before.Cards + 1,
            _ => throw new ArgumentOutOfRangeException(nameof(gift)),
        };

    private static GameHarness FromAhead()
    {
        var folder = Directory.CreateTempSubdirectory("counting-house-").FullName;
        foreach (var file in Directory.GetFiles(Ahead.Value, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(Ahead.Value, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return new GameHarness(new HeadlessPlatform(folder)).Play();
    }

    private static void PlayThrough(GameHarness game, TutorialPlayer player)
    {
        // Waits for the tutorial to begin first; a player not yet guided would otherwise meet the
        // second condition at once, and the run would end before it started.
        player.PlayUntil(() => game.Get<ITutorialModeModel>().IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 300);
    }

    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>What the tutorial gives, counted so that a random chest adds up the same every time.</summary>
    private sealed record Belongings(int Cards, int Levels, double Keys, int TrackStep, bool ManagersUnlocked)
    {
        public static Belongings Of(GameHarness game)
        {
            var managers = game.Get<IManagerCollectionModel>().Managers;
            // An unlocked manager with 2 duplicates counts as 3 cards, and at level 3 as 2 levels.
            // A draw therefore adds one card whether it unlocks someone or adds a duplicate.
            return new(
                managers.Sum(each => (each.Unlocked.Value ? 1 : 0) + each.Upgrade.DuplicateAmount.Value),
                // A manager that the chest drew comes in at the first level, and which it draws is chance.
                managers.Sum(each => each.Unlocked.Value ? each.Upgrade.Level.Value - 1 : 0),
                game.Currency(CurrencyType.RegularManagerChestKey).Amount.Value,
                game.Get<IBusinessModeModel>().StepIndex.Value,
                game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].IsUnlocked.Value
            );
        }
    }
}
