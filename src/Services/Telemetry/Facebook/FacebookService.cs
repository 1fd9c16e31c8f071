/*
 * Ties the social SDK's login to the stored settings. The constructor starts the SDK, whose init
 * callback hooks up consent and takes up a kept token that is still valid. Login and that restore
 * both end in OnLoginSuccessful, which stores the token, reports the player as logged in and asks
 * for a refresh; a refresh without a usable token undoes both. LocalSocialSdk answers its
 * callbacks before the call returns, so code around an SDK call must be ready for its callback to
 * run first.
 */
using System.Reactive;
using System.Reactive.Linq;
using CountingHouse.App.Settings;

namespace CountingHouse.Services.Telemetry.Facebook;

public sealed record SocialAccessToken(
    string TokenString,
    DateTime ExpirationTime,
    IReadOnlyList<string> Permissions,
    string UserId
);

/// <summary>The social-network SDK, as this game uses it.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    SocialAccessToken? CurrentAccessToken { get; }
    void Init(Action onInitComplete, Action<bool> onHideUnity);
    void ActivateApp();
    void SetAdvertiserTrackingEnabled(bool enabled);
    /// <summary>
    /// The callback carries no outcome; the caller has to look at IsLoggedIn and
    /// CurrentAccessToken.
    /// </summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action onResult);

    /// <summary>Answers null when no token could be refreshed.</summary>
    void RefreshCurrentAccessToken(Action<SocialAccessToken?> onResult);
    void LogOut();
}

/// <summary>Logs in a local player at once and keeps everything on this machine.</summary>
public sealed class LocalSocialSdk(IClock clock) : ISocialSdk
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => CurrentAccessToken is not null;
    public SocialAccessToken? CurrentAccessToken { get; private set; }
    public int Activations { get; private set; }
    public bool IsAdvertiserTrackingEnabled { get; private set; }

    /// <summary>Whether the next login is given up by the player.</summary>
    public bool CancelsLogin { get; set; }

    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp() => Activations++;

    public void SetAdvertiserTrackingEnabled(bool enabled) => IsAdvertiserTrackingEnabled = enabled;

    /// <summary>
    /// A login given up leaves the current token as it was and still calls back, so the caller does
    /// not wait forever.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action onResult)
    {
        if (!CancelsLogin)
            CurrentAccessToken = NewToken(permissions);
        onResult();
    }

    /// <summary>
    /// With a token present, a new one with the same permissions takes its place; without one the
    /// answer is null.
    /// </summary>
    public void RefreshCurrentAccessToken(Action<SocialAccessToken?> onResult)
    {
        if (CurrentAccessToken is { } token)
            CurrentAccessToken = NewToken(token.Permissions);
        onResult(CurrentAccessToken);
    }

    public void LogOut() => CurrentAccessToken = null;

    /// <summary>
    /// Each token gets a fresh random string and expires 60 days from the clock's present time.
    /// </summary>
    private SocialAccessToken NewToken(IReadOnlyList<string> permissions) =>
        new(Guid.NewGuid().ToString("N"), clock.UtcNow.AddDays(60), permissions, "local-player");
}

public interface IFacebookService
{
    IObservable<Unit> Login();
    IObservable<Unit> Logout();
    IReadOnlyReactiveProperty<bool> IsLoggedIn { get; }
    IReadOnlyReactiveProperty<bool> UserLoggedIn { get; }
}

/// <summary>Keeps the player's access token between runs and lets advertiser tracking follow consent.</summary>
public sealed class FacebookService : IFacebookService
{
    public static readonly IReadOnlyList<string> ReadPermissions = ["public_profile"];

    /// <summary>
    /// Follows the token: true after a login or a restore, false after a logout, a failed login or
    /// a failed refresh.
    /// </summary>
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    /// <summary>
    /// Set by a successful Login, not by a token restored at start-up.
    /// </summary>
    private readonly ReactiveProperty<bool> _userLoggedIn = new(false);
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a repeated init callback does not
    /// leave two consent handlers.
    /// </summary>
    private readonly SerialDisposable _consent = new();
    private readonly ISocialSdk _sdk;
    private readonly IStoredSettings _settings;
    private readonly IClock _clock;
    private readonly ILogger _logger;
    private readonly FrameTime _time;

    public FacebookService(
        ISocialSdk sdk,
        IStoredSettings settings,
        EngineLoop loop,
        ILogger logger,
        IDisposer disposer
    )
    {
        (_sdk, _settings, _clock, _logger, _time) = (sdk, settings, loop.Platform.Clock, logger, loop.Time);
        _isLoggedIn.AddTo(disposer);
        _userLoggedIn.AddTo(disposer);
        _consent.AddTo(disposer);
        // Comes last because the SDK may call OnInitComplete before Init returns, and that needs
        // the fields set above.
        Initialize();
    }

