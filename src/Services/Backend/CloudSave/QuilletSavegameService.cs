/*
 * Offers the cloud savegame operations as promises. Each one first checks that a usable player id
 * exists, and uploads also check their input, so a bad call is rejected before anything is queued.
 * The connection then sends the request, and the reply's headers or bytes become the result.
 * Successful uploads and an explicit sync store the cloud's version on the device, and a new local
 * game resets it to 0. Callers pass a version themselves when they want an upload that must not
 * overwrite a newer savegame.
 */
using System.Text;
using CountingHouse.App.Saving;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>The player's savegame at the cloud-save backend. Each operation starts at once.</summary>
public interface IQuilletSavegameService
{
    IPromise<CloudSaveHeadDto> GetMetaData();

    /// <summary>Takes the cloud's version as the one this device last saw.</summary>
    IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage();

    IPromise<string> DownloadSavegameJson();

    /// <summary>Replaces whatever the cloud holds.</summary>
    IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata);

    /// <summary>Only over the given cloud version; another one rejects with <see cref="CloudSaveConflictException"/>.</summary>
    IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata, int version);
}

/// <summary>Nothing can be sent before the account client has a player id.</summary>
public sealed class ZentrikIdNotSetException(string operation)
    : InvalidOperationException("[" + operation + "] ZentrikId not set");

/// <param name="lifecycle">Absent where no savegame is ever made, as in a test of the client alone.</param>
public sealed class QuilletSavegameService : AbstractQuilletService, IQuilletSavegameService
{
    /// <summary>
    /// Counted in UTF-8 bytes, not characters, and the limit itself is allowed. The metadata
    /// travels as a request header, not in the body.
    /// </summary>
    public const int MetaDataMaxSizeBytes = 8000;

    private readonly IQuilletSavegameConnection _connection;
    private readonly IVexorInstallationService _installation;
    private readonly ICloudSaveVersionStorage _versions;

    public QuilletSavegameService(
        IQuilletLogger logger,
        IQuilletSavegameConnection connection,
        IVexorInstallationService installation,
        ICloudSaveVersionStorage versions,
        ISavegameLifecycleProvider? lifecycle = null
    )
        : base(logger)
    {
        (_connection, _installation, _versions) = (connection, installation, versions);
        // A brand-new local game has never been uploaded, so it claims no cloud version.
        lifecycle?.OnLocalSavegameCreated.Subscribe(_ => versions.Reset()).AddTo(Disposer);
    }

    /// <summary>
    /// Only looks: the stored version stays as it is, unlike in SyncSavegameVersionStorage.
    /// </summary>
    public IPromise<CloudSaveHeadDto> GetMetaData() =>
        Promise.Create<CloudSaveHeadDto>(resolver =>
        {
            if (Installed(nameof(GetMetaData), resolver) is { } id)
                _connection
                    .GetMetaData(id)
                    .OnSuccess(reply => resolver.Resolve(DtoFactory.CreateCloudSaveHeadDto(reply)))
                    .OnError(error => LogAndReject(error, resolver));
        });

    public IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage() =>
        Promise.Create<CloudSaveHeadDto>(resolver =>
        {
            if (Installed(nameof(SyncSavegameVersionStorage), resolver) is { } id)
                _connection
                    .GetMetaData(id)
                    .OnSuccess(reply =>
                    {
                        var head = DtoFactory.CreateCloudSaveHeadDto(reply);
                        // Stored before the promise resolves, so a continuation that reads the
                        // storage finds the new version. A reply without a readable version header
                        // stores 0, as a reset does.
                        _versions.Store(head.MetaDataDto.SavegameVersion);
                        resolver.Resolve(head);
                    })
                    .OnError(error => LogAndReject(error, resolver));
        });

