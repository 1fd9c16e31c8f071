using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Tracking;

namespace CountingHouse.Tests.Game.Ads;

/// <summary>The system is asked at most once a savegame, and only where it has not answered for the player.</summary>
public sealed class PersonalizedAdsPromptTests
{
    [Fact]
    public void On_this_machine_the_answer_is_yes_already_so_nothing_is_asked_or_reported()
    {
        using var game = GameHarness.Start();
        var events = new List<PrivacyStateChangedPayload>();
        game.Get<IPersonalizedAdsStatusChangedEventBus>().OnEvent.Subscribe(events.Add);
        game.Run(1);
        Assert.NotNull(game.Get<PersonalizedAdsPanelModel>());
        Assert.Equal((false, 0), (game.Get<IPersonalizedAdsPanelPersistence>().HasSeenNativePanel, events.Count));
    }

    [Fact]
    public void Undecided_it_asks_at_start_reports_a_refusal_once_and_never_asks_again()
    {
        var tracking = new Tracking();
        using var game = new GameHarness
        {
            AdjustScope = scope =>
            {
                if (!scope.Name.StartsWith("Level"))
                    return;
                scope.Unbind<IRequestTrackingService>();
                scope.BindInstance<IRequestTrackingService>(tracking);
            },
        };
        var events = new List<PrivacyStateChangedPayload>();
        game.Play();
        game.Get<IPersonalizedAdsStatusChangedEventBus>().OnEvent.Subscribe(events.Add);
        Assert.Equal(1, tracking.Requests);
        tracking.Answer(AppTrackingAuthorizationStatus.Denied);

        var reported = Assert.Single(events);
        Assert.Equal("Denied", reported.State);
        Assert.Equal(new AutomaticTriggerContext("GameStart", 1), reported.Context);

        game.Restart();
        game.Run(1);
        Assert.Equal(1, tracking.Requests);
    }

    private sealed class Tracking : IRequestTrackingService
    {
        private readonly List<Action<AppTrackingAuthorizationStatus>> _pending = [];

        public int Requests { get; private set; }

        public AppTrackingAuthorizationStatus CurrentStatus => AppTrackingAuthorizationStatus.NotDetermined;

        public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
        {
            Requests++;
            return Promise.Create<AppTrackingAuthorizationStatus>((resolve, _) => _pending.Add(resolve));
        }

        public void Answer(AppTrackingAuthorizationStatus status)
        {
            foreach (var resolve in _pending)
                resolve(status);
            _pending.Clear();
        }
    }
}
