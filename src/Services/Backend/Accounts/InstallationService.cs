using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>The player's id at the account backend, which every other backend client follows.</summary>
public interface IVexorInstallationService
{
    IReadOnlyReactiveProperty<bool> IsInstalled { get; }
    IReadOnlyReactiveProperty<string> ZentrikId { get; }
    IPromise<Unit> Install();
    void OverrideZentrikId(string zentrikId);
}

public interface IInstallationConnection
{
    IServerCall<RequestResult<InstallationResponsePayload>> Install();
}

public interface IDeviceIdProvider
{
    string? GetDeviceId();
}

public interface IOperatingSystemProvider
{
    string GetOperatingSystem();
}

/// <summary>The random id kept in the data folder.</summary>
public sealed class DeviceIdProvider(IPlatform platform) : IDeviceIdProvider
{
    public string? GetDeviceId() => platform.DeviceId == "n/a" ? Guid.NewGuid().ToString() : platform.DeviceId;
}

public sealed class OperatingSystemProvider(IBuildInfoProvider build) : IOperatingSystemProvider
{
    public string GetOperatingSystem() =>
        (
            build.IsAndroid ? OperatingSystem.android
            : build.IsIos ? OperatingSystem.ios
            : OperatingSystem.editor
        ).ToString();
}

public sealed class InstallationConnection(
    IDeviceIdProvider deviceId,
    IOperatingSystemProvider operatingSystem,
    IVexorServerCallRequestFactory requests,
    IVexorCallExecutorFactory executors,
    IServerCallQueue queue
) : IInstallationConnection
{
    public IServerCall<RequestResult<InstallationResponsePayload>> Install()
    {
        var payload = new InstallationRequestPayload
        {
            DeviceId = deviceId.GetDeviceId(),
            OperatingSystem = operatingSystem.GetOperatingSystem(),
        };
        return queue.Request(executors.CreatePOST<InstallationResponsePayload>(), requests.POSTPlayers(payload));
    }
}

public sealed class VexorInstallationService : AbstractVexorService, IVexorInstallationService
{
    private readonly ReactiveProperty<string> _zentrikId;
    private readonly ReactiveProperty<bool> _isInstalled;
    private readonly IInstallationConnection _installationConnection;
    private readonly IZentrikIdStorage _zentrikIdStorage;
    private IPromise<Unit>? _running;

    public VexorInstallationService(IVexorLogger logger, IInstallationConnection connection, IZentrikIdStorage storage)
        : base(logger)
    {
        _installationConnection = connection;
        _zentrikIdStorage = storage;
        var stored = storage.Get() ?? "";
        _zentrikId = new ReactiveProperty<string>(stored).AddTo(Disposer);
        _isInstalled = new ReactiveProperty<bool>(!string.IsNullOrWhiteSpace(stored)).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsInstalled => _isInstalled;

    public IReadOnlyReactiveProperty<string> ZentrikId => _zentrikId;

    public IPromise<Unit> Install()
    {
        if (_isInstalled.Value && !string.IsNullOrWhiteSpace(_zentrikId.Value))
        {
            Logger.Info("Already installed with ZentrikId: " + _zentrikId.Value);
            return Promise.ResolveUnit();
        }
        if (_running is not null)
        {
            // The caller waits for the running installation instead of a second request.
            Logger.Warning("Installation already in progress. Dropping call.");
            return _running;
        }
        var running = Promise.Create<Unit>(resolver =>
        {
            try
            {
                _installationConnection
                    .Install()
                    .OnSuccess(result => OnInstalled(result, resolver))
                    .OnError(exception =>
                    {
                        // Cleared first, so that a caller told of the failure can try again at once.
                        _running = null;
                        HandleError(exception, resolver);
                    });
            }
            catch (Exception exception)
            {
                _running = null;
                HandleError(exception, resolver);
            }
        });
        // A call that settled at once has already cleared the mark.
        if (IsPending(running))
            _running = running;
        return running;
    }

    public void OverrideZentrikId(string zentrikId)
    {
        _zentrikIdStorage.Store(zentrikId);
        _zentrikId.Value = zentrikId;
        _isInstalled.Value = true;
    }

    private void OnInstalled(RequestResult<InstallationResponsePayload> result, IResolver<Unit> resolver)
    {
        _running = null;
        if (!result.Response.TryGetValue(out var payload) || payload is null)
        {
            HandleError(new VexorNoResponseException(), resolver);
            return;
        }
        if (!PathSegment.IsUsable(payload.ZentrikId))
        {
            HandleError(new VexorInvalidZentrikIdException(), resolver);
            return;
        }
        OverrideZentrikId(payload.ZentrikId!);
        Logger.Info("Installation SUCCESS! ZentrikId: " + payload.ZentrikId);
        resolver.Resolve(Unit.Default);
    }

    private static bool IsPending(IPromise<Unit> promise)
    {
        var settled = false;
        promise.Then(_ => settled = true, _ => settled = true);
        return !settled;
    }
}