    public IReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public IReadOnlyReactiveProperty<bool> UserLoggedIn => _userLoggedIn;

    public IObservable<Unit> Login() =>
        Streams.Create<Unit>(observer =>
        {
            _sdk.LogInWithReadPermissions(
                ReadPermissions,
                () =>
                {
                    if (_sdk.IsLoggedIn && _sdk.CurrentAccessToken is { } token)
                    {
                        // Comes before OnNext so that the token has been through storing and the
                        // refresh request by the time observers hear of the login.
                        OnLoginSuccessful(token);
                        observer.OnNext(Unit.Default);
                        _userLoggedIn.Value = true;
                        observer.OnCompleted();
                    }
                    else
                    {
                        _isLoggedIn.Value = false;
                        observer.OnError(new OperationCanceledException("Login cancelled!"));
                    }
                }
            );
            // There is nothing to cancel: disposing the subscription does not stop a login already
            // handed to the SDK.
            return System.Reactive.Disposables.Disposable.Empty;
        });

    /// <summary>
    /// Does its work at the call itself, whether or not anyone subscribes; the returned stream
    /// merely reports that it is done.
    /// </summary>
    public IObservable<Unit> Logout()
    {
        Forget();
        _sdk.LogOut();
        _isLoggedIn.Value = false;
        return Observable.Return(Unit.Default);
    }

    private void Initialize()
    {
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
            return;
        }
        try
        {
            // While the SDK's own screens cover the game, game time stands still.
            _sdk.Init(OnInitComplete, hidden => _time.Scale = hidden ? 0 : 1);
        }
        catch (Exception exception)
        {
            _logger.Error("Facebook Service: Init Failed.", exception);
        }
    }

    private void OnInitComplete()
    {
        // The callback alone does not prove success, so the SDK's own flag decides.
        if (!_sdk.IsInitialized)
            return;
        // Subscribed before ActivateApp, so that a consent value delivered on subscribing reaches
        // the SDK before the app is activated.
        _consent.Disposable = _settings.GdprConsentProvided.Subscribe(_sdk.SetAdvertiserTrackingEnabled);
        _sdk.ActivateApp();
        var kept = _settings.FacebookAccessToken;
        // The settings keep ticks alone; this service only ever writes UTC ones.
        var expiry = DateTime.SpecifyKind(_settings.FacebookAccessTokenExpirationTime, DateTimeKind.Utc);
        // A kept token counts if it is not empty, has not expired and the SDK itself reports a
        // login. A token expiring exactly now is already too old.
        if (kept.Length > 0 && _clock.UtcNow < expiry && _sdk.IsLoggedIn)
            OnLoginSuccessful(new(kept, expiry, [.. _settings.FacebookPermissions], _settings.FacebookUserId));
    }

    private void OnLoginSuccessful(SocialAccessToken token)
    {
        Keep(token);
        // The player counts as logged in while the refresh is pending; its answer confirms or
        // withdraws this.
        _isLoggedIn.Value = true;
        _sdk.RefreshCurrentAccessToken(result =>
        {
            try
            {
                if (result is { TokenString.Length: > 0 })
                {
                    // The refresh replaces the token text and its expiry; user id and permissions
                    // stay as Keep stored them.
                    _settings.FacebookAccessToken = result.TokenString;
                    _settings.FacebookAccessTokenExpirationTime = result.ExpirationTime;
                    // The value is already true, so a plain assignment would not tell subscribers
                    // about the renewed token.
                    _isLoggedIn.SetValueAndForceNotify(true);
                    return;
                }
            }
            catch (Exception exception)
            {
                _logger.Error(exception.Message, exception);
            }
            // Reached when the refresh brought no token or an empty one, or when the success
            // branch threw.
            Forget();
            _isLoggedIn.Value = false;
        });
    }

    private void Keep(SocialAccessToken token)
    {
        _settings.FacebookAccessToken = token.TokenString;
        _settings.FacebookAccessTokenExpirationTime = token.ExpirationTime;
        _settings.FacebookUserId = token.UserId;
        _settings.FacebookPermissions = token.Permissions;
    }

    /// <summary>
    /// Overwrites all four stored values. Tick 0 lies in the past, and its UTC kind keeps to the
    /// rule that expiries are written in UTC.
    /// </summary>
    private void Forget() => Keep(new("", new DateTime(0, DateTimeKind.Utc), [], ""));
}
