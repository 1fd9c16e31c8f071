namespace CountingHouse.Services.SignIn.GameServices;

/// <summary>How far a sign-in may go to involve the player.</summary>
public enum SignInInteractivity
{
    NoPrompt,
    CanPromptOnce,
    CanPromptAlways,
}

public enum SignInStatus
{
    Success,
    UiSignInRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}

/// <summary>What the games service is set up with; the game changes none of its defaults.</summary>
public sealed record GameServicesClientConfiguration(
    bool EnableSavedGames = false,
    bool RequestEmail = false,
    bool RequestServerAuthCode = false,
    bool RequestIdToken = false
);

/// <summary>The phone platform's games service, as far as the sign-in uses it.</summary>
public interface IGameServicesPlatform
{
    void Initialize(GameServicesClientConfiguration configuration);

    bool DebugLogEnabled { get; set; }

    /// <summary>Makes the service the engine's social platform, whose local user is <see cref="LocalUser"/>.</summary>
    void Activate();

    void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> callback);

    void SignOut();

    ISocialLocalUser LocalUser { get; }
}

/// <summary>The player of the engine's social platform.</summary>
public interface ISocialLocalUser
{
    bool Authenticated { get; }

    string Id { get; }

    /// <summary>Answers with whether it worked and the platform's message.</summary>
    void Authenticate(Action<bool, string> callback);
}
