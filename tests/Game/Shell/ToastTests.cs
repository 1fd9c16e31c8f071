/*
 * Checks the short in-game notices: their sound, how long they stay, and how their views go back
 * to a pool to be used again. A toast is asked for through the model, the controller counts those
 * showing, and the pool hands out the views. FindAll gives the toasts on screen, while Made also
 * finds the spare ones, so comparing the two shows whether a view was kept, made or lost.
 */
using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Engine.Audio;
using CountingHouse.Game.Shell.Toasts;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Shell;

public sealed class ToastTests
{
    /// <summary>Shown or spare, wherever it is.</summary>
    private static List<InGameNotificationItemView> Made(GameHarness game) =>
        [
            .. game
                .Loop.Scenes.Loaded.SelectMany(scene =>
                    scene.Root.FindAllInChildren<InGameNotificationItemView>(includeInactive: true)
                )
                .Where(item => !item.IsDestroyed),
        ];

    [Fact]
    public void A_toast_sounds_shows_for_five_seconds_and_goes_back_to_the_pool()
    {
        using var game = GameHarness.Start();
        var played = new List<Playback>();
        // Subscribed before the toast is asked for, so that its sound is caught.
        AudioSystem.Current.Started += played.Add;
        var controller = game.Get<InGameNotificationController>();

        game.Get<IInGameNotificationModel>().Show(InGameNotificationType.IdleCashBonus, "Bonus!");
        game.Run(1);

        Assert.Equal("Notification", played[^1].Clip.Name);
        var toast = Assert.Single(game.FindAll<InGameNotificationItemView>());
        Assert.True(toast.Node.IsActiveInHierarchy);
        Assert.Equal("Bonus!", toast.Text.Text);
        // Five seconds have now passed since the toast was asked for and it is still there; one
        // second later it must be gone.
        game.Run(4);
        Assert.True(toast.Node.IsActiveInHierarchy);
        game.Run(1);
        Assert.Empty(game.FindAll<InGameNotificationItemView>());
        Assert.Equal(0, controller.ShowingCount);
        // Made leaves out destroyed views, so finding the toast there means that it was put away
        // and not thrown away.
        Assert.Contains(toast, Made(game));
    }

    [Fact]
    public void Three_items_wait_ready_a_fourth_is_made_for_a_burst_and_all_are_kept_for_the_next()
    {
        using var game = GameHarness.Start();
        var toasts = game.Get<IInGameNotificationModel>();
        // Taken before any toast is shown, so these are the views made ahead of need.
        var ready = Made(game);
        Assert.Equal(3, ready.Count);

        for (var i = 0; i < 4; i++)
            toasts.Show(InGameNotificationType.Revenue, $"Toast {i}");
        game.Run(1);
        var burst = game.FindAll<InGameNotificationItemView>();
        Assert.Equal(4, burst.Count);
        // The burst has to use up the three ready views before a new one is made, so just one of
        // the four is new.
        Assert.Equal(3, burst.Intersect(ready).Count());

        game.Run(6);
        Assert.Empty(game.FindAll<InGameNotificationItemView>());
        toasts.Show(InGameNotificationType.Revenue, "Again");
        game.Run(1);
        // The sets hold the views themselves. They match only if the fourth was kept after the
        // burst and the new toast needed no fifth.
        Assert.Equal(burst.ToHashSet(), Made(game).ToHashSet());
    }

    [Fact]
    public void A_toast_disposed_goes_back_to_its_pool_at_once_and_its_end_later_gives_back_nothing_more()
    {
        using var game = GameHarness.Start();
        var pool = (ICountedPool)game.Get<IViewPool<InGameNotificationItemView>>();
        game.Get<IInGameNotificationModel>().Show(InGameNotificationType.Revenue, "Short");
        game.Run(1);
        var toast = Assert.Single(game.FindAll<InGameNotificationItemView>());
        Assert.Equal(1, pool.ActiveCount);

        // Disposed about one second in, while the end of its normal showing is still to come.
        toast.Dispose();
        Assert.Equal(0, pool.ActiveCount);
        Assert.Empty(game.FindAll<InGameNotificationItemView>());
        // Runs past the moment at which the toast would have ended by itself. A second return to
        // the pool would show in the count.
        game.Run(6);
        Assert.Equal(0, pool.ActiveCount);
        Assert.Equal(0, game.Get<InGameNotificationController>().ShowingCount);
    }

    [Fact]
    public void A_bank_that_goes_away_takes_back_the_toasts_that_it_was_showing()
    {
        using var game = GameHarness.Start();
        // Kept from before the reload, so the count at the end is read from the same controller
        // that was showing the two toasts.
        var controller = game.Get<InGameNotificationController>();
        game.Get<IInGameNotificationModel>().Show(InGameNotificationType.Revenue, "Going");
        game.Get<IInGameNotificationModel>().Show(InGameNotificationType.IdleCashBonus, "Gone");
        game.Run(1);
        Assert.Equal(2, controller.ShowingCount);

        game.Get<ISceneManagementService>().ReloadLevel();
        game.WaitForBank();

        Assert.Equal(0, controller.ShowingCount);
        Assert.Empty(game.FindAll<InGameNotificationItemView>());
    }

    /// <summary>
    /// A provider that the test drives itself: what is sent into Received comes straight out of the
    /// observable that the game listens to.
    /// </summary>
    private sealed class Revenue : IRevenueNotificationProvider
    {
        public Signal<(AreaId Area, double Amount)> Received { get; } = new();
        public IObservable<(AreaId Area, double Amount)> OnReceivedRevenueBySource => Received;
    }

    [Fact]
    public void Revenue_from_a_provider_shows_the_models_own_text_in_every_language_in_the_revenue_colour()
    {
        var revenue = new Revenue();
        using var game = new GameHarness
        {
            AdjustScope = scope =>
            {
                // Bound only in scopes whose name starts with "Level", while they are being built,
                // so the hook has to be given to the harness before Play.
                if (scope.Name.StartsWith("Level"))
                    scope.BindInstance<IRevenueNotificationProvider>(revenue);
            },
        };
        // Written to the preferences before the game starts, so that the start itself picks up
        // German.
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)Language.German);
        game.Play();
        Assert.Equal(Language.German, LocalizationService.Language);

        revenue.Received.OnNext((AreaId.ServiceArea, 1234));
        game.Run(1);

        var toast = Assert.Single(game.FindAll<InGameNotificationItemView>());
        // Neither the amount of 1234 nor the German language changes the text: it is the model's
        // constant as it stands.
        Assert.Equal(InGameNotificationModel.RevenueText, toast.Text.Text);
        Assert.Equal(
            game.Get<InGameNotificationConfig>().GetBackgroundColorForNotificationType(InGameNotificationType.Revenue),
            toast.Background
        );
    }
}
