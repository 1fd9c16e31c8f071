using CountingHouse.App.Device;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.SignIn;

/// <summary>For machines without the platform's game services: a sign-in, when asked for, is the device's own id.</summary>
public sealed class DummyPlatformAuthConnection(INativeDeviceId deviceId) : IDevicePlatformAuthConnection, IDisposable
{
    private readonly ReactiveProperty<string> _authenticationId = new("");

    public AuthenticationProvider AuthProvider => AuthenticationProvider.testing;
    public IReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;
    public bool HasLegacyMode => false;
    public AuthenticationProvider LegacyAuthProvider => AuthenticationProvider.testing;
    public string LegacyAuthId => _authenticationId.Value;

    public void Login(Action<bool> callback, bool silent)
    {
        _authenticationId.Value = deviceId.GetNativeId();
        callback(true);
    }

    public void Logout() => throw new NotSupportedException("Logout is not supported in editor");

    public bool GetHasUserOptedOut() => false;

    public void Dispose() => _authenticationId.Dispose();
}