    public IPromise<string> DownloadSavegameJson() =>
        Promise.Create<string>(resolver =>
        {
            // Bytes are decoded as UTF-8 without checking that they are JSON. A reply without data
            // resolves to an empty string, so the caller has to handle that case.
            if (Installed(nameof(DownloadSavegameJson), resolver) is { } id)
                _connection
                    .GetSavegame(id)
                    .OnSuccess(reply => resolver.Resolve(Encoding.UTF8.GetString(reply.ResponseData ?? [])))
                    .OnError(error => LogAndReject(error, resolver));
        });

    public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata) =>
        Promise.Create<CloudSaveHeadDto>(resolver =>
        {
            // The order matters: Installed and Valid each reject the promise when they fail, and
            // && stops at the first failure, so there is one rejection and no request.
            if (Installed(nameof(UploadSavegame), resolver) is { } id && Valid(savegame, metadata, resolver))
                Uploaded(_connection.UploadSavegame(id, savegame, metadata), resolver);
        });

    public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata, int version) =>
        Promise.Create<CloudSaveHeadDto>(resolver =>
        {
            // The version becomes the last segment of the request path, which makes the upload
            // conditional. It is the caller's number; the stored version is not consulted here.
            if (Installed(nameof(UploadSavegame), resolver) is { } id && Valid(savegame, metadata, resolver))
                Uploaded(_connection.UploadSavegame(id, savegame, metadata, version), resolver);
        });

    /// <summary>
    /// Returns the player id, or null after rejecting the promise, so a caller must simply stop on
    /// null. The id is checked for use as a path segment because the request puts it into its URL.
    /// </summary>
    private string? Installed<T>(string operation, IResolver<T> resolver)
    {
        if (_installation.IsInstalled.Value && PathSegment.IsUsable(_installation.ZentrikId.Value))
            return _installation.ZentrikId.Value;
        resolver.Reject(new ZentrikIdNotSetException(operation));
        return null;
    }

    /// <summary>
    /// Returns false only after rejecting the promise, so callers must not reject again.
    /// </summary>
    private static bool Valid(string savegame, string metadata, IResolver<CloudSaveHeadDto> resolver)
    {
        const string operation = nameof(UploadSavegame);
        if (string.IsNullOrWhiteSpace(savegame))
            resolver.Reject(new ArgumentException("[" + operation + "] Savegame cannot be empty"));
        else if (string.IsNullOrWhiteSpace(metadata))
            resolver.Reject(new ArgumentException("[" + operation + "] MetaData cannot be empty"));
        else if (Encoding.UTF8.GetByteCount(metadata) > MetaDataMaxSizeBytes)
            resolver.Reject(
                new ArgumentException(
                    string.Format("[{0}] MetaData cannot exceed {1} bytes", operation, MetaDataMaxSizeBytes)
                )
            );
        else
            return true;
        return false;
    }

    /// <summary>
    /// Shared ending of both uploads. On success the new cloud version is stored before the promise
    /// resolves, so a following versioned upload can name it.
    /// </summary>
    private void Uploaded(IServerCall<RequestResult<EmptyPayload>> call, IResolver<CloudSaveHeadDto> resolver) =>
        call.OnSuccess(reply =>
            {
                var head = DtoFactory.CreateCloudSaveHeadDto(reply);
                _versions.Store(head.MetaDataDto.SavegameVersion);
                Logger.Info("Savegame Upload Success! Version: {0}", head.MetaDataDto.SavegameVersion);
                resolver.Resolve(head);
            })
            .OnError(error =>
                resolver.Reject(
                    error is VexorRequestException { ResponseCode: ResponseCodes.Conflict_409 } conflict
                        ? new CloudSaveConflictException(
                            DtoFactory.CreateCloudSaveMetaDataDto(conflict.ResponseHeaders),
                            _versions.Get()
                        )
                        : error
                )
            );

    /// <summary>
    /// Used by the reading operations. The caller receives the same exception that was logged; only
    /// the log text is replaced when the message is empty.
    /// </summary>
    private void LogAndReject<T>(Exception error, IResolver<T> resolver)
    {
        var message = string.IsNullOrEmpty(error.Message) ? "No Message" : error.Message;
        Logger.Error(message, error);
        resolver.Reject(error);
    }
}
