/*
 * Checks the local game against the cloud game and carries out the player's choice between them.
 * InitializeCloudSave runs its steps in a fixed order: install, link accounts, read both sides'
 * metadata, download the cloud game, decide the status. The steps hand results on through _local,
 * _remote and _remoteSavegame, so a later one relies on the earlier ones. TakeLocal uploads the
 * running game; TakeRemote needs the text that a check has left behind. Both report their outcome
 * to the event publisher and leave Status as it is.
 */
using CountingHouse.App.Device;
using CountingHouse.App.Saving;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.CloudSave;
using CountingHouse.Services.CloudSave.Savers;
using static CountingHouse.Services.CloudSave.ConflictResolution.CloudSaveError;

namespace CountingHouse.Services.CloudSave.ConflictResolution;

public interface ICloudSaveStatusProvider
{
    IReadOnlyReactiveProperty<CloudSaveStatus> Status { get; }
    ISavegameMetaDataProvider LocalMetaData { get; }
    ISavegameMetaDataProvider RemoteMetaData { get; }
}

public interface ICloudSaveStatusModifier : ICloudSaveStatusProvider
{
    /// <summary>Checks the device, fetches both sides and decides whether they conflict. Cold: each subscriber runs it anew.</summary>
    IObservable<Unit> InitializeCloudSave();

    /// <summary>Keeps the local game: uploads it over whatever the cloud holds.</summary>
    IObservable<Unit> TakeLocal();

    /// <summary>Takes the cloud game that the last check downloaded.</summary>
    IObservable<Unit> TakeRemote();
}

public interface IDebugCloudSaveStatusModifier
{
    void SetStatusSynced();
    void SetStatusConflict();
}

/// <summary>
/// Lets the player choose between the local and the cloud game. Its steps share one slot, so run one flow at a time:
/// a step of a second flow ends the pending step of the first.
/// </summary>
public sealed class CloudSaveStatusModel<T> : ICloudSaveStatusModifier, IDebugCloudSaveStatusModifier
{
    private readonly ISavegameLogger _logger;
    private readonly ISavegame<T> _savegame;
    private readonly ISavegameConflictDetector _detector;
    private readonly IDevicePlatformAuthProvider _auth;
    private readonly INetworkConnectionProvider _network;
    private readonly IVexorInstallationService _installation;
    private readonly IVexorAccountLinkService _link;
    private readonly IQuilletSavegameService _service;
    private readonly ICloudSaveSaver _saver;
    private readonly ICloudSaveVersionStorage _versions;
    private readonly ISavegameStorageModifer _storage;
    private readonly ICloudSaveEventPublisher _events;
    /// <summary>
    /// Synced is also the value before the first check, so it does not prove that the two sides
    /// were compared.
    /// </summary>
    private readonly ReactiveProperty<CloudSaveStatus> _status = new(CloudSaveStatus.Synced);
    private readonly SavegameMetaDataModel _local = new();
    private readonly SavegameMetaDataModel _remote = new();
    /// <summary>
    /// Assigning a new disposable disposes the one before, which is how a new step ends a pending
    /// one. The disposer ends the current step in the same way.
    /// </summary>
    private readonly SerialDisposable _step = new();
    /// <summary>
    /// Null until a download has succeeded; TakeRemote refuses to run without it.
    /// </summary>
    private string? _remoteSavegame;

