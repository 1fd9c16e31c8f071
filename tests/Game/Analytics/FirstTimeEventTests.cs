/*
 * Checks that the first opening and upgrade of an area, and the first opening of the ad panel, are
 * each reported once per savegame. The test drives the real game, restarts it midway, and compares
 * the milestones whose names start with First, in order.
 */
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Analytics;

public sealed class FirstTimeEventTests
{
    private readonly AnalyticsLog _log = new();

    private IEnumerable<string> Reported =>
        _log.Of<ProgressionMilestoneEventPayload>()
            .Select(payload => payload.ProgressionMilestone)
            .Where(name => name.StartsWith("First"));

    [Fact]
    public void An_action_is_reported_once_in_a_savegame_and_not_used_up_while_reporting_is_off()
    {
        using var game = GameHarness.Start(_log.Attach);
        var events = game.Get<IFirstTimeProgressionEventModel>();
        events.SetIsEnabled(false);
        // This visit must not use up the vault room's first time, so its two events are still
        // expected once reporting is on.
        Visit(AreaId.VaultRoom);
        Assert.Empty(Reported);

        events.SetIsEnabled(true);
        Visit(AreaId.ServiceArea);
        Visit(AreaId.VaultRoom);
        game.Restart();
        Visit(AreaId.ServiceArea);
        game.Get<IPanelManagementService>().OpenPanel<AdCampaignPanelView>();

        Assert.Equal(
            [
                "FirstOpenServiceArea",
                "FirstUpgradeServiceArea",
                "FirstOpenVaultRoom",
                "FirstUpgradeVaultRoom",
                "FirstOpenedAdBubble",
            ],
            Reported
        );

        void Visit(AreaId area)
        {
            // Enough cash for the upgrade, so that the tap buys it.
            game.SetCash(1e6);
            game.OpenArea(area);
            game.Tap(game.UpgradeCard.UpgradeButton);
            game.CloseArea();
        }
    }
}
