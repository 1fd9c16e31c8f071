using CountingHouse.App.Scenes;
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shell.Toasts;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Rate-us with the gems that thank for it, a yes to it, feedback, what's new, a toast, and the iPhone's settings with their restore row and the tracking panel.</summary>
public sealed class ShellChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using (var game = GameHarness.Start())
        {
            // Asked as the game asks, so that the thanks follows.
            game.Get<IDebugRateUsModifier>().ForceOpen();
            game.WaitFor<RateUsPanelView>();
            game.Run(0.5);
            gallery.Shoot("shell-rate-us");
            // The thanks comes its delay after the question, over it.
            game.Run(1.4);
            gallery.Shoot("shell-rate-us-reward");
            game.Run(1);
            // Leaving it is what offers the feedback panel.
            game.Tap(game.Find<RateUsPanelView>().CloseButton);
            var feedback = game.WaitFor<FeedbackPanelView>();
            game.Run(0.5);
            gallery.Shoot("shell-feedback");
            game.Tap(feedback.NoButton);
            game.Run(1);
            game.Get<IInGameNotificationModel>()
                .Show(InGameNotificationType.Revenue, InGameNotificationModel.RevenueText);
            game.Run(0.5);
            gallery.Shoot("shell-toast");
        }

        using (var game = GameHarness.Start())
        {
            // A yes goes to the platform's review, which on this machine shows nothing: the bank is back at once.
            game.Get<IDebugRateUsModifier>().ForceOpen();
            game.Tap(game.WaitFor<RateUsPanelView>().YesButton);
            game.Run(1);
            gallery.Shoot("shell-rate-us-yes");
        }

        using (var updated = new GameHarness())
        {
            updated.AdjustScope = scope =>
            {
                if (scope.Name != nameof(SceneIndex.Savegame))
                    return;
                // As after an update: the notes of this version not seen yet.
                var notes = scope.Resolve<Savegame>().Data.WhatsNewSavegame;
                notes.IsAppFreshInstalled = false;
                notes.SeenUpdates.Clear();
            };
            updated.Play();
            updated.WaitFor<WhatsNewPanelView>();
            updated.Run(0.5);
            gallery.Shoot("shell-whats-new");
        }

        using (var twoNotes = new GameHarness())
        {
            // Two notes of one text, told apart by their versions: the arrows page between them.
            twoNotes.WithUnseenNotes("1.0", "1.1");
            twoNotes.Play();
            var panel = twoNotes.WaitFor<WhatsNewPanelView>();
            twoNotes.Run(0.5);
            gallery.Shoot("shell-whats-new-two");
            twoNotes.Tap(panel.ScrollRightButton);
            twoNotes.Run(1);
            gallery.Shoot("shell-whats-new-two-paged");
        }

        using var iphone = new GameHarness();
        iphone.Platform.Kind = RuntimePlatform.Iphone;
        // The game's own word before the system asks about tracking; the game itself does not open it yet.
        iphone.AdjustScope = scope =>
        {
            if (scope.Name.StartsWith("Level", StringComparison.Ordinal))
                scope.Bind<PersonalizedAdsPanelController>().AsInterfacesAndSelf().NonLazy();
        };
        iphone.Play();
        var iphonePanels = iphone.Get<IPanelManagementService>();
        iphonePanels.OpenPanel<SettingsPanelView>();
        iphone.Run(0.5);
        gallery.Shoot("shell-settings-iphone");
        iphonePanels.CloseAllPanels();
        iphone.Get<PersonalizedAdsPanelModel>().ShowPanel();
        iphone.WaitFor<PersonalizedAdsPanelView>();
        iphone.Run(0.5);
        gallery.Shoot("shell-personalized-ads");
    }
}
