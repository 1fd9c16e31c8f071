using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Tutorials;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>
/// Where a tutorial meets what the game opens of its own accord: the panels held through the managers' tutorial, one
/// after another as a player answers them, and a reward that lands while the business tutorial points at a chest.
/// </summary>
public sealed class SeamsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        RunHeldPanels(gallery);
        RunRewardDuringTutorial(gallery);
    }

    private static void RunHeldPanels(Gallery gallery)
    {
        using var game = new GameHarness
        {
            StartingPoint = StartingPoint.ManagersTutorialAhead,
            AsksForRating = true,
            Platform = { Kind = RuntimePlatform.Iphone },
        }.Play();
        SetLevel(game, 6);
        game.Run(11);
        game.Crash();
        // Update notes that are due as the bank loads, and so wait for the tutorial that is about to begin.
        game.WithUnseenNotes("1.1");
        game.Play();
        game.AdjustScope = null;
        game.Get<IDebugRateUsModifier>().ForceOpen();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        var opened = new List<Type>();
        using var watch = panels.OnPanelOpened.Where(_ => !mode.IsActive.Value).Subscribe(opened.Add);
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !mode.IsActive.Value, timeoutSeconds: 300);
        opened.Clear();
        // The tutorial leaves the vault's panel open: the player closes it.
        game.Run(0.5);
        panels.TryCloseTopMostPanel();

        // Each panel that comes, answered as a player would: the rating later, the feedback no.
        for (var shown = 0; shown < 6; )
        {
            for (var frame = 0; frame < 180 && opened.Count == shown; frame++)
                game.Step();
            if (opened.Count == shown)
                break;
            var type = opened[shown++];
            game.Run(0.6);
            var name =
                type == typeof(RateUsPanelView) ? "rating"
                : type == typeof(FeedbackPanelView) ? "feedback"
                : type.Name.Replace("PanelView", "").ToLowerInvariant();
            gallery.Shoot($"seams-after-managers-{shown}-{name}");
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
        try
        {
            player.PlayUntil(() => !game.Shows<ManagerGachaPurchaseConfirmationPanelView>(), timeoutSeconds: 30);
            gallery.Shoot("seams-reward-closed-then-the-chest");
        }
        catch (TimeoutException)
        {
            gallery.Shoot("seams-reward-still-over-the-chest");
        }
    }

    private static void SetLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));
}
