/*
 * Builds savegame requests, pairs each with an executor for its verb and puts both into the call
 * queue. Reads go straight through, while both uploads pass through Tracked, which reports their
 * starts and ends to the desync tracker. The tracker keeps them on the device, so an upload cut
 * off by the end of a run can be noticed in the next.
 */
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.CloudSave;

public interface IQuilletSavegameConnection
{
    IServerCall<RequestResult<EmptyPayload>> GetMetaData(string zentrikId);
    IServerCall<RequestResult<EmptyPayload>> GetSavegame(string zentrikId);
    IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string zentrikId, string savegame, string metadata);

    IServerCall<RequestResult<EmptyPayload>> UploadSavegame(
        string zentrikId,
        string savegame,
        string metadata,
        int version
    );
}

/// <summary>Queues the savegame calls. Uploads are entered in the desync ledger: each attempt as a start, the call's end as an end.</summary>
public sealed class QuilletSavegameConnection(
    IVexorCallExecutorFactory executors,
    IQuilletServerCallRequestFactory requests,
    IServerCallQueue queue,
    IVersionDesyncTracker tracker
) : IQuilletSavegameConnection
{
    public IServerCall<RequestResult<EmptyPayload>> GetMetaData(string zentrikId) =>
        queue.Request(executors.CreateHEAD<EmptyPayload>(), requests.HEADSavegame(zentrikId));

    /// <summary>
    /// The payload type is empty because the savegame is not parsed here; the caller takes it from
    /// the reply's raw bytes.
    /// </summary>
    public IServerCall<RequestResult<EmptyPayload>> GetSavegame(string zentrikId) =>
        queue.Request(executors.CreateGET<EmptyPayload>(), requests.GETSavegame(zentrikId));

    public IServerCall<RequestResult<EmptyPayload>> UploadSavegame(
        string zentrikId,
        string savegame,
        string metadata
    ) => Tracked(requests.PUTSavegame(zentrikId, savegame, metadata));

    public IServerCall<RequestResult<EmptyPayload>> UploadSavegame(
        string zentrikId,
        string savegame,
        string metadata,
        int version
    ) => Tracked(requests.PUTSavegame(zentrikId, savegame, metadata, version));

    /// <summary>
    /// Success, error and cancel end the entry; a time-out alone does not. If one request is
    /// attempted twice and then succeeds, the ledger counts two starts and one end, yet no gap
    /// remains, because both starts share one entry under the same identifier.
    /// </summary>
    private IServerCall<RequestResult<EmptyPayload>> Tracked(VexorServerCallRequest request)
    {
        var identifier = request.Identifier;
        var executor = new TrackingExecutor(executors.CreatePUT<EmptyPayload>(), tracker);
        return queue
            .Request(executor, request)
            // A success always carries a result; the empty value that a retry writes into the handle is no end.
            .OnSuccess(_ => tracker.OnEndCall(identifier))
            .OnError(_ => tracker.OnEndCall(identifier))
            .OnCancel(() => tracker.OnEndCall(identifier));
    }

    private sealed class TrackingExecutor(
        ICallExecutor<VexorServerCallRequest, RequestResult<EmptyPayload>> inner,
        IVersionDesyncTracker tracker
    ) : ICallExecutor<VexorServerCallRequest, RequestResult<EmptyPayload>>
    {
        public IReadOnlyReactiveProperty<bool> CanBeExecuted => inner.CanBeExecuted;

        public void ExecuteServerCall(VexorServerCallRequest request, IProcess<RequestResult<EmptyPayload>> process)
        {
            // Entered before the request goes out. The other way round, a run cut off in between
            // would leave no trace of an upload that may have reached the backend.
            tracker.OnStartCall(request.Identifier);
            inner.ExecuteServerCall(request, process);
        }
    }
}
