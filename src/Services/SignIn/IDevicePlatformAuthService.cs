using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.SignIn;

public interface IAuthenticationService
{
    AuthenticationProvider AuthProvider { get; }

    /// <summary>The signed-in platform account id, blank while signed out.</summary>
    IReadOnlyReactiveProperty<string> AuthenticationId { get; }
}

/// <summary>The device platform's sign-in.</summary>
public interface IDevicePlatformAuthService : IAuthenticationService
{
    bool HasLegacyMode { get; }
    AuthenticationProvider LegacyAuthProvider { get; }
    string LegacyAuthId { get; }
}
