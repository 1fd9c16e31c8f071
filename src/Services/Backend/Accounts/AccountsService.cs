/*
 * Registers a platform account for the installed player and, if the account already belongs to
 * another player, can move this installation to that player. Register validates the input and
 * sends the request through the queue; a refused request goes to OnConflict, which reads the owner
 * from the reply and calls Switch if that is allowed. Switch reports the move to the backend and
 * then overrides the local id. Overlapping registrations share the running switch through
 * _switching.
 */
using CountingHouse.Services.Backend.Calls;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Accounts;

public interface IAccountsConnection
{
    IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(
        string zentrikId,
        AuthenticationProvider provider,
        string accountId
    );

    IServerCall<RequestResult<EmptyPayload>> TrackAccountSwitch(string fromZentrikId, string toZentrikId);
}

public sealed class AccountsConnection(
    IVexorServerCallRequestFactory requests,
    IVexorCallExecutorFactory executors,
    IServerCallQueue queue
) : IAccountsConnection
{
    /// <summary>
    /// The provider travels as the text of its ToString, so that text is part of the request
    /// format.
    /// </summary>
    public IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(
        string zentrikId,
        AuthenticationProvider provider,
        string accountId
    ) =>
        queue.Request(
            executors.CreatePOST<EmptyPayload>(),
            requests.POSTAccounts(
                zentrikId,
                new AccountsRequestPayload { AuthenticationProvider = provider.ToString(), AccountId = accountId }
            )
        );

    /// <summary>
    /// Both ids are plain strings, so swapping them compiles and reports the move backwards: the
    /// first is the player being left, the second the one taken on.
    /// </summary>
    public IServerCall<RequestResult<EmptyPayload>> TrackAccountSwitch(string fromZentrikId, string toZentrikId) =>
        queue.Request(
            executors.CreatePOST<EmptyPayload>(),
            requests.POSTAccountSwitch(new AccountSwitchPayload { FromPlayer = fromZentrikId, ToPlayer = toZentrikId })
        );
}

public interface IVexorAccountsService
{
    /// <summary>On a conflict, this installation switches to the player that owns the account.</summary>
    IPromise<Unit> RegisterAccount(AuthenticationProvider provider, string authenticationId);

    /// <summary>
    /// Sends the same request as RegisterAccount, but leaves this installation's player id
    /// unchanged on a conflict.
    /// </summary>
    IPromise<Unit> RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId);
}

