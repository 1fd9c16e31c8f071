/*
 * Decides when to show the system's tracking question, and passes the answer on. Initialize checks
 * at once and again whenever the last open panel has closed; if CanShowPanel agrees, Prompt asks
 * and records that it did. The answer arrives later in Answer, which reports a clear yes or no
 * through Publish and logs the other outcomes. The persistence carries the shown count, the time
 * and the seen flag between runs, and these keep the question from coming back.
 */
using CountingHouse.App.Time;
using CountingHouse.Services.Telemetry.Tracking;

namespace CountingHouse.Game.Ads.Personalized;

public interface IPersonalizedAdsPanelProvider
{
    ReactiveCommand AcceptCommand { get; }
    ReactiveCommand ClosePanelCommand { get; }
}

/// <summary>
/// Asks the system once per savegame whether the player may be tracked for personalized ads, and reports the answer.
/// Where the system answers for the player already, nothing is asked.
/// </summary>
public sealed class PersonalizedAdsPanelModel(
    IPersonalizedAdsPanelPersistence persistence,
    ITimeService time,
    IPanelManagementService panels,
    IRequestTrackingService tracking,
    IAdvertiserIdentifierService advertiserId,
    IPersonalizedAdsStatusChangedEventBus statusBus,
    ILogger logger
) : AbstractDisposableFeature, IPersonalizedAdsPanelProvider, IInitializable
{
    public const int ShowPanelMaxAmount = 1;

    public ReactiveCommand AcceptCommand { get; } = new();
    public ReactiveCommand ClosePanelCommand { get; } = new();
    /// <summary>
    /// Reads GameStart until SetTriggerReason has run, as that is the enum's zero value.
    /// </summary>
    public PanelTriggerReason TriggerReason { get; private set; }

    /// <summary>
    /// A denied, undecided or failed status still counts as open here, until the system's question
    /// has been requested once.
    /// </summary>
    public bool NeedsToShowPanel =>
        tracking.CurrentStatus switch
        {
            AppTrackingAuthorizationStatus.Authorized
            or AppTrackingAuthorizationStatus.NotIos14
            or AppTrackingAuthorizationStatus.Restricted => false,
            _ => !persistence.HasSeenNativePanel,
        };

    /// <summary>
    /// All conditions must hold together. With the limit at 1, a shown count of 1 already blocks,
    /// and a last showing exactly one day ago is still too recent.
    /// </summary>
    public bool CanShowPanel =>
        tracking.CurrentStatus != AppTrackingAuthorizationStatus.Authorized
        && persistence.PanelShownAmount < ShowPanelMaxAmount
        && !panels.IsAlreadyEnqueued<PersonalizedAdsPanelView>()
        && (time.UtcNow - persistence.LastShownAtTimestamp) > TimeSpan.FromDays(1)
        && NeedsToShowPanel;

    public void Initialize()
    {
        AcceptCommand.AddTo(Disposer);
        ClosePanelCommand.AddTo(Disposer);
        // With nothing to ask, the subscriptions below are not made, and AcceptCommand gets no
        // handler here.
        if (!NeedsToShowPanel)
            return;
        // Only the step from open to closed counts, and it is passed on a frame later, so
        // CanShowPanel sees the state of that later frame.
        var panelsClosed = panels
            .IsAnyPanelOpen.Pairwise()
            .Where(pair => pair.Previous && !pair.Current)
            .SelectMany(_ => Frames.Next())
            .AsUnit();
        // The leading unit makes the first check happen during Initialize, without waiting for a
        // panel to close.
        Streams.ReturnUnit.Concat(panelsClosed).Where(_ => CanShowPanel).Subscribe(_ => Prompt()).AddTo(Disposer);
        AcceptCommand.Subscribe(_ => ShowNativePrompt()).AddTo(Disposer);
    }

    /// <summary>The game's own panel first, whose accept asks the system. Nothing calls it: the trigger asks at once.</summary>
    public void ShowPanel()
    {
        SetTriggerReason();
        panels.EnqueuePanel<PersonalizedAdsPanelView>();
    }

    private void SetTriggerReason() =>
        TriggerReason =
            persistence.PanelShownAmount != 0
                ? PanelTriggerReason.Automatic24HoursPassed
                : PanelTriggerReason.GameStart;

    private void Prompt()
    {
        // Must run before the count is raised below: a count of 0 gives GameStart, but after the
        // raise it would be 1 and give the other reason.
        SetTriggerReason();
        ShowNativePrompt();
        persistence.PanelShownAmount += 1;
        persistence.LastShownAtTimestamp = time.UtcNow;
    }

    private void ShowNativePrompt()
    {
        // Set before the request, so a request that fails or stays unanswered also counts as seen
        // and is not repeated.
        persistence.HasSeenNativePanel = true;
        tracking.RequestTracking().Then(Answer, failure => Log(failure));
    }

    /// <summary>
    /// Only Denied and Authorized lead to Publish; the other known statuses are logged, send no
    /// event and leave the game's panel open. An unknown value throws.
    /// </summary>
    private void Answer(AppTrackingAuthorizationStatus status)
    {
        switch (status)
        {
            case AppTrackingAuthorizationStatus.Denied:
                Publish(status);
                break;
            case AppTrackingAuthorizationStatus.Authorized:
                // Publishes whether or not the identifier could be fetched, so a failure there
                // does not lose the player's consent.
                advertiserId.GetAdvertisementIdentifierAsync().Then(_ => Publish(status), _ => Publish(status));
                break;
            case AppTrackingAuthorizationStatus.NotDetermined:
                logger.Error("User has not decided yet");
                break;
            case AppTrackingAuthorizationStatus.Restricted:
                logger.Error("Restricted access");
                break;
            case AppTrackingAuthorizationStatus.NotIos14:
                logger.Error("Not on valid device");
                break;
            case AppTrackingAuthorizationStatus.Error:
                Log(null);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    private void Log(Exception? failure) =>
        logger.Error("Error when trying to request tracking authorization", failure);

    /// <summary>
    /// Status and reason go out as enum names, so renaming a member changes what is reported. The
    /// close command comes last and also runs when only the system's question was shown; the
    /// panel's controller closes only if open.
    /// </summary>
    private void Publish(AppTrackingAuthorizationStatus status)
    {
        statusBus.Publish(
            statusBus.CreateEvent(status.ToString(), TriggerReason.ToString(), persistence.PanelShownAmount)
        );
        ClosePanelCommand.Execute();
    }
}
