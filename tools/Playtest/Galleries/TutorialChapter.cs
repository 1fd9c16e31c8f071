/*
 * Plays the tutorials in English and then in German and photographs each step just before it is
 * tapped. Each of the three runs starts a fresh game through Start, and a TutorialPlayer does the
 * tapping while its BeforeTap callback counts the taps and shoots. Picture names are built from
 * the language tag and that count, so they sort in playing order. The moment names are tied to the
 * count as well, and must be moved when a tutorial gains or loses a step.
 */
using CountingHouse.App.Localization;
using CountingHouse.App.Settings;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>What a new player sees at the key moments, at an unhurried pace.</summary>
public sealed class TutorialChapter : IGalleryChapter
{
    /// <summary>By the number of the tap that ends them.</summary>
    private static readonly Dictionary<int, string> Moments = new()
    {
        [1] = "welcome",
        [4] = "arrow-on-the-bank",
        [5] = "first-unlock",
        [16] = "first-customer",
        [19] = "arrow-on-a-tile",
        [29] = "level-up",
        [32] = "reputation",
        [38] = "quests",
        [41] = "arrow-on-statistics",
    };

    /// <summary>
    /// Keyed by the tap count within the managers tutorial. The closing picture of that run has its
    /// number, 11, written into its name, so it has to change along with the last key here.
    /// </summary>
    private static readonly Dictionary<int, string> ManagerMoments = new()
    {
        [1] = "level-up",
        [2] = "busy",
        [3] = "a-manager",
        [4] = "card",
        [5] = "arrow-on-the-vault",
        [6] = "arrow-on-the-tab",
        [7] = "arrow-on-the-slot",
        [8] = "arrow-on-the-card",
        [9] = "better",
        [10] = "away",
    };

    public void Run(Gallery gallery)
    {
        // German as well, whose words run longest, so that the arrow and the box are seen beside wider text.
        foreach (var (language, tag) in new[] { (Language.English, ""), (Language.German, "de-") })
        {
            RunFirstTutorial(gallery, language, tag);
            RunManagersTutorial(gallery, language, tag);
            RunBusinessTutorial(gallery, language, tag);
        }
    }

    /// <summary>
    /// The language goes into the stored preferences before Play, so that the game already starts
    /// in it. The caller owns the harness and disposes of it.
    /// </summary>
    private static GameHarness Start(StartingPoint from, Language language)
    {
        var game = new GameHarness { StartingPoint = from };
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        return game.Play();
    }

    private static void RunFirstTutorial(Gallery gallery, Language language, string tag)
    {
        using var game = Start(StartingPoint.NewPlayer, language);
        // Raised before each shot, so the number is that of the tap about to come. The fourth
        // gives tutorial-04-arrow-on-the-bank in English and tutorial-de-04-arrow-on-the-bank in
        // German; the second has no named moment and gives tutorial-02.
        var taps = 0;
        new TutorialPlayer(game)
        {
            TapSeconds = 2.5,
            ReadSeconds = 6,
            BeforeTap = () =>
            {
                // Every step, so that the arrow and the dialog can be held against what each one explains.
                gallery.Shoot(
                    Moments.TryGetValue(++taps, out var moment)
                        ? $"tutorial-{tag}{taps:00}-{moment}"
                        : $"tutorial-{tag}{taps:00}"
                );
            },
        }.PlayThrough();
        Console.WriteLine($"tutorial_seconds: {game.Clock.Elapsed.TotalSeconds:0}");
        game.Run(1);
        // Only the English run goes on. The picture below has no language tag in its name, so a
        // second run would shoot it under the same name.
        if (language != Language.English)
            return;

        game.PressKey(Key.Escape);
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(new Vector3(40, 0, -10), ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(1);
        gallery.Shoot("tutorial-target-out-of-sight");
    }

    private static void RunManagersTutorial(Gallery gallery, Language language, string tag)
    {
        using var game = Start(StartingPoint.ManagersTutorialAhead, language);
        // The level is reached before the player starts tapping, as this starting point still has
        // the managers tutorial to come.
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(6));
        var taps = 0;
        new TutorialPlayer(game)
        {
            TapSeconds = 2.5,
            ReadSeconds = 6,
            BeforeTap = () =>
                gallery.Shoot($"tutorial-managers-{tag}{++taps:00}-{ManagerMoments.GetValueOrDefault(taps)}"),
        }.PlayUntil(() => game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment].IsCompleted);
        game.Run(1);
        gallery.Shoot($"tutorial-managers-{tag}11-in-the-vault");
    }

    private static void RunBusinessTutorial(Gallery gallery, Language language, string tag)
    {
        using var game = Start(StartingPoint.ManagersTutorialAhead, language);
        var tutorials = game.Get<ITutorialCollectionModel>();
        SetLevel(game, 6);
        // Gets the managers tutorial out of the way first, without pictures and at the player's
        // default pace. Level 7 is set only after that, so the two tutorials don't run into each
        // other.
        new TutorialPlayer(game).PlayUntil(() => tutorials[TutorialId.ManagerAssignment].IsCompleted);
        SetLevel(game, 7);
        var taps = 0;
        new TutorialPlayer(game)
        {
            TapSeconds = 2.5,
            ReadSeconds = 6,
            BeforeTap = () => gallery.Shoot($"tutorial-business-{tag}{++taps:00}"),
        }.PlayUntil(() => tutorials[TutorialId.BusinessMode].IsCompleted);
        game.Run(1);
        // Counts on once more, so after ten tapped steps this one is numbered 11 and sorts last.
        gallery.Shoot($"tutorial-business-{tag}{++taps:00}-done");
    }

    /// <summary>
    /// Sets the reputation outright instead of adding to it, taking the amount for the level from
    /// the game's own data, so a change to the thresholds needs none here.
    /// </summary>
    private static void SetLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));
}
