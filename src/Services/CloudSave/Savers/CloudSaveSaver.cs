/*
 * Sends the running game to the cloud, one upload at a time, with a check for conflicts before it
 * overwrites anything unasked. Save and Upload share one path: Gate may refuse, Prepare raises
 * _isUploading and writes the texts, then the cloud's meta data are compared unless the state is
 * already Cleared, and Versioned sends. ForceUpload skips the comparison. Whatever follows Prepare
 * has to lower _isUploading again, through Succeeded, Failed or the conflict branch, or Gate
 * refuses each later upload. The conflict state outlives a single upload and decides how the next
 * one begins.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Savers;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.CloudSave;
using Newtonsoft.Json;

namespace CountingHouse.Services.CloudSave.Savers;

/// <summary>
/// Upload moves Unverified to Cleared or Conflict after a comparison; the events named below move
/// it back.
/// </summary>
public enum CloudSaveConflictState
{
    /// <summary>Not examined since the start, the last player-id change, forced upload or version resync.</summary>
    Unverified = 0,
    /// <summary>
    /// Uploads go out without fetching the cloud's meta data first.
    /// </summary>
    Cleared = 1,
    /// <summary>
    /// Gate refuses ordinary uploads until the state is reset; ForceUpload still passes.
    /// </summary>
    Conflict = 2,
}

public enum CloudSaveUploadError
{
    /// <summary>
    /// Inside Gate this stands for no reason to refuse, so Gate never rejects with it.
    /// </summary>
    Unknown = 0,
    UploadInProgress = 1,
    ConflictDetected = 2,
    ApplicationPausingOrQuitting = 3,
}

/// <summary>
/// Rejects an upload that was dropped on this side. Errors from the service are passed on as they
/// came, so a caller can tell the two apart by type.
/// </summary>
public sealed class CloudSaveUploadException(CloudSaveUploadError error)
    : Exception($"Dropping upload attempt: {error}")
{
    public CloudSaveUploadError Error { get; } = error;
}

public interface ICloudSaveSaver
{
    IReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState { get; }
    IReadOnlyReactiveProperty<bool> HasConflict { get; }
    IPromise<Unit> Upload<T>(ISavegame<T> savegame);

    /// <summary>Replaces the cloud savegame even while a conflict stands.</summary>
    IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame);

    /// <summary>Takes the cloud's version as the one this device has seen.</summary>
    IPromise<Unit> SyncCloudSaveVersion();
}

/// <summary>
/// Uploads the running game over the cloud version this device last saw. Before the first upload, and after anything
/// that may have changed whose game the cloud holds, it compares the cloud's meta data with the game's, and uploads
/// nothing while they disagree: a cloud save of another game is never overwritten. A 409 leaves everything as it was.
/// A backend out of reach, a player id still to come and a 409 are errors ("[CloudSave] Failed! "), and change nothing
/// else: the next timed upload tries again. Only an upload that is refused before it starts is a warning, which the
/// game's savegame channel keeps out of the log.
/// </summary>
public sealed class CloudSaveSaver : AbstractSaver, ICloudSaveSaver
{
    private readonly IQuilletSavegameService _service;
    private readonly ISavegameLogger _logger;
    private readonly ICloudSaveVersionStorage _versions;
    private readonly ReactiveProperty<CloudSaveConflictState> _conflictState = new(CloudSaveConflictState.Unverified);
    private readonly SerialDisposable _serialDisposable = new();
    /// <summary>
    /// True from Prepare until the upload has succeeded, failed or met a conflict, which includes
    /// the wait for the cloud's meta data.
    /// </summary>
    private bool _isUploading;
    private bool _applicationIsPausing;
    private bool _applicationIsQuitting;

    public CloudSaveSaver(
        ISavegameJsonParser parser,
        ISavegameConverter converter,
        IQuilletSavegameService service,
        int intervalSeconds,
        IDisposer disposer,
        ISavegameLogger logger,
        IDispatcher dispatcher,
        ICloudSaveVersionStorage versions,
        IVexorInstallationService installation,
        bool useCompression = true
    )
        : base(parser, converter, intervalSeconds, useCompression)
    {
        (_service, _logger, _versions) = (service, logger, versions);
        _conflictState.AddTo(disposer);
        _serialDisposable.AddTo(disposer);
        // Follows the state by subscription, so it needs no setting elsewhere. Unverified and
        // Cleared both read as false.
        var hasConflict = new ReactiveProperty<bool>(false).AddTo(disposer);
        _conflictState.Subscribe(state => hasConflict.Value = state == CloudSaveConflictState.Conflict).AddTo(disposer);
        HasConflict = hasConflict;
        // Pairwise needs two values, so the first id heard resets nothing; A then B does, and A
        // then A does not. A verdict reached for one player says nothing about another's cloud
        // savegame.
        installation
            .ZentrikId.Pairwise()
            .Where(pair => pair.Previous != pair.Current)
            .Subscribe(_ => _conflictState.Value = CloudSaveConflictState.Unverified)
            .AddTo(disposer);
        // Leaving the pause lifts this block, whereas quitting is never undone.
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => _applicationIsPausing = true).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => _applicationIsPausing = false).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(_ => _applicationIsQuitting = true).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState => _conflictState;

    public IReadOnlyReactiveProperty<bool> HasConflict { get; }

    /// <summary>
    /// Starts an upload without waiting for it. The empty rejection handler takes the failures, so
    /// a refused or failed upload does not reach the caller as a rejection.
    /// </summary>
    public override void Save<T>(ISavegame<T> savegame)
    {
        _logger.Info("[CloudSave] Auto-Upload Start");
        var done = false;
        // Disposing this does not cancel the upload; it only silences the completion line. That
        // happens when the next Save replaces it or when the owner's disposer runs.
        var subscription = Disposable.Create(() => done = true);
        _serialDisposable.Disposable = subscription;
        // Each failure has been logged where it happened.
        Upload(savegame)
            .Then(
                _ =>
                {
                    if (!done)
                        _logger.Info("[CloudSave] Auto-Upload Complete");
                },
                _ => { }
            );
    }

    public IPromise<Unit> Upload<T>(ISavegame<T> savegame)
    {
        // Has to come before Prepare, which raises _isUploading: Gate would otherwise take this
        // very upload for another one in progress.
        if (Gate(ignoreConflict: false) is { } refused)
            return refused;
        // The game is written out now, before any request, so what is sent after the comparison is
        // the game as it stood at this call.
        var (metadata, metadataJson, body) = Prepare(savegame);
        // An earlier comparison still holds, so the request for meta data is saved. The last seen
        // version still goes along with the upload.
        if (_conflictState.Value == CloudSaveConflictState.Cleared)
            return Versioned(body, metadataJson);
        _conflictState.Value = CloudSaveConflictState.Unverified;
        return Promise.Create<Unit>(resolver =>
            _service
                .GetMetaData()
                .Then(
                    head =>
                    {
                        bool conflict;
                        try
                        {
                            // Throws when the cloud's meta data do not read. The catch lowers
                            // _isUploading and rejects, and the state stays Unverified, so the
                            // next upload compares again.
                            conflict = HasConflictWith(metadata, head);
                        }
                        catch (Exception exception)
                        {
                            Failed(exception);
                            resolver.Reject(exception);
                            return;
                        }
                        _conflictState.Value = conflict
                            ? CloudSaveConflictState.Conflict
                            : CloudSaveConflictState.Cleared;
                        if (conflict)
                        {
                            _logger.Warning("[CloudSave] Dropping upload attempt: Conflict detected!");
                            // This branch passes through neither Succeeded nor Failed, so it
                            // lowers the flag itself.
                            _isUploading = false;
                            resolver.Reject(new CloudSaveUploadException(CloudSaveUploadError.ConflictDetected));
                            return;
                        }
                        // _isUploading stays raised between the two requests. Versioned logs the
                        // outcome and lowers the flag, so here the result is only handed on.
                        Versioned(body, metadataJson).Then(resolver.Resolve, resolver.Reject);
                    },
                    error =>
                    {
                        Failed(error);
                        resolver.Reject(error);
                    }
                )
        );
    }

    /// <summary>
    /// Sends no last seen version and compares nothing, but Gate still refuses it during another
    /// upload, a pause or quitting.
    /// </summary>
    public IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame)
    {
        if (Gate(ignoreConflict: true) is { } refused)
            return refused;
        var (_, metadata, body) = Prepare(savegame);
        return Promise.Create<Unit>(resolver =>
            _service
                .UploadSavegame(body, metadata)
                .Then(
                    head =>
                    {
                        Succeeded(head);
                        // Makes the next ordinary upload compare afresh. A failed attempt leaves
                        // the state alone, so a conflict still stands after it.
                        _conflictState.Value = CloudSaveConflictState.Unverified;
                        resolver.Resolve(Unit.Default);
                    },
                    error =>
                    {
                        Failed(error);
                        resolver.Reject(error);
                    }
                )
        );
    }

    /// <summary>
    /// Passes neither Gate nor _isUploading. On failure the state stays as it was, and the error
    /// goes to the caller without a log line here.
    /// </summary>
    public IPromise<Unit> SyncCloudSaveVersion() =>
        Promise.Create<Unit>(resolver =>
            _service
                .SyncSavegameVersionStorage()
                .Then(
                    _ =>
                    {
                        _conflictState.Value = CloudSaveConflictState.Unverified;
                        resolver.Resolve(Unit.Default);
                    },
                    resolver.Reject
                )
        );

    /// <summary>Marks an upload as running; a savegame that cannot be written ends it again, or none would follow.</summary>
    private (SavegameMetaDataDto Metadata, string MetadataJson, string Body) Prepare<T>(ISavegame<T> savegame)
    {
        _isUploading = true;
        try
        {
            var metadata = SavegameMetaDataDtoFactory.Create(savegame);
            return (metadata, metadata.ToJson(), GetStorableJson(savegame));
        }
        catch
        {
            // The exception leaves Upload or ForceUpload as a throw, not as a rejected promise,
            // since Prepare runs before the promise is created.
            _isUploading = false;
            throw;
        }
    }

    /// <summary>
    /// Returns null when the upload may go on, otherwise a promise already rejected. The first
    /// reason that applies wins: during a running upload the answer is UploadInProgress, even if
    /// the application is also pausing.
    /// </summary>
    private IPromise<Unit>? Gate(bool ignoreConflict)
    {
        var error =
            _isUploading ? CloudSaveUploadError.UploadInProgress
            : _applicationIsPausing || _applicationIsQuitting ? CloudSaveUploadError.ApplicationPausingOrQuitting
            : !ignoreConflict && _conflictState.Value == CloudSaveConflictState.Conflict
                ? CloudSaveUploadError.ConflictDetected
            : CloudSaveUploadError.Unknown;
        if (error == CloudSaveUploadError.Unknown)
            return null;
        _logger.Warning(
            error switch
            {
                CloudSaveUploadError.UploadInProgress =>
                    "[CloudSave] Dropping upload attempt: Other upload already in progress!",
                CloudSaveUploadError.ApplicationPausingOrQuitting =>
                    "[CloudSave] Dropping upload attempt: Application is pausing or quitting!",
                _ => "[CloudSave] Dropping upload attempt: Conflict detected!",
            }
        );
        return Promise.RejectUnit(new CloudSaveUploadException(error));
    }

    /// <summary>
    /// Reads the last seen version when it sends, not when the upload was prepared. Both the direct
    /// and the compared path of Upload end here.
    /// </summary>
    private IPromise<Unit> Versioned(string body, string metadata) =>
        Promise.Create<Unit>(resolver =>
            _service
                .UploadSavegame(body, metadata, _versions.Get())
                .Then(
                    head =>
                    {
                        Succeeded(head);
                        resolver.Resolve(Unit.Default);
                    },
                    error =>
                    {
                        Failed(error);
                        resolver.Reject(error);
                    }
                )
        );

    private void Succeeded(CloudSaveHeadDto head)
    {
        _logger.Info("[CloudSave] Upload Success!\nStatus: " + ReflectedJson.Write(head, Formatting.Indented));
        _isUploading = false;
    }

    private void Failed(Exception error)
    {
        _logger.Error("[CloudSave] Failed! " + error.Message, error);
        _isUploading = false;
    }

    /// <exception cref="FormatException">The cloud's meta data are there but do not read.</exception>
    private bool HasConflictWith(SavegameMetaDataDto local, CloudSaveHeadDto head)
    {
        var cloud = head.MetaDataDto;
        // With no savegame, a version below 1 or blank meta data there is nothing to compare, so
        // this counts as no conflict and Upload goes on to send.
        if (!head.SavegameExists || cloud.SavegameVersion < 1 || string.IsNullOrWhiteSpace(cloud.MetaData))
        {
            _logger.Info("[CloudSave] Skipping conflicts validation. No CloudSave content present");
            return false;
        }
        // Blank text was handled above, so null here means text that does not read. Throwing keeps
        // Upload from sending over a savegame whose owner is unknown, without recording a
        // conflict.
        var remote =
            SavegameMetaDataDtoFactory.Create(head)
            ?? throw new FormatException("The cloud savegame's meta data cannot be read");
        List<string> conflicts = [];
        // Any difference counts, in either direction: 4 stored here against 5 in the cloud is a
        // conflict even when the Ids match.
        var stored = _versions.Get();
        if (stored != cloud.SavegameVersion)
            conflicts.Add(
                string.Format(
                    "Local and Remote CloudSave versions don't match! \nLocal: {0} \nCloud: {1}",
                    stored,
                    cloud.SavegameVersion
                )
            );
        // Play time and the savegame's own Version are not compared here; the Id and the cloud
        // version alone decide.
        if (!string.Equals(local.Id, remote.Id, StringComparison.Ordinal))
            conflicts.Add("Ids not equal! \nLocal: " + local.Id + " \nCloud: " + remote.Id);
        _logger.Info(
            conflicts.Count > 0
                ? "[CloudSave] Conflicts found!\n" + string.Join("\n-----------\n", conflicts)
                : "[CloudSave] No Conflicts found."
        );
        return conflicts.Count > 0;
    }
}
