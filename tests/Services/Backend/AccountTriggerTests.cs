/*
 * Checks what makes the account services act without being asked: the connection, the start of a
 * session, an installation and the platform's signed-in account. Each test starts a service with
 * Initialize, changes these values by hand through the rig's connection, Sessions or SignIn, and
 * counts the requests that reach the server. Where no request is expected, a short Idle gives a
 * wrong one time to show up.
 */
using CountingHouse.App.Time.Sessions;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.SignIn;

namespace CountingHouse.Tests.Services.Backend;

public sealed class AccountTriggerTests
{
    [Fact]
    public void The_player_is_created_when_the_device_comes_online_and_not_again_once_it_has_an_id()
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);
        // Offline before Initialize, so that only the later change to online can set off the
        // request.
        client.Connection.Connected.Value = false;
        var sessions = new Sessions();
        new VexorInitializationService(client.Installation, sessions, client.Connection, client.Config).Initialize();
        client.Rig.Idle(0.1);
        Assert.Empty(backend.Server.Requests);

        client.Connection.Connected.Value = true;
        client.Rig.WaitFor(() => client.Installation.IsInstalled.Value);
        // Reconnecting and a new session could each prompt an installation. The player has its id
        // by now, so neither may post a second one.
        client.Connection.Connected.Value = false;
        client.Connection.Connected.Value = true;
        sessions.Start.OnNext(Unit.Default);
        client.Rig.Idle(0.1);

        Assert.Single(backend.Server.Requests);
    }

    [Fact]
    public void A_signed_in_account_is_linked_once_online_and_installed_and_again_when_it_changes()
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);
        var auth = new SignIn();
        var links = new VexorAccountLinkService(
            new ListLogger(),
            client.Installation,
            client.Accounts,
            client.Connection,
            client.Config,
            auth
        );
        links.Initialize();
        // The account is known before there is a player to link it to, so nothing may be sent yet.
        auth.Id.Value = "account-1";
        client.Rig.Idle(0.1);
        Assert.Empty(backend.Server.Requests);

        // Installing is the only change here; the account id set earlier must be picked up without
        // being set again.
        Assert.Null(client.Settle(client.Installation.Install()));
        client.Rig.WaitFor(() => backend.Seen("/accounts").Count == 1);
        // Changed only after the first link has arrived, which fixes the order of the two bodies
        // compared below.
        auth.Id.Value = "account-2";
        client.Rig.WaitFor(() => backend.Seen("/accounts").Count == 2);

        Assert.Equal(
            [
                "{\"authenticationProvider\":\"testing\",\"accountId\":\"account-1\"}",
                "{\"authenticationProvider\":\"testing\",\"accountId\":\"account-2\"}",
            ],
            backend.Seen("/accounts").Select(request => request.Body)
        );
    }

    private sealed class Sessions : ISessionService
    {
        /// <summary>
        /// The writable end of OnSessionStart, through which a test starts a session.
        /// </summary>
        public Signal<Unit> Start { get; } = new();
        public IObservable<Unit> OnSessionStart => Start;
        public IReadOnlyReactiveProperty<int> AppPausesSinceStart { get; } = new ReactiveProperty<int>(0);
        public IReadOnlyReactiveProperty<int> CurrentSessionCount { get; } = new ReactiveProperty<int>(1);
    }

    private sealed class SignIn : IDevicePlatformAuthService
    {
        public ReactiveProperty<string> Id { get; } = new("");
        public AuthenticationProvider AuthProvider => AuthenticationProvider.testing;
        public IReadOnlyReactiveProperty<string> AuthenticationId => Id;
        public bool HasLegacyMode => false;
        public AuthenticationProvider LegacyAuthProvider => AuthenticationProvider.testing;
        public string LegacyAuthId => Id.Value;
        /// <summary>
        /// Stays false throughout, so the links in the test follow from the account id alone.
        /// </summary>
        public IReadOnlyReactiveProperty<bool> IsAuthenticated { get; } = new ReactiveProperty<bool>(false);

        /// <summary>
        /// Never completes: an account appears only when the test sets Id.
        /// </summary>
        public IObservable<Unit> Authenticate(bool silent) => Observable.Never<Unit>();

        public void Logout() { }

        public bool GetHasUserOptedOut() => false;
    }
}
