using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.SignIn;
using CountingHouse.Services.SignIn.GameServices;

namespace CountingHouse.Tests.Services.SignIn;

public sealed class DevicePlatformSignInTests
{
    private readonly Signal<Unit> _trigger = new();

    [Fact]
    public void A_trigger_while_signed_out_signs_in_silently_a_failure_is_swallowed_and_a_later_one_succeeds()
    {
        var connection = new Connection();
        using var service = new DevicePlatformAuthService(connection, new Trigger(_trigger));
        // The service has to be initialized before the first signal, because the trigger is a
        // plain signal that keeps nothing for later listeners.
        service.Initialize();

        connection.Succeeds = false;
        _trigger.OnNext(Unit.Default);
        // The recorded true is the silent flag: a sign-in from a trigger does not ask the player.
        // Its failure has no subscriber here and must not be thrown out of OnNext.
        Assert.Equal([true], connection.Logins);
        Assert.False(service.IsAuthenticated.Value);

        connection.Succeeds = true;
        _trigger.OnNext(Unit.Default);
        Assert.True(service.IsAuthenticated.Value);
        Assert.Equal("player", service.AuthenticationId.Value);

        _trigger.OnNext(Unit.Default);
        // Still two, the failed login and the good one: a trigger is ignored once the player is
        // signed in.
        Assert.Equal(2, connection.Logins.Count);

        var failed = (Exception?)null;
        connection.Succeeds = false;
        // A direct request logs in even when signed in, and unlike a trigger it hands its failure
        // to the subscriber. The last recorded flag is false because this one is not silent.
        service.Authenticate(silent: false).Subscribe(_ => { }, e => failed = e);
        Assert.Equal("Device Platform Auth Failed", failed?.Message);
        Assert.False(connection.Logins[^1]);
    }

    [Fact]
    public void Signed_in_at_start_the_trigger_is_not_heard_and_the_stand_in_signs_in_only_when_asked()
    {
        var connection = new Connection();
        // The id must be there before Initialize, since the test is about a player who is signed
        // in at the start.
        connection.Id.Value = "already";
        using var service = new DevicePlatformAuthService(connection, new Trigger(_trigger));
        service.Initialize();
        _trigger.OnNext(Unit.Default);
        Assert.Empty(connection.Logins);

        using var standIn = new DummyPlatformAuthConnection(new FixedDeviceId());
        // With a trigger that never fires, only the call to Authenticate can sign in.
        using var onDesktop = new DevicePlatformAuthService(standIn, new Trigger(Observable.Never<Unit>()));
        onDesktop.Initialize();
        Assert.Equal((false, ""), (onDesktop.IsAuthenticated.Value, onDesktop.AuthenticationId.Value));
        onDesktop.Authenticate(silent: true).Subscribe();
        Assert.Equal((true, "device-1"), (onDesktop.IsAuthenticated.Value, onDesktop.AuthenticationId.Value));
        Assert.Throws<NotSupportedException>(onDesktop.Logout);
    }

    [Fact]
    public void On_this_machine_the_first_start_signs_in_through_the_games_service_as_the_device_and_a_reload_keeps_it()
    {
        using var game = new GameHarness();
        game.Platform.IsDevelopmentBuild = true;
        // Set before Play, because the sign-in happens during the first start and takes the id
        // then.
        game.Platform.DeviceId = "desk-7";
        game.Play();
        var auth = game.Get<IDevicePlatformAuthService>();
        Assert.Equal(
            (true, "desk-7", AuthenticationProvider.google),
            (auth.IsAuthenticated.Value, auth.AuthenticationId.Value, auth.AuthProvider)
        );
        Assert.Equal([SignInInteractivity.CanPromptOnce], game.Get<LocalGameServices>().SignIns);
        // Two spaces after "IN" keep the bar in the same column as after "OUT".
        Assert.Equal("Logged IN  | ID: desk-7", game.Get<DevicePlatformDebugView>().Label.Text);

        // Signed in already, the next start asks nothing, so a changed id is not taken.
        game.Platform.DeviceId = "desk-8";
        game.Get<CountingHouse.App.Scenes.ISceneManagementService>().ReloadGame();
        game.WaitForBank();
        // The service is fetched again after the reload instead of using the one held from before
        // it.
        Assert.Equal("desk-7", game.Get<IDevicePlatformAuthService>().AuthenticationId.Value);
    }

    private sealed class Trigger(IObservable<Unit> signals) : IAuthTrigger
    {
        public IObservable<Unit> OnAuthTriggered => signals;
    }

    private sealed class FixedDeviceId : CountingHouse.App.Device.INativeDeviceId
    {
        public string GetNativeId() => "device-1";
    }

    private sealed class Connection : IDevicePlatformAuthConnection
    {
        public ReactiveProperty<string> Id { get; } = new("");
        public List<bool> Logins { get; } = [];
        public bool Succeeds { get; set; } = true;
        public AuthenticationProvider AuthProvider => AuthenticationProvider.google;
        public IReadOnlyReactiveProperty<string> AuthenticationId => Id;
        public bool HasLegacyMode => false;
        public AuthenticationProvider LegacyAuthProvider => AuthenticationProvider.google;
        public string LegacyAuthId => Id.Value;

        /// <summary>
        /// The id is set before the callback, so a listener told of success can read it already. A
        /// failure leaves the old id in place, and the silent flag is recorded in both cases.
        /// </summary>
        public void Login(Action<bool> callback, bool silent)
        {
            Logins.Add(silent);
            if (Succeeds)
                Id.Value = "player";
            callback(Succeeds);
        }

        public void Logout() => Id.Value = "";

        public bool GetHasUserOptedOut() => false;
    }
}
