/*
 * Turns the games service's two-step sign-in into one yes or no for the caller and an account id
 * that others can watch. Login reaches SignIn, directly or through the deferred path; SignIn asks
 * the service, and OnSignedIn judges its status before it authenticates the local user, whose id
 * becomes AuthenticationId. The stored opt-out flag is rewritten by each status that comes back
 * and set by Logout, so it outlives this object.
 */
using CountingHouse.App.Builds;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.SignIn.GameServices;

namespace CountingHouse.Services.SignIn;

/// <summary>Signs in with the phone platform's games service. Its first use sets the service up, and signs in a frame later.</summary>
public sealed class GooglePlayPlatformAuthConnection(
    IGameServicesPlatform platform,
    IBuildInfoProvider build,
    IStoredSettings settings,
    ILogger logger
) : IDevicePlatformAuthConnection, IDisposable
{
    private readonly ReactiveProperty<string> _authenticationId = new("");
    /// <summary>
    /// Holds the first sign-in while it waits for its frame. Disposing it drops that sign-in, and
    /// its callback then never runs.
    /// </summary>
    private readonly SerialDisposable _deferredLogin = new();
    private bool _isPlatformInitialized;

    public AuthenticationProvider AuthProvider => AuthenticationProvider.google;
    public IReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;
    public bool HasLegacyMode => false;
    public AuthenticationProvider LegacyAuthProvider => AuthenticationProvider.google;
    public string LegacyAuthId => _authenticationId.Value;

    public void Login(Action<bool> callback, bool silent)
    {
        if (_isPlatformInitialized)
        {
            SignIn(callback, silent);
            return;
        }
        platform.Initialize(new GameServicesClientConfiguration());
        platform.DebugLogEnabled = build.IsDebugBuild;
        platform.Activate();
        // Set only after all three setup calls, so if one of them throws, the next Login runs the
        // setup again.
        _isPlatformInitialized = true;
        // The service takes a frame to settle after it is activated.
        _deferredLogin.Disposable = Frames.Next().Subscribe(_ => SignIn(callback, silent));
    }

    /// <summary>
    /// The opt-out is stored only when a player was really signed in, while the id is blanked in
    /// either case.
    /// </summary>
    public void Logout()
    {
        if (platform.LocalUser.Authenticated)
        {
            platform.SignOut();
            settings.PlayGamesHasOptedOut = true;
        }
        else
            logger.Error("Trying to logout Google Play, but player isn't logged in");
        _authenticationId.Value = "";
    }

    public bool GetHasUserOptedOut() => settings.PlayGamesHasOptedOut;

    public void Dispose()
    {
        _deferredLogin.Dispose();
        _authenticationId.Dispose();
    }

    /// <summary>
    /// An exception thrown by the service call itself is logged and answered with false, so the
    /// caller still hears back.
    /// </summary>
    private void SignIn(Action<bool> callback, bool silent)
    {
        try
        {
            // Never the setting that forbids prompts: a silent sign-in may still ask the player once.
            var interactivity = silent ? SignInInteractivity.CanPromptOnce : SignInInteractivity.CanPromptAlways;
            platform.Authenticate(interactivity, status => OnSignedIn(status, callback));
        }
        catch (Exception exception)
        {
            logger.Error("{0}", exception, exception.Message);
            callback(false);
        }
    }

    private void OnSignedIn(SignInStatus result, Action<bool> callback)
    {
        var success = result switch
        {
            SignInStatus.Success => true,
            SignInStatus.UiSignInRequired
            or SignInStatus.DeveloperError
            or SignInStatus.NetworkError
            or SignInStatus.InternalError
            or SignInStatus.Canceled
            or SignInStatus.AlreadyInProgress
            or SignInStatus.Failed
            or SignInStatus.NotAuthenticated => false,
            _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
        };
        // Any status but Success counts as opting out, NetworkError as much as Canceled, and the
        // next Success clears it. This happens before the local user is asked, so a failure there
        // leaves the flag false.
        settings.PlayGamesHasOptedOut = !success;
        if (!success)
        {
            callback(false);
            return;
        }
        platform.LocalUser.Authenticate(
            (isSignedIn, message) =>
            {
                // The id changes before the callback runs, so a caller told true can read
                // AuthenticationId at once.
                if (isSignedIn)
                    _authenticationId.Value = platform.LocalUser.Id;
                else
                {
                    logger.Error("The games service signed in, but its local user did not");
                    logger.Error("{0}", message);
                    _authenticationId.Value = "";
                }
                callback(isSignedIn);
            }
        );
    }
}
