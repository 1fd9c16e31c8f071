/*
 * Plays tutorials through with TutorialPlayer and records what appears around them. RunHeldPanels
 * runs once for each of three tutorials: it brings a game to the tutorial's start, asks for the
 * rating, plays to the end and then answers the panels that follow. RunRewardDuringTutorial drops
 * a reward on an open chest offer and shows how the tutorial recovers. SetLevel moves a game to
 * the level at which the next tutorial begins.
 */
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Harness;
using FeedbackPanelView = CountingHouse.Game.Shell.RateUs.Feedback.FeedbackPanelView;

namespace CountingHouse.Playtest.Galleries;

/// <summary>
/// Where a tutorial meets what the game opens of its own accord: the panels held through the managers' tutorial, one
/// after another as a player answers them, and a reward that lands while the business tutorial points at a chest.
/// </summary>
public sealed class SeamsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        RunHeldPanels(gallery, TutorialId.StartGame, "first");
        RunHeldPanels(gallery, TutorialId.ManagerAssignment, "managers");
        RunHeldPanels(gallery, TutorialId.BusinessMode, "business");
        RunRewardDuringTutorial(gallery);
    }

    /// <summary>The rating asked for as the tutorial begins, beside update notes that are due as the bank loads.</summary>
    private static void RunHeldPanels(Gallery gallery, TutorialId id, string tutorial)
    {
        // These settings are applied before Play. The nested braces change the platform the
        // harness already has and don't replace it.
        using var game = new GameHarness
        {
            StartingPoint = id == TutorialId.StartGame ? StartingPoint.NewPlayer : StartingPoint.ManagersTutorialAhead,
            AsksForRating = true,
            Platform = { Kind = RuntimePlatform.Iphone },
        }.Play();
        var mode = game.Get<ITutorialModeModel>();
        // The later tutorials need a game that has progressed, so the level is reached first, then
        // the game is crashed and started again with unseen notes. The first tutorial belongs to a
        // new player and skips all this.
        if (id != TutorialId.StartGame)
        {
            // The business tutorial comes after the managers' one, so that is played through first
            // at level 6. The two waits are needed because the end of guidance means something
            // only once the tutorial has become active.
            if (id == TutorialId.BusinessMode)
            {
                SetLevel(game, 6);
                var first = new TutorialPlayer(game);
                first.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
                first.PlayUntil(() => !first.IsGuided, timeoutSeconds: 300);
                game.Get<IPanelManagementService>().CloseAllPanels();
            }
            SetLevel(game, id == TutorialId.BusinessMode ? 7 : 6);
            game.Run(11);
            game.Crash();
            game.WithUnseenNotes("1.1");
            game.Play();
            game.AdjustScope = null;
            // Fetched again because the old model belongs to the game that crashed.
            mode = game.Get<ITutorialModeModel>();
        }
        // The rating must count as unseen before it is asked for.
        game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        game.Get<IDebugRateUsModifier>().ForceOpen();
        var panels = game.Get<IPanelManagementService>();
        var opened = new List<Type>();
        // Notes the panels that open while no tutorial is active, in order of opening. The filter
        // looks at the mode at the moment each panel opens.
        using var watch = panels.OnPanelOpened.Where(_ => !mode.IsActive.Value).Subscribe(opened.Add);
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !mode.IsActive.Value, timeoutSeconds: 600);
        // Drops what opened before the tutorial began, so that the list and the counter below both
        // start from zero.
        opened.Clear();
        // What the tutorial leaves open the player closes.
        game.Run(0.5);
        gallery.Shoot($"seams-after-{tutorial}-0-end");
        panels.CloseAllPanels();

        // Each panel that comes, answered as a player would: the rating later, the feedback no.
        for (var shown = 0; shown < 6; )
        {
            // Waits up to 180 frames for a panel not yet handled. If several opened together, the
            // list is already ahead of the counter and the next is taken without waiting. The
            // outer loop ends when a wait passes with nothing new, or after six panels.
            for (var frame = 0; frame < 180 && opened.Count == shown; frame++)
                game.Step();
            if (opened.Count == shown)
                break;
            // Reads the entry and then counts it, so pictures number from 1; 0 is the one taken at
            // the tutorial's end.
            var type = opened[shown++];
            game.Run(0.6);
            // The two rating panels get fixed names; any other uses its type name, so
            // StatisticsPanelView would become statistics.
            var name =
                type == typeof(RateUsPanelView) ? "rating"
                : type == typeof(FeedbackPanelView) ? "feedback"
                : type.Name.Replace("PanelView", "").ToLowerInvariant();
            gallery.Shoot($"seams-after-{tutorial}-{shown}-{name}");
            if (type == typeof(RateUsPanelView))
                game.Tap(game.Find<RateUsPanelView>().CloseButton);
            else if (type == typeof(FeedbackPanelView))
                game.Tap(game.Find<FeedbackPanelView>().NoButton);
            else
                panels.ClosePanel(type);
        }
    }

    private static void RunRewardDuringTutorial(Gallery gallery)
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var tutorials = game.Get<ITutorialCollectionModel>();
        SetLevel(game, 6);
        // The managers' tutorial has to be completed at level 6 before level 7 can lead on to the
        // chest.
        new TutorialPlayer(game).PlayUntil(() => tutorials[TutorialId.ManagerAssignment].IsCompleted);
        SetLevel(game, 7);
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => game.Shows<ManagerGachaPurchaseConfirmationPanelView>());
        game.Run(1);
        // As a purchase that the store delivers late does.
        game.Get<IGameItemProcessingLocator>()
            .Process(
                new RewardDto(RewardFeedbackType.FullscreenQueued, new RewardItem(GameItemType.PremiumCurrency, 0, 220))
            );
        game.Run(1);
        gallery.Shoot("seams-reward-over-the-chest");
        // Either course ends in a picture. If the reward closes and the arrow returns, the chest
        // is bought and two shots are saved. If either wait runs past 30 seconds, the exception is
        // caught and the screen is saved as it stands, so the chapter still finishes.
        try
        {
            // Both conditions must hold at once: the reward's panel gone and the arrow visible
            // again.
            player.PlayUntil(
                () => !game.Shows<DefaultFeedbackPanelView>() && game.Get<ITutorialArrowModel>().IsVisible.Value,
                timeoutSeconds: 30
            );
            game.Run(0.5);
            gallery.Shoot("seams-reward-closed-the-arrow-back");
            player.PlayUntil(() => game.Shows<ManagerCardFeedbackPanelView>(), timeoutSeconds: 30);
            game.Run(1);
            gallery.Shoot("seams-reward-closed-the-chest-bought");
        }
        catch (TimeoutException)
        {
            gallery.Shoot("seams-reward-still-over-the-chest");
        }
    }

    /// <summary>
    /// The level follows from reputation, so this sets the balance to the amount that the level
    /// asks for, replacing whatever was there.
    /// </summary>
    private static void SetLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));
}
