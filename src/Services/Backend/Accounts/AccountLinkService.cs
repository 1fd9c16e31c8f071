/*
 * Registers the platform account with the accounts service. Initialize watches the connection, the
 * installation and the authentication id, and starts a new link whenever one of them changes while
 * all three are ready. LinkAccounts does the registering and reports the outcome as a stream.
 */
using CountingHouse.App.Device;
using CountingHouse.Services.SignIn;

namespace CountingHouse.Services.Backend.Accounts;

public interface IVexorAccountLinkService
{
    /// <summary>Yields once when the platform account is linked, or fails.</summary>
    IObservable<Unit> LinkAccounts();
}

/// <summary>Links the signed-in platform account whenever the device is online, installed and signed in.</summary>
public sealed class VexorAccountLinkService(
    ILogger logger,
    IVexorInstallationService installation,
    IVexorAccountsService accounts,
    INetworkConnectionProvider connection,
    VexorConfig config,
    IDevicePlatformAuthService? auth = null
) : AbstractDisposableFeature, IVexorAccountLinkService, IInitializable
{
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so only the latest link is listened
    /// to. The earlier registration itself runs on.
    /// </summary>
    private readonly SerialDisposable _latest = new();

    public void Initialize()
    {
        // No sign-in on this machine, or no backend: nothing to link.
        if (!config.IsEnabled || auth is null)
            return;
        _latest.AddTo(Disposer);
        Observable
            .Merge(connection.IsConnected.AsUnit(), installation.IsInstalled.AsUnit(), auth!.AuthenticationId.AsUnit())
            .Subscribe(_ =>
            {
                // The merged signal carries no value, so the current state of all three is read
                // here; they may become ready in any order. The callbacks of the link are empty
                // because LinkAccounts logs its own failure.
                if (
                    connection.IsConnected.Value
                    && installation.IsInstalled.Value
                    && !string.IsNullOrWhiteSpace(auth!.AuthenticationId.Value)
                )
                    _latest.Disposable = LinkAccounts().Subscribe(_ => { }, _ => { });
            })
            .AddTo(Disposer);
    }

    /// <summary>
    /// Needs an auth service: Initialize checks for one, and a direct caller must do the same.
    /// </summary>
    public IObservable<Unit> LinkAccounts()
    {
        IPromise<Unit> linking;
        // The legacy account goes first, and the current one follows only if that succeeded; a
        // legacy failure rejects the whole link.
        if (auth!.HasLegacyMode && !string.IsNullOrWhiteSpace(auth!.LegacyAuthId))
        {
            // Read before the legacy request is sent, so that the second step registers the
            // account that was signed in at the start.
            var provider = auth!.AuthProvider;
            var id = auth!.AuthenticationId.Value;
            linking = Promise.Create<Unit>(resolver =>
                accounts
                    .RegisterAccount(auth!.LegacyAuthProvider, auth!.LegacyAuthId)
                    .Then(
                        _ => accounts.RegisterAccount(provider, id).Then(resolver.Resolve, resolver.Reject),
                        resolver.Reject
                    )
            );
        }
        else
            linking = accounts.RegisterAccount(auth!.AuthProvider, auth!.AuthenticationId.Value);

        // The registration was requested above, outside the stream; subscribing only attaches to
        // its promise.
        return Streams.Create<Unit>(observer =>
        {
            linking.Then(
                _ =>
                {
                    observer.OnNext(Unit.Default);
                    observer.OnCompleted();
                },
                exception =>
                {
                    logger.Error(exception.Message, exception);
                    observer.OnError(exception);
                }
            );
            return Disposable.Empty;
        });
    }
}