    public CloudSaveStatusModel(
        ISavegameLogger logger,
        IDisposer disposer,
        ISavegame<T> savegame,
        ISavegameConflictDetector detector,
        IDevicePlatformAuthProvider auth,
        INetworkConnectionProvider network,
        IVexorInstallationService installation,
        IVexorAccountLinkService link,
        IQuilletSavegameService service,
        ICloudSaveSaver saver,
        ICloudSaveVersionStorage versions,
        ISavegameStorageModifer storage,
        ICloudSaveEventPublisher events
    )
    {
        (_logger, _savegame, _detector, _auth, _network, _installation) = (
            logger,
            savegame,
            detector,
            auth,
            network,
            installation
        );
        (_link, _service, _saver, _versions, _storage, _events) = (link, service, saver, versions, storage, events);
        _status.AddTo(disposer);
        _step.AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<CloudSaveStatus> Status => _status;
    public ISavegameMetaDataProvider LocalMetaData => _local;
    public ISavegameMetaDataProvider RemoteMetaData => _remote;

    public IObservable<Unit> InitializeCloudSave() =>
        Streams.Create<Unit>(observer =>
        {
            _status.Value = CloudSaveStatus.Syncing;
            // Looked at before the first step, so that an offline or signed-out device starts no
            // installation and no request.
            if (ConnectionFailure() is { } failure)
            {
                _status.Value = CloudSaveStatus.Error;
                observer.OnError(new CloudSaveSyncException(failure));
                return Disposable.Empty;
            }
            (string Name, Func<IObservable<Unit>> Run)[] steps =
            [
                ("Install", () => Mapped(_installation.Install().ToObservable(), NoZentrikId)),
                ("LinkAccounts", () => Mapped(_link.LinkAccounts().Take(1), NoAccountLinked)),
                ("GetLocalMetaData", GetLocalMetaData),
                ("GetRemoteMetaData", GetRemoteMetaData),
                ("TryGetRemoteSavegame", TryGetRemoteSavegame),
                ("UpdateCloudSaveStatus", UpdateCloudSaveStatus),
            ];
            Run(steps, 0, observer);
            // Disposing the returned subscription does not stop the steps. They are held by _step
            // and end with a new flow or with the disposer.
            return Disposable.Empty;
        });

    /// <summary>
    /// Looks at neither the connection nor the status first; whatever makes the upload fail, the
    /// subscriber gets UploadFailed.
    /// </summary>
    public IObservable<Unit> TakeLocal() =>
        Streams.Create<Unit>(observer =>
        {
            _saver
                .ForceUpload(_savegame)
                .Then(
                    _ =>
                    {
                        Complete(observer);
                        _events.OnSuccess(CloudSaveDecision.Upload, _local);
                    },
                    _ =>
                    {
                        observer.OnError(new CloudSaveSyncException(UploadFailed));
                        _events.OnFailure(CloudSaveDecision.Upload, _local);
                    }
                );
            return Disposable.Empty;
        });

    public IObservable<Unit> TakeRemote() =>
        Streams.Create<Unit>(observer =>
        {
            // The text is held in a local variable, so a check that finishes during the version
            // call cannot swap the game being taken.
            if (_remoteSavegame is not { } cloud)
            {
                observer.OnError(new CloudSaveSyncException(RemoteSavegameInvalid));
                return Disposable.Empty;
            }
            // The version is synced first and the local game replaced only when that succeeded, so
            // a failed call leaves the local game untouched.
            _saver
                .SyncCloudSaveVersion()
                .Then(
                    _ =>
                    {
                        // The subscriber hears of success before ReplaceLocal runs, so inside its
                        // OnNext the old game is still in place.
                        Complete(observer);
                        _storage.ReplaceLocal(cloud);
                        _events.OnSuccess(CloudSaveDecision.Download, _remote);
                    },
                    _ =>
                    {
                        observer.OnError(new CloudSaveSyncException(RemoteSavegameInvalid));
                        _events.OnFailure(CloudSaveDecision.Download, _remote);
                    }
                );
            return Disposable.Empty;
        });

    public void SetStatusSynced() => SetDebugStatus(CloudSaveStatus.Synced);

    public void SetStatusConflict() => SetDebugStatus(CloudSaveStatus.Conflict);

    /// <summary>
    /// Shows a status without any request. Both sides get the local game's metadata, and
    /// _remoteSavegame is not touched, so TakeRemote still fails afterwards unless an earlier check
    /// downloaded a game.
    /// </summary>
    private void SetDebugStatus(CloudSaveStatus status)
    {
        _status.Value = status;
        var local = SavegameMetaDataDtoFactory.Create(_savegame);
        _local.Update(local, true, _versions.Get());
        _remote.Update(local, true, _versions.Get());
    }

    /// <summary>
    /// Runs one step and calls itself with the next index on that step's first value. With six
    /// steps the indexes run from 0 to 5, and the call with 6 completes the observer. An error goes
    /// to the observer and no later step runs.
    /// </summary>
    private void Run((string Name, Func<IObservable<Unit>> Run)[] steps, int index, IObserver<Unit> observer)
    {
        if (index == steps.Length)
        {
            Complete(observer);
            return;
        }
        var (name, step) = steps[index];
        // The slot is taken before the step runs, so a step that ends at once hands it on to the next one.
        var slot = new SingleAssignmentDisposable();
        _step.Disposable = slot;
        // When step 0 ends at once, step 1 has already replaced its slot, and this assignment to
        // the disposed slot merely disposes a finished subscription. Storing the subscription in
        // _step directly would dispose step 1 instead. Take(1) keeps a second value from starting
        // the next step twice; a step has to emit a value for the run to go on.
        slot.Disposable = Defer(step)
            .Take(1)
            .Subscribe(
                _ =>
                {
                    _logger.Info("[CloudSave] " + name + " DONE");
                    Run(steps, index + 1, observer);
                },
                error =>
                {
                    _logger.Error("[CloudSave] " + error.Message, error);
                    observer.OnError(error);
                }
            );
    }

    /// <summary>
    /// A step may throw while building its stream, before there is anything to subscribe to. Turned
    /// into a stream error, the exception reaches the same log and observer as other failures.
    /// </summary>
    private static IObservable<Unit> Defer(Func<IObservable<Unit>> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            return Observable.Throw<Unit>(exception);
        }
    }

