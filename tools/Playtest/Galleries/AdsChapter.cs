/*
 * Photographs the rewarded-video buttons and the ad campaign panel in their various states. Run
 * first shows a sheet built by Buttons, where State makes one row for each state, then hides it
 * and plays the real panel in the same game. The steps there build on each other: a refused tap, a
 * watched video, a running campaign, and the question about tickets. Shots go through the local
 * Shoot, which lets the game run before the picture.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Services.RewardedVideo;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Playtest.Galleries;

public sealed class AdsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        // The campaign has to be unlocked before its panel is opened below.
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.AdCampaign].Unlock();
        var campaign = game.Get<IAdCampaignModel>();

        var sheet = game.Scopes.Innermost.InstantiateTemplate(Buttons);
        Shoot("buttons", after: 0.5);
        // The sheet is hidden, not destroyed, and would otherwise stand in the later pictures.
        sheet.Node.IsActive = false;

        game.Get<IPanelManagementService>().OpenPanel<AdCampaignPanelView>();
        Shoot("campaign", after: 0.5);
        // No video to be had while the machine is online: a tap is refused in the same words in every language.
        var videos = game.Get<ICheatRewardedVideoService>();
        // The override lasts until RemoveVideoStateOverride, which has to come before the tap that
        // is meant to play a video.
        videos.OverrideRewardedVideoState(RewardedVideoState.Unavailable);
        game.Run(0.2);
        var button = game.Find<AdCampaignPanelView>().VideoButton;
        game.Tap(button.Overlay);
        game.Run(0.5);
        game.Tap(button.Button);
        Shoot("refused", after: 0.3);
        videos.RemoveVideoStateOverride();
        // The button is looked up again through the panel instead of reusing the one held from the
        // refused tap.
        game.Tap(game.Find<AdCampaignPanelView>().VideoButton.Button);
        Shoot("video", after: 3.05);
        game.RunUntil(() => !game.Shows<StandInVideoView>());
        Shoot("campaign-running", after: 3);

        game.Get<IGameItemCollectionModel>()[GameItemType.AdTickets, 0].AddAmount(8);
        campaign.WatchAd();
        campaign.WatchAd();
        campaign.WatchAd();
        game.StepBy(700);
        // The callback is empty, as the question is photographed and not answered.
        game.Get<IAdTicketConfirmationPanelModel>().OpenConfirmation(() => { });
        Shoot("ticket-confirmation", after: 0.5);

        void Shoot(string name, double after)
        {
            // The wait is in game time, so a picture shows the same moment of an animation however
            // fast the machine is.
            game.Run(after);
            gallery.Shoot("ads-" + name);
        }
    }

    /// <summary>
    /// The views are set by hand, without a video service behind them, so that states which exclude
    /// each other in play can stand on one card.
    /// </summary>
    private static WidgetGroup Buttons()
    {
        var group = new WidgetGroup();
        var states = Card(
            State("Ready", view => view.IsAvailable.Is(true)),
            State("Loading", view => view.IsLoading.Is(true)),
            State("Unavailable", _ => { }),
            State("Ticket", view => Free(view, "AdTicket")),
            State("No ads", view => Free(view, "NoAds")),
            Row(
                MenuButton(new(), "shop", "Shop", Tone.Danger).Hug().Wide(95),
                OpenAdCampaignPanelView.Build().Hug().Wide(95)
            )
        );
        ScreenLayer(Layers.Panels, Dimmer(), states.Spaced(24).Padded(24).Docked(Pin.Center, Margin)).With(group);
        return group;
    }

    /// <summary>
    /// Both values are needed: the flag makes the button free, and the reason says what pays for
    /// it, as "AdTicket" or "NoAds" here.
    /// </summary>
    private static void Free(RewardedVideoButtonView view, string reason)
    {
        view.IsFree.Is(true);
        view.FreeReason.Is(reason);
    }

    private static Widget State(string name, Action<RewardedVideoButtonView> set)
    {
        // Each row gets a view of its own, so a state set in one does not reach the others.
        var view = new RewardedVideoButtonView(AdLocation.VIP);
        view.AvailableButtonText.Is(LocalizationService.WatchAd());
        // Both texts are filled in for every row, and set then switches flags; the "Unavailable"
        // row switches none and so shows the view's defaults.
        view.UnavailableButtonText.Is(Term(LocaKeys.Unavailable));
        set(view);
        return Row(Caption(name).Left().Wide(140), view.Build());
    }
}
