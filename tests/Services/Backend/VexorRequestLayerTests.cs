/*
 * Sends single HEAD, GET, POST and PUT exchanges through the call executors to a live local server
 * and checks what each one settles with. A test builds a LiveBackend and an AccountRig over it,
 * Request assembles the call, and Exchange picks the executor for the verb and waits until an
 * Outcome holds a result or an error. The assertions read that pair, or the requests that the
 * server recorded. A fault has to be set on the server before Exchange, because Exchange returns
 * after the call has settled.
 */
using CountingHouse.Backends;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>What one exchange of the account client's request layer makes of a reply, over real HTTP.</summary>
public sealed class VexorRequestLayerTests
{
    /// <summary>
    /// The property is spelled like the JSON key in the replies. The 201 row also carries a key
    /// that this record lacks, and it must not upset the parse.
    /// </summary>
    public sealed record Player(string? zentrikId);

    /// <summary>
    /// An empty body and the body "null" differ: the first gives no response at all, the second a
    /// response that is present and holds a null player, so both rows end with a null id.
    /// </summary>
    [Theory]
    [InlineData("HEAD", 200, "", true, false, null)]
    [InlineData("GET", 200, "", true, false, null)]
    [InlineData("GET", 200, "null", true, true, null)]
    [InlineData("GET", 201, "{\"zentrikId\":\"p-1\",\"other\":1}", true, true, "p-1")]
    [InlineData("POST", 409, "{\"zentrikId\":\"p-2\"}", false, false, null)]
    [InlineData("PUT", 400, "no", false, false, null)]
    public void A_reply_becomes_a_result_with_its_body_parsed_or_a_failure_that_carries_it(
        string verb,
        int status,
        string body,
        bool succeeds,
        bool hasResponse,
        string? id
    )
    {
        using var backend = new LiveBackend();
        // Declared after the backend and so disposed before it, while the server is still up.
        using var client = new AccountRig(backend);
        backend.Server.Fail(new Fault(FaultKind.Status) { StatusCode = status, Body = body });

        var (result, error) = Exchange(client, verb, Request(client, backend));

        Assert.Equal(succeeds, result is not null);
        if (result is not null)
        {
            Assert.Equal((status, hasResponse), (result.ResponseCode, result.Response.TryGetValue(out _)));
            Assert.Equal(id, result.Response.TryGetValue(out var player) ? player?.zentrikId : null);
            // A HEAD buffers no body at all.
            Assert.Equal(verb == "HEAD", result.ResponseData is null);
        }
        else
        {
            // A refused body stays raw text even when it would parse, as in the 409 row, so a
            // caller can still read the server's reason.
            var refused = Assert.IsType<VexorRequestException>(error);
            Assert.Equal((status, body), (refused.ResponseCode, refused.Response));
        }
    }

    [Fact]
    public void The_key_goes_out_unchanged_and_a_header_of_the_same_name_replaces_it()
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);

        Exchange(client, "GET", Request(client, backend));
        Exchange(
            client,
            "GET",
            Request(client, backend, new Dictionary<string, string> { ["Authorization"] = "Bearer other" })
        );

        // Comparing the whole list also fixes the number of requests at two: a repeated call would
        // add a third entry.
        Assert.Equal(
            [backend.Server.Keys.Account, "Bearer other"],
            backend.Server.Requests.Select(request => request.Authorization)
        );
    }

    private static VexorServerCallRequest Request(
        AccountRig client,
        LiveBackend backend,
        IReadOnlyDictionary<string, string>? headers = null
    ) =>
        new(
            client.Config.RemoteAccessConfig,
            client.Config,
            alwaysRetryOnTimeout: false,
            backend.Server.Address + "/account/anything",
            "{}",
            "/anything",
            headers
        );

    private static (RequestResult<Player>? Result, Exception? Error) Exchange(
        AccountRig client,
        string verb,
        VexorServerCallRequest request
    )
    {
        var executions = new VexorWebRequestExecutionFactory(client.Rig.Platform);
        var logger = new VexorLogger(client.Log);
        // PUT is the fallback arm, so a row with a new verb such as DELETE would run as a PUT
        // until it gets an arm of its own.
        ICallExecutor<VexorServerCallRequest, RequestResult<Player>> executor = verb switch
        {
            "HEAD" => new HEADCallExecutor<Player>(logger, executions, client.Health),
            "GET" => new GETCallExecutor<Player>(logger, executions, client.Health),
            "POST" => new POSTCallExecutor<Player>(logger, executions, client.Health),
            _ => new PUTCallExecutor<Player>(logger, executions, client.Health),
        };
        var process = new Outcome();
        executor.ExecuteServerCall(request, process);
        // Both fields are watched because a failure leaves Result null; waiting for the result
        // alone would run into the wait's limit on each refused call.
        client.Rig.WaitFor(() => process.Result is not null || process.Error is not null);
        return (process.Result, process.Error);
    }

    private sealed class Outcome : IProcess<RequestResult<Player>>
    {
        public RequestResult<Player>? Result { get; private set; }
        public Exception? Error { get; private set; }

        public void OnStart() { }

        public void OnSuccess(RequestResult<Player> result) => Result = result;

        public void OnProgress(float progress) { }

        public void OnError(Exception error) => Error = error;
    }
}
