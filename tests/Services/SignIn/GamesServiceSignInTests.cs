/*
 * Tests the Google Play connection behind DevicePlatformAuthService, with LocalGameServices in the
 * part of the games service and real stored settings on an engine rig. The first login activates
 * the service and signs in one frame later, so the tests step the rig before they read its
 * outcome; later logins on the same connection answer at once. A success gives the player's id,
 * while a refusal or a logout leaves an empty id and stores an opt-out. Two smaller tests cover
 * the debug label and the stored outside id.
 */
using CountingHouse.App.Builds;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.SignIn;
using CountingHouse.Services.SignIn.GameServices;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.SignIn;

public sealed class GamesServiceSignInTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly LocalGameServices _games = new() { PlayerId = "g-42" };
    private readonly ListLogger _log = new();
    private readonly StoredSettingsService _settings;
    private readonly GooglePlayPlatformAuthConnection _connection;

    public GamesServiceSignInTests()
    {
        // Set before the connection is built on this platform; the first test expects the
        // service's debug log to be on.
        _rig.Platform.IsDevelopmentBuild = true;
        _settings = new StoredSettingsService(_rig.Loop.Preferences, _rig.Platform, _rig.Loop.Log);
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("bank", "1.0", 1),
            _rig.Platform,
            _rig.Loop.Preferences
        );
        _connection = new GooglePlayPlatformAuthConnection(_games, build, _settings, _log);
    }

    /// <summary>
    /// The connection goes before the rig, whose preferences lie under its settings.
    /// </summary>
    public void Dispose()
    {
        _connection.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void The_first_login_sets_the_service_up_and_signs_in_a_frame_later_with_the_player_s_id()
    {
        var answers = new List<bool>();
        using var service = new DevicePlatformAuthService(_connection, new Trigger());

        service.Authenticate(silent: true).Subscribe(_ => answers.Add(true));
        Assert.True(_games.IsActive);
        Assert.True(_games.DebugLogEnabled);
        // Activation is done within the call, but no sign-in has been asked for until the next
        // frame.
        Assert.Empty(_games.SignIns);

        _rig.Step();
        Assert.Equal([SignInInteractivity.CanPromptOnce], _games.SignIns);
        Assert.Equal([true], answers);
        Assert.Equal((true, "g-42"), (service.IsAuthenticated.Value, service.AuthenticationId.Value));
        Assert.Equal(AuthenticationProvider.google, service.AuthProvider);
        Assert.Equal("g-42", service.LegacyAuthId);
        Assert.False(service.GetHasUserOptedOut());

        // Set up once: the next login signs in at once, and may prompt.
        service.Authenticate(silent: false).Subscribe();
        // No step is needed here. A silent login maps to CanPromptOnce, one that is not silent to
        // CanPromptAlways.
        Assert.Equal(SignInInteractivity.CanPromptAlways, _games.SignIns[^1]);
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// Four different refusals must end the same way: no id, the same error message and a stored
    /// opt-out.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.UiSignInRequired)]
    [InlineData(SignInStatus.NetworkError)]
    [InlineData(SignInStatus.Canceled)]
    [InlineData(SignInStatus.NotAuthenticated)]
    public void A_refused_silent_login_fails_the_sign_in_and_is_remembered_as_an_opt_out_until_one_succeeds(
        SignInStatus refusal
    )
    {
        using var service = new DevicePlatformAuthService(_connection, new Trigger());
        _games.NextStatus = refusal;
        Exception? failure = null;
        service.Authenticate(silent: true).Subscribe(_ => { }, error => failure = error);
        // Each case runs on a new connection, so its first login needs this frame before the
        // refusal arrives.
        _rig.Step();

        Assert.Equal("Device Platform Auth Failed", failure?.Message);
        Assert.Equal((false, ""), (service.IsAuthenticated.Value, service.AuthenticationId.Value));
        Assert.True(service.GetHasUserOptedOut());
        // Read from the raw preferences, which shows that the opt-out is stored and not only held
        // in memory: 1 after the refusal, back to 0 after the next success.
        Assert.Equal(1, _rig.Loop.Preferences.GetInt(StoredSettingsService.StoredSettingsKeys.PlayGamesOptedOut));

        _games.NextStatus = SignInStatus.Success;
        service.Authenticate(silent: true).Subscribe();
        Assert.True(service.IsAuthenticated.Value);
        Assert.Equal(0, _rig.Loop.Preferences.GetInt(StoredSettingsService.StoredSettingsKeys.PlayGamesOptedOut));
    }

    [Fact]
    public void A_local_user_that_will_not_sign_in_an_unknown_status_and_a_logout_are_failures_that_leave_no_id()
    {
        using var service = new DevicePlatformAuthService(_connection, new Trigger());
        var answers = new List<string>();
        // Both outcomes go into one list, so its last entry tells how the newest login ended.
        void Login() =>
            service.Authenticate(silent: true).Subscribe(_ => answers.Add("in"), error => answers.Add(error.Message));

        _games.LocalUserSucceeds = false;
        // The braces check that the message is logged as plain text; taken as a format string it
        // would fail or change.
        _games.LocalUserMessage = "no {player}";
        Login();
        _rig.Step();
        Assert.Equal(["Device Platform Auth Failed"], answers);
        Assert.Equal(["The games service signed in, but its local user did not", "no {player}"], _log.Errors);

        // A status that the service does not know is no success, whatever it means.
        _log.Entries.Clear();
        // A number outside the enum's names reaches the branch for unknown statuses, which has to
        // fail the login and log one error.
        _games.NextStatus = (SignInStatus)99;
        Login();
        Assert.Equal("Device Platform Auth Failed", answers[^1]);
        Assert.Contains("result", Assert.Single(_log.Errors));

        // Signed out, a logout is a mistake that still clears the id; signed in, it is the player's choice.
        _log.Entries.Clear();
        (_games.NextStatus, _games.LocalUserSucceeds) = (SignInStatus.Success, true);
        Login();
        Assert.Equal("g-42", service.AuthenticationId.Value);
        // A logout while signed in also signs out of the games service and counts as an opt-out,
        // but logs no error.
        service.Logout();
        Assert.Equal((false, ""), (service.IsAuthenticated.Value, service.AuthenticationId.Value));
        Assert.False(_games.Authenticated);
        Assert.True(service.GetHasUserOptedOut());
        Assert.Empty(_log.Errors);

        // Nobody is signed in any more, so this second logout logs its error and the id stays
        // empty.
        service.Logout();
        Assert.Equal(["Trying to logout Google Play, but player isn't logged in"], _log.Errors);
        Assert.Equal("", service.AuthenticationId.Value);
    }

    [Fact]
    public void The_debug_line_follows_the_sign_in()
    {
        using var service = new DevicePlatformAuthService(_connection, new Trigger());
        var label = new Label();
        var view = new DevicePlatformDebugView(label);
        var root = new Widget().Holding(new Widget().With(label));
        root.AddComponent(view);
        _rig.Root.AddChild(root);
        // The view gets its service before the first step, so its first text already shows the
        // signed-out state.
        view.Inject(service);
        _rig.Step();
        Assert.Equal("Logged OUT | ID: ", label.Text);

        service.Authenticate(silent: true).Subscribe();
        // This is the connection's first login, so one frame goes to the delayed sign-in; the
        // second lets the label catch up.
        _rig.Step(2);
        Assert.Equal("Logged IN  | ID: g-42", label.Text);
    }

    [Fact]
    public void The_last_known_outside_id_is_kept_in_the_stored_settings()
    {
        var storage = new AuthIdStorageService(_settings);
        // With nothing stored the answer is an empty string, not null.
        Assert.Equal("", storage.Get());
        storage.Store("PF-1");
        // Checks the stored key itself, so that a value kept only inside the storage object would
        // not pass.
        Assert.Equal(
            "PF-1",
            _rig.Loop.Preferences.GetString(StoredSettingsService.StoredSettingsKeys.LastKnownPlayFabId)
        );
        Assert.Equal("PF-1", storage.Get());
    }

    private sealed class Trigger : IAuthTrigger
    {
        /// <summary>
        /// Never fires, so every login in these tests comes from a direct call to Authenticate.
        /// </summary>
        public IObservable<Unit> OnAuthTriggered => Observable.Never<Unit>();
    }
}
