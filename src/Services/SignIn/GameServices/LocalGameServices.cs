namespace CountingHouse.Services.SignIn.GameServices;

/// <summary>
/// Plays the phone's games service on this machine. It signs in whoever it is told to, at once, and keeps no account:
/// what it answers is set by whoever holds it.
/// </summary>
public sealed class LocalGameServices : IGameServicesPlatform, ISocialLocalUser
{
    public SignInStatus NextStatus { get; set; } = SignInStatus.Success;

    public bool LocalUserSucceeds { get; set; } = true;

    public string LocalUserMessage { get; set; } = "";

    public string PlayerId { get; set; } = "local-player";

    public GameServicesClientConfiguration? Configuration { get; private set; }

    public bool IsActive { get; private set; }

    public bool DebugLogEnabled { get; set; }

    public List<SignInInteractivity> SignIns { get; } = [];

    public bool Authenticated { get; private set; }

    public string Id => Authenticated ? PlayerId : "";

    public ISocialLocalUser LocalUser => this;

    public void Initialize(GameServicesClientConfiguration configuration) => Configuration = configuration;

    public void Activate() => IsActive = Configuration is not null;

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> callback)
    {
        if (!IsActive)
            throw new InvalidOperationException("The games service was not activated.");
        SignIns.Add(interactivity);
        callback(NextStatus);
    }

    public void Authenticate(Action<bool, string> callback)
    {
        Authenticated = NextStatus == SignInStatus.Success && LocalUserSucceeds;
        callback(Authenticated, LocalUserMessage);
    }

    public void SignOut() => Authenticated = false;
}