    /// <summary>
    /// Reduces the result to Unit, so steps of different types fit one list, and replaces whatever
    /// error occurs with the given code. The log therefore shows the code, not the cause.
    /// </summary>
    private static IObservable<Unit> Mapped<TValue>(IObservable<TValue> source, CloudSaveError error) =>
        source.Select(_ => Unit.Default).Catch<Unit, Exception>(_ => Fail(error));

    private static IObservable<Unit> Fail(CloudSaveError error) =>
        Observable.Throw<Unit>(new CloudSaveSyncException(error));

    /// <summary>
    /// Fills _local from the running game; the later conflict check compares these values, not the
    /// game itself.
    /// </summary>
    private IObservable<Unit> GetLocalMetaData()
    {
        _local.Update(SavegameMetaDataDtoFactory.Create(_savegame), true, _versions.Get());
        return _local.IsValid ? Observable.Return(Unit.Default) : Fail(LocalSavegameMetaDataInvalid);
    }

    /// <summary>
    /// The Catch stands before SelectMany and covers the request alone; a head that arrives but is
    /// invalid fails in the second part with the same code. A head without a cloud game moves on
    /// only if IsValid accepts it.
    /// </summary>
    private IObservable<Unit> GetRemoteMetaData() =>
        _service
            .GetMetaData()
            .ToObservable()
            .Catch<CloudSaveHeadDto, Exception>(_ =>
                Observable.Throw<CloudSaveHeadDto>(new CloudSaveSyncException(RemoteSavegameMetaDataInvalid))
            )
            .SelectMany(head =>
            {
                _remote.Update(head);
                return _remote.IsValid ? Observable.Return(Unit.Default) : Fail(RemoteSavegameMetaDataInvalid);
            });

    /// <summary>
    /// Reads Exists, which the metadata step has just set. Without a cloud game there is nothing to
    /// download, but a value is still emitted because Run waits for one.
    /// </summary>
    private IObservable<Unit> TryGetRemoteSavegame() =>
        !_remote.Exists
            ? Observable.Return(Unit.Default)
            : _service
                .DownloadSavegameJson()
                .ToObservable()
                .Select(text =>
                {
                    _remoteSavegame = text;
                    return Unit.Default;
                })
                .Catch<Unit, Exception>(_ => Fail(DownloadFailed));

    private IObservable<Unit> UpdateCloudSaveStatus()
    {
        // With no cloud game there is nothing to conflict with, so the data checks, which demand a
        // downloaded text, are passed over.
        if (!_remote.Exists)
        {
            _status.Value = CloudSaveStatus.Synced;
            return Observable.Return(Unit.Default);
        }
        // The connection is checked again because it may have been lost while the earlier steps
        // ran. The data is examined only if the connection holds, so a connection error wins over
        // a data error.
        if ((ConnectionFailure() ?? DataFailure()) is { } failure)
        {
            _status.Value = CloudSaveStatus.Error;
            return Fail(failure);
        }
        _status.Value = _detector.HasConflict(_local, _remote) ? CloudSaveStatus.Conflict : CloudSaveStatus.Synced;
        return Observable.Return(Unit.Default);
    }

    /// <summary>
    /// The first failing check decides: a device that is both offline and signed out reports
    /// NoInternet. Null means no failure.
    /// </summary>
    private CloudSaveError? ConnectionFailure() =>
        !_network.IsConnected.Value ? NoInternet
        : !_installation.IsInstalled.Value ? NoZentrikId
        : !_auth.IsAuthenticated.Value ? NoDevicePlatformAuth
        : null;

    /// <summary>
    /// Both metadata checks come before the version comparison that relies on them. A local version
    /// 3 against a cloud version 4 gives ClientIncompatible, as the cloud game comes from a newer
    /// version; equal or higher local versions pass.
    /// </summary>
    private CloudSaveError? DataFailure() =>
        !_local.IsValid ? LocalSavegameMetaDataInvalid
        : _savegame is null ? LocalSavegameInvalid
        : !_remote.IsValid ? RemoteSavegameMetaDataInvalid
        : string.IsNullOrWhiteSpace(_remoteSavegame) ? RemoteSavegameInvalid
        : _local.Version < _remote.Version ? ClientIncompatible
        : null;

    /// <summary>
    /// Sends a value before completing, so a subscriber that waits for the first value, as Run does
    /// with its steps, can move on.
    /// </summary>
    private static void Complete(IObserver<Unit> observer)
    {
        observer.OnNext(Unit.Default);
        observer.OnCompleted();
    }
}
