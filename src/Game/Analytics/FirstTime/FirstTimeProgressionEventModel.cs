/*
 * Watches for a player's first openings, upgrades, ad bubbles and idle cash, and publishes a
 * progression milestone for them. Area selections, the campaign panel and component selections are
 * observed from Initialize on, while ads and idle cash are also reported through the TryPublish
 * methods. These paths all meet in TrySendEvent, which checks the savegame record, marks it and
 * publishes.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Analytics.FirstTime;

/// <summary>Reports a few early actions, each once in a savegame. What happens while it is switched off does not count.</summary>
public interface IFirstTimeProgressionEventModel : ITogglableFeature
{
    void TryPublishAdPlacementShownEvent(AdLocation location);
    void TryPublishAdPlacementOpenedEvent(AdLocation location);
    void TryPublishIdleCashCollectedEvent();
}

public sealed class FirstTimeProgressionEventModel(
    IFirstTimeProgressionCollectionModel records,
    IPlayableAreaSelectionModel areas,
    IAreaComponentSelectedEventBus components,
    IPanelManagementService panels,
    IProgressionEventFactory payloads,
    IProgressionMilestoneEventBus milestones,
    IDisposer disposer
) : IFirstTimeProgressionEventModel, IInitializable
{
    /// <summary>
    /// Holds the level subscription of the component being watched, apart from the subscriptions
    /// that last as long as the model.
    /// </summary>
    private readonly ICustomLifecycle _componentWatch = CustomLifecycle.Create(disposer);
    private bool _isEnabled = true;

    public void Initialize()
    {
        // The area already selected at the start is skipped, since the player has not opened it.
        areas
            .Selected.SkipValueOnSubscribe()
            .Subscribe(area =>
                TrySendEvent(area.ToFirstTimeOpenedProgressionKey(), () => payloads.CreateAreaOpenedPayload(area))
            )
            .AddTo(disposer);
        // The campaign panel shares its record with the other ad placements, so whichever is
        // opened first is the one reported.
        panels
            .OnPanelOpened.ForPanel<AdCampaignPanelView>()
            .Subscribe(_ => TryPublishAdPlacementOpenedEvent(AdLocation.AdCampaign))
            .AddTo(disposer);
        components.OnEvent.Subscribe(selected => WatchUpgrade(selected.Area, selected.Component)).AddTo(disposer);
    }

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void TryPublishAdPlacementShownEvent(AdLocation location) =>
        TrySendEvent(
            FirstTimeProgressionEvent.FirstReceivedAdBubble,
            () => payloads.CreateAdBubbleShownPayload(location)
        );

    public void TryPublishAdPlacementOpenedEvent(AdLocation location) =>
        TrySendEvent(
            FirstTimeProgressionEvent.FirstOpenedAdBubble,
            () => payloads.CreateAdBubbleOpenedPayload(location)
        );

    public void TryPublishIdleCashCollectedEvent() =>
        TrySendEvent(FirstTimeProgressionEvent.FirstCollectedIdleCash, payloads.CreateCollectIdleCashPayload);

    /// <summary>
    /// Waits for the next level change of the selected component, as the first upgrade in its area.
    /// </summary>
    private void WatchUpgrade(AreaId area, IComponentModel component)
    {
        var key = area.ToFirstTimeUpgradedProgressionKey();
        // Returns before the reset, so a watch on a component of another area stays in place.
        if (records[key].HasSentEvent.Value)
            return;
        // Drops the watch on the component selected before; without this, watches would pile up
        // with the selections.
        _componentWatch.Reset();
        // The current level is skipped, so just a change counts. Take(1) ends the watch after that
        // change, even if the feature was off and nothing was sent.
        component
            .UpgradeModel.Level.SkipValueOnSubscribe()
            .Take(1)
            .Subscribe(_ => TrySendEvent(key, () => payloads.CreateAreaUpgradedPayload(area, component.Id)))
            .AddTo(_componentWatch);
    }

    /// <summary>
    /// The payload is passed as a function so that it is built just when it will be sent. The key
    /// needs a record, or the lookup throws.
    /// </summary>
    private void TrySendEvent(FirstTimeProgressionEvent key, Func<ProgressionMilestoneEventPayload> createPayload)
    {
        var record = records[key];
        if (record.HasSentEvent.Value || !_isEnabled)
            return;
        // Marked before publishing, so a subscriber that triggers the same action again finds it
        // already sent.
        record.SetHasSentEvent(true);
        milestones.Publish(createPayload());
    }
}

public sealed class FirstTimeProgressionLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        // The collection model must be bound too, as the event model looks up its records there.
        // NonLazy creates the event model even if nothing asks for it.
        Bind<FirstTimeProgressionCollectionModel>().AsInterfaces();
        Bind<FirstTimeProgressionEventModel>().AsInterfaces().NonLazy();
    }
}
