/*
 * Checks when the game asks the system for permission to track a player, on which platforms, and
 * what it reports of the answer. Each test starts its own harness, since platform and bindings
 * must be set before the game is played. Where the answer matters, a stub replaces the request
 * service in the level's scope and holds each request open until the test answers it.
 */
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Saving;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Tracking;

namespace CountingHouse.Tests.Game.Ads;

/// <summary>The system is asked at most once a savegame, and only where it has not answered for the player.</summary>
public sealed class PersonalizedAdsPromptTests
{
    [Fact]
    public void On_an_Android_platform_there_is_no_prompt_and_no_panel_only_the_idle_record()
    {
        using var game = GameHarness.Start();
        game.Run(1);

        Assert.Equal(RuntimePlatform.Android, game.Platform.Kind);
        // The panel's model and view factory are not bound at all here, while the persistence is,
        // and still says that nothing was shown.
        Assert.False(game.Scopes.Innermost.HasBinding(typeof(PersonalizedAdsPanelModel)));
        Assert.False(game.Scopes.Innermost.HasBinding(typeof(IViewFactory<PersonalizedAdsPanelView>)));
        Assert.False(game.Get<IPersonalizedAdsPanelPersistence>().HasSeenNativePanel);
    }

    [Fact]
    public void Elsewhere_an_authorized_player_is_asked_nothing_and_nothing_is_reported()
    {
        using var game = new GameHarness { Platform = { Kind = RuntimePlatform.Iphone } }.Play();
        var events = new List<PrivacyStateChangedPayload>();
        // The request service is left as the harness provides it, and no event may come in the
        // second that follows.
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
            Platform = { Kind = RuntimePlatform.Iphone },
            AdjustScope = scope =>
            {
                // The hook is called for other scopes too, and only those of a level have the
                // service replaced. The existing binding is removed first, so that the stub is the
                // only one.
                if (!scope.Name.StartsWith("Level"))
                    return;
                scope.Unbind<IRequestTrackingService>();
                scope.BindInstance<IRequestTrackingService>(tracking);
            },
        };
        var events = new List<PrivacyStateChangedPayload>();
        game.Play();
        // Subscribing after the start loses nothing, because the request made during Play stays
        // open until Answer is called.
        game.Get<IPersonalizedAdsStatusChangedEventBus>().OnEvent.Subscribe(events.Add);
        Assert.Equal(1, tracking.Requests);
        tracking.Answer(AppTrackingAuthorizationStatus.Denied);

        var reported = Assert.Single(events);
        Assert.Equal("Denied", reported.State);
        Assert.Equal(new AutomaticTriggerContext("GameStart", 1), reported.Context);

        // The restarted level gets the same stub, so its counter covers both starts and a second
        // request would make it 2.
        game.Restart();
        game.Run(1);
        Assert.Equal(1, tracking.Requests);
    }

    [Fact]
    public void The_games_own_panel_asks_the_system_on_accept_and_closes_on_the_answer()
    {
        var tracking = new Tracking();
        using var game = new GameHarness { Platform = { Kind = RuntimePlatform.Iphone } };
        // Assigned after construction because the hook reads the harness's clock, and a variable
        // cannot be used in its own initializer.
        game.AdjustScope = scope =>
        {
            // Shown within the day, so that the system is not asked at once.
            if (scope.Name == "Savegame" && !scope.IsValidating)
                scope.Resolve<Savegame>().Data.PersonalizedAdsPanelSavegame.LastShownAtTimestamp = game.Clock.UtcNow;
            if (!scope.Name.StartsWith("Level"))
                return;
            scope.Unbind<IRequestTrackingService>();
            scope.BindInstance<IRequestTrackingService>(tracking);
            // Nothing in the game binds it yet.
            scope.Bind<PersonalizedAdsPanelController>().AsInterfacesAndSelf().NonLazy();
        };
        game.Play();
        var events = new List<PrivacyStateChangedPayload>();
        game.Get<IPersonalizedAdsStatusChangedEventBus>().OnEvent.Subscribe(events.Add);

        game.Get<PersonalizedAdsPanelModel>().ShowPanel();
        var panel = game.WaitFor<PersonalizedAdsPanelView>(2);
        // Showing the panel asks nothing yet; the request goes out only when the player accepts.
        Assert.Equal(0, tracking.Requests);
        Assert.True(game.ShowsText(LocalizationService.GetTerm(LocaKeys.PersonalizedAdsHeadline)));
        game.Tap(panel.AcceptButton);
        Assert.Equal(1, tracking.Requests);
        tracking.Answer(AppTrackingAuthorizationStatus.Denied);
        // Gives the panel time to close after the answer.
        game.Run(1);

        Assert.False(game.Shows<PersonalizedAdsPanelView>());
        Assert.Equal("Denied", Assert.Single(events).State);
    }

    /// <summary>
    /// Counts requests and leaves each promise open until the test gives the answer, so a test can
    /// look at the state between question and reply.
    /// </summary>
    private sealed class Tracking : IRequestTrackingService
    {
        private readonly List<Action<AppTrackingAuthorizationStatus>> _pending = [];

        public int Requests { get; private set; }

        /// <summary>
        /// Answer does not change this value, so it still reads NotDetermined after a restart. That
        /// the player is not asked again must therefore come from what the game has saved.
        /// </summary>
        public AppTrackingAuthorizationStatus Status { get; set; } = AppTrackingAuthorizationStatus.NotDetermined;

        public AppTrackingAuthorizationStatus CurrentStatus => Status;

        public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
        {
            Requests++;
            return Promise.Create<AppTrackingAuthorizationStatus>((resolve, _) => _pending.Add(resolve));
        }

        public void Answer(AppTrackingAuthorizationStatus status)
        {
            foreach (var resolve in _pending)
                resolve(status);
            // Cleared so that a later answer reaches only the requests made after this one.
            _pending.Clear();
        }
    }
}
