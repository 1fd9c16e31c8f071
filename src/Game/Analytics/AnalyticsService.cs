/*
 * Connects the event buses to the analytics providers. Initialize makes one subscription per route
 * through Forward, and an arriving event is then passed to the providers in that route's list.
 * Player statistics take a second path: PlayerStatisticsModel calls the Invoke methods directly,
 * and these build the event name and reach the marketing providers without a bus. Both paths end
 * in Notify, which gets the logger along with the call to make.
 */
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Analytics.Marketing;
using CountingHouse.Game.Analytics.PlayerStatistics;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.LevelSwitch;

namespace CountingHouse.Game.Analytics;

/// <summary>Hands each event of the buses to every provider of its kind.</summary>
public sealed class AnalyticsService(
    IReadOnlyList<ISessionAnalyticsProvider> sessionProviders,
    IReadOnlyList<IEconomyAnalyticsProvider> economyProviders,
    IReadOnlyList<IPrivacyStateChangedAnalyticsProvider> privacyProviders,
    IReadOnlyList<ILevelSwitchedAnalyticsProvider> levelSwitchProviders,
    IReadOnlyList<IProgressionMilestoneAnalyticsProvider> progressionProviders,
    IReadOnlyList<IManagerAssignmentAnalyticsProvider> assignmentProviders,
    IReadOnlyList<IMarketingAnalyticsProvider> marketingProviders,
    ISessionService sessions,
    IEconomyTransactionEventBus transactions,
    ILevelSwitchedEventBus levelSwitches,
    IPersonalizedAdsStatusChangedEventBus privacyChanges,
    IProgressionMilestoneEventBus milestones,
    IMarketingEventBus marketingEvents,
    IManagerAssignmentEventBus assignments,
    ITutorialCompletionEventBus tutorials,
    ILogger logger,
    IDisposer disposer
) : IPlayerStatisticsAnalyticService, IInitializable
{
    /// <summary>
    /// Events from the buses reach the providers through the subscriptions made here. The Invoke
    /// methods don't depend on them.
    /// </summary>
    public void Initialize()
    {
        Forward(sessions.OnSessionStart, sessionProviders, (to, _) => to.OnSessionStart());
        Forward(transactions.OnEvent, economyProviders, (to, payload) => to.OnEconomyTransactionEvent(payload));
        // The transaction bus is subscribed to a second time, so a transaction also reaches the
        // marketing providers as a bare "purchase", without amount or context.
        Forward(
            transactions.OnEvent,
            marketingProviders,
            (to, _) => to.TrackEvent(NameOf(MarketingEvent.Purchase), null)
        );
        Forward(levelSwitches.OnEvent, levelSwitchProviders, (to, payload) => to.OnLevelSwitched(payload));
        Forward(privacyChanges.OnEvent, privacyProviders, (to, payload) => to.OnPrivacyStateChangedEvent(payload));
        Forward(milestones.OnEvent, progressionProviders, (to, payload) => to.OnProgressionMilestoneEvent(payload));
        // Name and context come from the publisher here, so the context may be null, as it is for
        // the fixed events.
        Forward(
            marketingEvents.OnEvent,
            marketingProviders,
            (to, payload) => to.TrackEvent(payload.GetEventName(), payload.Context)
        );
        Forward(assignments.OnEvent, assignmentProviders, (to, payload) => to.OnManagerAssignmentEvent(payload));
        Forward(
            tutorials.OnEvent,
            marketingProviders,
            (to, _) => to.TrackEvent(NameOf(MarketingEvent.TutorialCompleted), null)
        );
    }

    public void InvokeAdWatchedProviders(double totalPlayerRevenue) =>
        TrackRevenue(NameOf(MarketingEvent.AdWatched), totalPlayerRevenue);

    /// <summary>
    /// The count becomes part of the event name: 5 videos give "ad_watched5", with the revenue
    /// total in the context.
    /// </summary>
    public void InvokeAdAmountWatchedProviders(int amountOfAdsWatched, double totalPlayerRevenue) =>
        TrackRevenue(NameOf(MarketingEvent.AdAmountWatched, amountOfAdsWatched), totalPlayerRevenue);

    /// <summary>
    /// The name holds the fixed threshold and the context the total reached, so a total of 0.13 is
    /// sent as revenue under a name built from 0.1.
    /// </summary>
    public void InvokeAdRevenueThresholdProviders(double totalPlayerRevenue) =>
        TrackRevenue(
            NameOf(MarketingEvent.AdRevenueThresholdSurpassed, MarketingEventConstants.AdRevenueThreshold),
            totalPlayerRevenue
        );

    public void InvokeSecondSessionRunProviders() =>
        marketingProviders.Notify(logger, to => to.TrackEvent(NameOf(MarketingEvent.SecondSessionStarted), null));

    /// <summary>
    /// Fills the {0} of the names that have one; the value is ignored for the others, so null is
    /// fine there. A new MarketingEvent needs a StringRepresentation, since string.Format throws on
    /// a null format.
    /// </summary>
    private static string NameOf(MarketingEvent marketingEvent, object? value = null) =>
        string.Format(AnalyticsText.Culture, marketingEvent.GetStringRepresentation()!, value);

    // Each provider gets a map of its own, since some add to it.
    private void TrackRevenue(string name, double revenue) =>
        marketingProviders.Notify(
            logger,
            to =>
                to.TrackEvent(
                    name,
                    new Dictionary<string, string> { [MarketingEventContextKeys.Revenue] = AnalyticsText.Of(revenue) }
                )
        );

    /// <summary>
    /// One subscription serves the whole list, and the disposer ends it. An empty list is allowed:
    /// the event then goes nowhere.
    /// </summary>
    private void Forward<TEvent, TProvider>(
        IObservable<TEvent> events,
        IReadOnlyList<TProvider> providers,
        Action<TProvider, TEvent> call
    ) => events.Subscribe(payload => providers.Notify(logger, provider => call(provider, payload))).AddTo(disposer);
}