public sealed class VexorAccountsService(
    IVexorLogger logger,
    IAccountsConnection connection,
    IVexorInstallationService installation
) : AbstractVexorService(logger), IVexorAccountsService
{
    /// <summary>
    /// Ids that are refused before anything is sent. The whole string is compared, case included.
    /// </summary>
    public static readonly IReadOnlyList<string> BlocklistIds = ["Unavailable Player Identification", "UnknownID"];

    /// <summary>
    /// The switch that is running and the player it leads to, or null when there is none. Switch
    /// sets it, and Forget clears it on success and failure alike.
    /// </summary>
    private (string Owner, IPromise<Unit> Done)? _switching;

    public IPromise<Unit> RegisterAccount(AuthenticationProvider provider, string authenticationId) =>
        Register(provider, authenticationId, autoSwitch: true);

    public IPromise<Unit> RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId) =>
        Register(provider, authenticationId, autoSwitch: false);

    private IPromise<Unit> Register(AuthenticationProvider provider, string authenticationId, bool autoSwitch) =>
        Promise.Create<Unit>(resolver =>
        {
            // The first check that fails rejects the promise without sending a request. The length
            // check refuses four characters, such as "1234", and lets five through.
            if (!installation.IsInstalled.Value)
                resolver.Reject(new VexorNotInstalledException());
            else if (string.IsNullOrWhiteSpace(authenticationId))
                resolver.Reject(new VexorInvalidAuthenticationIdException("authenticationId is empty"));
            else if (BlocklistIds.Contains(authenticationId))
                resolver.Reject(
                    new VexorInvalidAuthenticationIdException("authenticationId is invalid (" + authenticationId + ")")
                );
            else if (authenticationId.Length <= 4)
                resolver.Reject(
                    new VexorInvalidAuthenticationIdException(
                        "authenticationId is too short (" + authenticationId + ")"
                    )
                );
            else
                connection
                    .RegisterAuthenticationProvider(installation.ZentrikId.Value, provider, authenticationId)
                    .OnSuccess(_ =>
                    {
                        Logger.Info("Vexor and AuthProvider accounts linked successfully!");
                        resolver.Resolve(Unit.Default);
                    })
                    .OnError(exception =>
                    {
                        // Request exceptions carry the response code and body that a conflict is
                        // recognised by; other errors are logged and rejected directly.
                        if (exception is VexorRequestException request)
                            OnConflict(request, autoSwitch, resolver);
                        else
                            HandleError(exception, resolver);
                    });
        });

    private void OnConflict(VexorRequestException exception, bool autoSwitch, IResolver<Unit> resolver)
    {
        // Only a 409 with a body can name the owner. Any other reply falls through to the
        // rejection at the end.
        if (exception.ResponseCode == ResponseCodes.Conflict_409 && !string.IsNullOrWhiteSpace(exception.Response))
        {
            try
            {
                var payload =
                    ReflectedJson.Read<AccountsConflictResponsePayload>(exception.Response, VexorJson.Settings)
                    ?? throw new VexorException("The conflict reply holds no object");
                // The owner would become this installation's player id, so an unusable one must
                // stop here, before anything is switched.
                if (!PathSegment.IsUsable(payload.AlreadyConnectedToPlayer))
                    throw new VexorNotInstalledException("Accounts conflict detected, but existent ZentrikId was NULL");
                if (!autoSwitch)
                    throw new VexorAccountConflictException(
                        payload.AuthenticationProvider ?? "",
                        payload.AlreadyConnectedToPlayer!
                    );
                Logger.Info(
                    "Vexor Accounts conflict detected! Switching Accounts\nFrom: "
                        + installation.ZentrikId.Value
                        + "\nTo: "
                        + payload.AlreadyConnectedToPlayer
                );
                Switch(payload.AlreadyConnectedToPlayer!, resolver);
                // Switch settles the promise from here on; without this return, HandleError below
                // would reject it as well.
                return;
            }
            catch (Exception failure) when (failure is JsonException or VexorException or ArgumentException)
            {
                // Only logs why the conflict could not be resolved. The promise is then rejected
                // below with the request exception, not with this one.
                Logger.Error(failure.Message, failure);
            }
        }
        HandleError(exception, resolver);
    }

    // Links overlap, and each that is refused names the same owner: one switch is recorded for them all.
    private void Switch(string owner, IResolver<Unit> resolver)
    {
        // An earlier switch already ended at this owner, so there is nothing left to report or
        // override.
        if (owner == installation.ZentrikId.Value)
        {
            Logger.Info("Vexor Accounts already switched. CurrentId: " + owner);
            resolver.Resolve(Unit.Default);
            return;
        }
        // Shares the outcome of a running switch to the same owner. Say two links of player A are
        // refused with owner B: the first starts the switch, and the second waits here. A third
        // that is refused after the switch has succeeded returns above, because the id is B by
        // then.
        if (_switching is { Owner: var to, Done: var running } && to == owner)
        {
            running.Then(resolver.Resolve, resolver.Reject);
            return;
        }
        var done = Promise.Create<Unit>(inner =>
            connection
                .TrackAccountSwitch(installation.ZentrikId.Value, owner)
                .OnSuccess(_ =>
                {
                    // Runs only once the backend has recorded the switch, so a failed call leaves
                    // the old player id in place.
                    installation.OverrideZentrikId(owner);
                    Logger.Info("Vexor Accounts switched successfully! CurrentId: " + owner);
                    inner.Resolve(Unit.Default);
                })
                .OnError(exception => HandleError(exception, inner))
        );
        // A failed switch is forgotten, so that the next link may try again.
        _switching = (owner, done);
        // Attached after _switching is set: if the promise had already settled, clearing first and
        // storing afterwards would keep a finished switch in the field.
        done.Then(_ => Forget(done), _ => Forget(done));
        done.Then(resolver.Resolve, resolver.Reject);
    }

    private void Forget(IPromise<Unit> done)
    {
        // Compares the promise, so that the end of an older switch does not clear a newer one to
        // another owner.
        if (_switching?.Done == done)
            _switching = null;
    }
}
