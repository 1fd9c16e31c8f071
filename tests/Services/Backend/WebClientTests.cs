/*
 * Puts the HTTP web client through bad replies, time limits, headers and unusable addresses. Most
 * tests set a fault on a live local server, send a request and let the engine rig run until the
 * operation is done, then read the operation's response and what the server recorded. Failures are
 * expected inside the response and not as exceptions, so each test reads Response after IsDone.
 */
using CountingHouse.Backends;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Tests.Services.Backend;

public sealed class WebClientTests
{
    /// <summary>
    /// Each row holds a label, the fault, the expected status and a piece of the expected error
    /// text. The oversized reply keeps its 200 beside the error, while a dropped or timed-out
    /// exchange reports 0.
    /// </summary>
    public static TheoryData<string, Fault, long, string> Hostile =>
        new()
        {
            {
                "error status",
                new Fault(FaultKind.Status) { StatusCode = 503, Body = "busy" },
                503,
                ""
            },
            { "dropped", new Fault(FaultKind.Drop), 0, "" },
            {
                "redirect",
                new Fault(FaultKind.Status)
                {
                    StatusCode = 302,
                    Headers = new Dictionary<string, string> { ["Location"] = "http://127.0.0.2:9/elsewhere" },
                },
                302,
                ""
            },
            { "100 MB", new Fault(FaultKind.Huge), 200, "larger than" },
            { "never ends", new Fault(FaultKind.Endless), 0, "timed out" },
        };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_reply_fails_the_exchange_in_time_and_is_not_followed(
        string what,
        Fault fault,
        long status,
        string error
    )
    {
        using var backend = new LiveBackend();
        using var rig = new EngineRig();
        using var client = new HttpWebClient();
        backend.Server.Fail(fault);

        // The request's limit of 1 second is well below the 5 seconds of the wait, so it is the
        // client that has to end the endless reply.
        var operation = client.Send(
            new WebRequest(WebMethod.Get, backend.Server.Address + "/x") { Timeout = TimeSpan.FromSeconds(1) }
        );
        rig.WaitFor(() => operation.IsDone, seconds: 5);

        var reply = operation.Response!;
        // A redirect is handed back as a reply, not necessarily as an error, hence the exception
        // for 302; the label names the row when this fails.
        Assert.True(reply.IsError || status == 302, what);
        // For the redirect this is the proof that it was not followed, since its target is a
        // different address from the recording server's.
        Assert.Equal(status, reply.StatusCode);
        Assert.Contains(error, reply.Error);
        // One recorded request means that the client did not try again after the failure.
        Assert.Single(backend.Server.Requests);
    }

    [Fact]
    public void A_reply_cut_short_by_the_time_limit_is_a_time_out_wherever_the_read_stands()
    {
        using var backend = new LiveBackend();
        using var rig = new EngineRig();
        using var client = new HttpWebClient();
        // Forty requests have to meet the endless reply, so the fault is given no limited number
        // of uses.
        backend.Server.Fail(new Fault(FaultKind.Endless) { Times = null });

        // Limits spread over the exchange: before the headers, and at any point of a body that never ends.
        var operations = Enumerable
            .Range(1, 40)
            .Select(i =>
                client.Send(
                    new WebRequest(WebMethod.Get, backend.Server.Address + "/x")
                    {
                        Timeout = TimeSpan.FromMilliseconds(i * 7),
                    }
                )
            )
            .ToList();
        // The limits run from 7 ms to 280 ms. The list above has already started the forty
        // requests, so they overlap; a lazy query would send them afresh each time this condition
        // is checked.
        rig.WaitFor(() => operations.All(operation => operation.IsDone), seconds: 10);

        Assert.All(operations, operation => Assert.True(operation.Response!.TimedOut, operation.Response.Error));
    }

    [Fact]
    public void Headers_and_body_go_out_as_given_and_the_reply_comes_back_on_the_loop()
    {
        using var backend = new LiveBackend();
        using var rig = new EngineRig();
        using var client = new HttpWebClient();
        // The test's own thread is the one that runs the rig in WaitFor, so it counts as the loop
        // thread.
        var loopThread = Environment.CurrentManagedThreadId;
        backend.Server.Fail(new Fault(FaultKind.Status) { StatusCode = 201, Body = "made" });

        // Stays 0 if the callback does not run, which the comparison with the loop thread then
        // catches.
        var completedOn = 0;
        var operation = client.Send(
            new WebRequest(WebMethod.Post, backend.Server.Address + "/x")
            {
                Headers = [new("Authorization", "first"), new("Authorization", "key with spaces")],
                Body = "{\"a\":1}"u8.ToArray(),
                ContentType = "application/json",
            }
        );
        operation.OnComplete(_ => completedOn = Environment.CurrentManagedThreadId);
        rig.WaitFor(() => operation.IsDone);

        Assert.Equal(
            (201, "made", false),
            (operation.Response!.StatusCode, operation.Response.Text, operation.Response.IsError)
        );
        Assert.Equal(loopThread, completedOn);
        var seen = Assert.Single(backend.Server.Requests);
        // Of two headers with the same name the later one is sent, and its spaces arrive
        // untouched.
        Assert.Equal(("POST", "key with spaces", "{\"a\":1}"), (seen.Method, seen.Authorization, seen.Body));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/relative")]
    public void Only_http_addresses_are_requested(string url)
    {
        using var rig = new EngineRig();
        using var client = new HttpWebClient();
        // A bad address does not throw from Send; it comes back as a finished operation with
        // status 0, so callers have one failure path to handle.
        var operation = client.Send(new WebRequest(WebMethod.Get, url));
        rig.WaitFor(() => operation.IsDone);
        Assert.Equal(0, operation.Response!.StatusCode);
        Assert.Contains("Not an address", operation.Response.Error);
    }
}
