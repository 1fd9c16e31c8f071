using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.SignIn;

public sealed class DevicePlatformAuthException() : Exception("Device Platform Auth Failed");

/// <summary>Signs in silently whenever the trigger fires while nobody is signed in.</summary>
public sealed class DevicePlatformAuthService : IDevicePlatformAuthService, IInitializable, IDisposable
{
    private readonly IDevicePlatformAuthConnection _connection;
    private readonly IAuthTrigger _trigger;
    private readonly ReactiveProperty<bool> _isAuthenticated = new(false);
    private readonly SerialDisposable _signIn = new();
    private readonly CompositeDisposer _disposer = new();

    public DevicePlatformAuthService(IDevicePlatformAuthConnection connection, IAuthTrigger trigger)
    {
        _connection = connection;
        _trigger = trigger;
        _isAuthenticated.AddTo(_disposer);
        _signIn.AddTo(_disposer);
        connection
            .AuthenticationId.Subscribe(id => _isAuthenticated.Value = !string.IsNullOrWhiteSpace(id))
            .AddTo(_disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;
    public IReadOnlyReactiveProperty<string> AuthenticationId => _connection.AuthenticationId;
    public AuthenticationProvider AuthProvider => _connection.AuthProvider;
    public bool HasLegacyMode => _connection.HasLegacyMode;
    public AuthenticationProvider LegacyAuthProvider => _connection.LegacyAuthProvider;
    public string LegacyAuthId => _connection.LegacyAuthId;

    public void Initialize()
    {
        if (_isAuthenticated.Value)
            return;
        _trigger
            .OnAuthTriggered.Where(_ => !_isAuthenticated.Value)
            .Subscribe(_ => _signIn.Disposable = Authenticate(silent: true).Take(1).Subscribe(_ => { }, _ => { }))
            .AddTo(_disposer);
    }

    public IObservable<Unit> Authenticate(bool silent) =>
        Streams.Create<Unit>(observer =>
        {
            _connection.Login(
                success =>
                {
                    if (success)
                    {
                        observer.OnNext(Unit.Default);
                        observer.OnCompleted();
                    }
                    else
                        observer.OnError(new DevicePlatformAuthException());
                },
                silent
            );
            return Disposable.Empty;
        });

    public void Logout() => _connection.Logout();

    public bool GetHasUserOptedOut() => _connection.GetHasUserOptedOut();

    public void Dispose() => _disposer.Dispose();
}
