using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.SignIn;

public interface IAuthenticationService
{
    IReadOnlyReactiveProperty<bool> IsAuthenticated { get; }

    /// <summary>The signed-in platform account id, blank while signed out.</summary>
    IReadOnlyReactiveProperty<string> AuthenticationId { get; }
}

/// <summary>The device platform's sign-in.</summary>
public interface IDevicePlatformAuthService : IAuthenticationService
{
    AuthenticationProvider AuthProvider { get; }
    bool HasLegacyMode { get; }
    AuthenticationProvider LegacyAuthProvider { get; }
    string LegacyAuthId { get; }

    /// <summary>One value once signed in, or an error. Ending the subscription does not stop a sign-in under way.</summary>
    IObservable<Unit> Authenticate(bool silent);

    void Logout();
    bool GetHasUserOptedOut();
}

/// <summary>What signs in on the platform; the service decides when.</summary>
public interface IDevicePlatformAuthConnection
{
    AuthenticationProvider AuthProvider { get; }
    IReadOnlyReactiveProperty<string> AuthenticationId { get; }
    bool HasLegacyMode { get; }
    AuthenticationProvider LegacyAuthProvider { get; }
    string LegacyAuthId { get; }
    void Login(Action<bool> callback, bool silent);
    void Logout();
    bool GetHasUserOptedOut();
}
