/*
 * Drives the account client against a live backend and checks both ends: what the server received,
 * and what the installation service and its storage hold afterwards. Each test starts a backend,
 * then an AccountRig pointed at it, and lets Settle or the rig's WaitFor run the game until a
 * promise or a condition is done. Faults are set on the server before the call they are to hit.
 * Disposal runs in reverse, so the client goes before the backend it talks to.
 */
using CountingHouse.Backends;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Tests.Services.Backend;

public sealed class AccountClientTests
{
    private const string Game = "/account/v2/games/com.example.countinghouse";

    [Fact]
    public void Installing_posts_the_device_once_stores_the_id_and_reports_its_health_after()
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);
        // Takes the id at the very moment the flag turns true. It must equal the final id below,
        // so the id has to be set before IsInstalled is raised.
        var seenIdWhenInstalled = "";
        client.Installation.IsInstalled.Subscribe(installed =>
        {
            if (installed)
                seenIdWhenInstalled = client.Installation.ZentrikId.Value;
        });

        // The second call comes before the rig has run, so the first is still under way; the
        // single request below shows that both share one post.
        var first = client.Installation.Install();
        var second = client.Installation.Install();
        var secondSettled = false;
        second.Then(_ => secondSettled = true, _ => secondSettled = true);
        // The second promise must wait for the shared request; settling at once would tell its
        // caller of an installation that isn't there yet.
        Assert.False(secondSettled);
        Assert.Null(client.Settle(first));
        Assert.Null(client.Settle(second));

        var request = Assert.Single(backend.Server.Requests);
        Assert.Equal(
            ("POST", Game + "/players", backend.Server.Keys.Account),
            (request.Method, request.Path, request.Authorization)
        );
        Assert.Equal("{\"deviceId\":\"headless\",\"operatingSystem\":\"android\"}", request.Body);
        var id = client.Installation.ZentrikId.Value;
        Assert.True(backend.Server.HasPlayer(id));
        Assert.Equal((id, id), (seenIdWhenInstalled, client.Storage.Get()));
        var health = Assert.IsType<VexorHealthPayload>(Assert.Single(client.Events.Published));
        Assert.Equal(("/players", 0), (health.Endpoint, health.Retries));

        // With an id in place, installing again succeeds without a request, so the count stays at
        // one.
        Assert.Null(client.Settle(client.Installation.Install()));
        Assert.Single(backend.Server.Requests);
        Assert.Empty(client.Log.Errors);
    }

    /// <summary>
    /// Pairs of a label and a bad reply; the label only names the case when an assertion fails. The
    /// last three answer 201 and still give no usable id: a missing member, no body, and "..",
    /// which as a path segment would climb to the parent address.
    /// </summary>
    public static TheoryData<string, Fault> Hostile =>
        new()
        {
            {
                "server error",
                new Fault(FaultKind.Status) { StatusCode = 500 }
            },
            {
                "refused",
                new Fault(FaultKind.Status) { StatusCode = 400, Body = "{\"zentrikId\":\"x\"}" }
            },
            { "dropped", new Fault(FaultKind.Drop) },
            {
                "slow",
                new Fault(FaultKind.Delay) { Delay = TimeSpan.FromSeconds(4) }
            },
            { "not JSON", new Fault(FaultKind.NotJson) },
            { "100 MB", new Fault(FaultKind.Huge) },
            { "never ends", new Fault(FaultKind.Endless) },
            {
                "no id",
                new Fault(FaultKind.Status) { StatusCode = 201, Body = "{}" }
            },
            {
                "empty",
                new Fault(FaultKind.Status) { StatusCode = 201, Body = "" }
            },
            {
                "id ..",
                new Fault(FaultKind.Status) { StatusCode = 201, Body = "{\"zentrikId\":\"..\"}" }
            },
        };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void After_a_hostile_reply_nothing_is_stored_and_the_next_good_one_installs(string what, Fault fault)
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);
        backend.Server.Fail(fault);

        // Both outcomes are allowed. The rig permits two retries, so the first call may outlive
        // the fault and install. If it fails instead, no id may be left behind, and a second call
        // must succeed.
        if (client.Settle(client.Installation.Install(), seconds: 20) is not null)
        {
            Assert.False(client.Installation.IsInstalled.Value, what);
            Assert.Equal("", client.Storage.Get());
            Assert.Null(client.Settle(client.Installation.Install(), seconds: 20));
        }

        Assert.True(backend.Server.HasPlayer(client.Installation.ZentrikId.Value), what);
        // Nothing taken from a bad reply may have reached an address: the one path ever asked for
        // is the creation of a player.
        Assert.All(backend.Server.Requests, request => Assert.Equal(Game + "/players", request.Path));
    }

    [Fact]
    public void A_time_out_that_the_connection_notices_first_is_retried_past_the_error_limit()
    {
        using var backend = new LiveBackend();
        // With no retries allowed, one counted error would end the call. Reaching a third request
        // therefore proves that these time-outs aren't counted.
        using var client = new AccountRig(backend, maxRetryCount: 0);
        // Times = null keeps the fault in force for each request until ClearFaults.
        backend.Server.Fail(new Fault(FaultKind.Delay) { Delay = TimeSpan.FromSeconds(30), Times = null });
        var settled = false;
        client.Installation.Install().Then(_ => settled = true, _ => settled = true);

        // Game time at a quarter of real time: the connection's clock runs out before the call's, every time.
        client.Rig.WaitFor(() => backend.Server.Requests.Count >= 3, seconds: 25, speed: 0.25);

        Assert.False(settled);
        Assert.Empty(client.Log.Errors);
        // No new Install is made here: the call still pending gets through on its own next
        // attempt.
        backend.Server.ClearFaults();
        client.Rig.WaitFor(() => client.Installation.IsInstalled.Value, seconds: 20);
    }

    [Fact]
    public void An_account_that_belongs_to_another_player_switches_this_installation_to_that_player()
    {
        using var backend = new LiveBackend();
        var owner = backend.Server.AddPlayer("google", "account-1");
        using var client = new AccountRig(backend, maxRetryCount: 0);
        Assert.Null(client.Settle(client.Installation.Install()));
        var own = client.Installation.ZentrikId.Value;
        // A switch record answered with a body that is not JSON has failed, as an outage would: the id stays.
        backend.Server.Fail(new Fault(FaultKind.NotJson) { PathPart = "account-switches", StatusCode = 200 });

        // The conflict-safe variant hands the refusal to its caller and records no switch, so the
        // fault set above is still waiting for the next call.
        Assert.IsType<VexorRequestException>(
            client.Settle(client.Accounts.RegisterAccountConflictSafe(AuthenticationProvider.google, "account-1"))
        );
        Assert.Equal(own, client.Installation.ZentrikId.Value);
        // RegisterAccount follows the refusal with a switch record, and it is that record's
        // unreadable answer which surfaces here.
        Assert.IsAssignableFrom<Newtonsoft.Json.JsonException>(
            client.Settle(client.Accounts.RegisterAccount(AuthenticationProvider.google, "account-1"))
        );
        Assert.Equal((own, own), (client.Installation.ZentrikId.Value, client.Storage.Get()));
        // The fault is used up by now, so the same call goes all the way and moves this
        // installation to the owner.
        Assert.Null(client.Settle(client.Accounts.RegisterAccount(AuthenticationProvider.google, "account-1")));

        Assert.Equal((owner, owner), (client.Installation.ZentrikId.Value, client.Storage.Get()));
        var switched = backend.Seen("account-switches");
        // One record from the failed try and one from the successful try. The last is compared, as
        // it is the one that took effect.
        Assert.Equal(2, switched.Count);
        Assert.Equal($"{{\"fromPlayer\":\"{own}\",\"toPlayer\":\"{owner}\"}}", switched[^1].Body);
        client.Log.Entries.Clear();
    }

    [Fact]
    public void A_link_refused_for_an_account_of_another_player_is_retried_each_refusal_an_error_then_followed()
    {
        using var backend = new LiveBackend();
        var owner = backend.Server.AddPlayer("testing", "account-1");
        // Two retries make three attempts, and a refusal uses them up like any other failure:
        // three links, then one switch.
        using var client = new AccountRig(backend, maxRetryCount: 2);
        Assert.Null(client.Settle(client.Installation.Install()));
        var own = client.Installation.ZentrikId.Value;

        Assert.Null(client.Settle(client.Accounts.RegisterAccount(AuthenticationProvider.testing, "account-1")));

        Assert.Equal(3, backend.Seen("/players/" + own + "/accounts").Count);
        Assert.Single(backend.Seen("account-switches"));
        Assert.Equal((owner, owner), (client.Installation.ZentrikId.Value, client.Storage.Get()));
        Assert.Equal(3, Refusals(client));
    }

    /// <summary>The queue's errors, one a refused attempt; the switch that follows logs none.</summary>
    private static int Refusals(AccountRig client)
    {
        // Copied before Entries is cleared, as the count comes after. Clearing also means that a
        // second call would count from nothing.
        var errors = client.Log.Errors.ToList();
        // An error from any source other than the queue fails the test here instead of being left
        // out of the count.
        Assert.All(errors, text => Assert.StartsWith(ServerCallLogger.Category + " ", text));
        client.Log.Entries.Clear();
        return errors.Count(text => text.Contains("Server Call failed with exception") && text.Contains("Code: 409"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Links_that_overlap_record_one_switch(bool firstHeld)
    {
        using var backend = new LiveBackend();
        var owner = backend.Server.AddPlayer("testing", "account-1");
        using var client = new AccountRig(backend, maxRetryCount: 0);
        Assert.Null(client.Settle(client.Installation.Install()));
        var own = client.Installation.ZentrikId.Value;

        // Held, the first is refused after the second has switched; otherwise the two are refused together.
        if (firstHeld)
            backend.Server.Fail(
                new Fault(FaultKind.Delay) { PathPart = "/accounts", Delay = TimeSpan.FromSeconds(1.5) }
            );
        // Waiting until the server has seen the first link makes sure that the second starts while
        // the first is unanswered. In the held case the second finishes its switch first, and the
        // late refusal must not record another one.
        var first = client.Accounts.RegisterAccount(AuthenticationProvider.testing, "account-1");
        client.Rig.WaitFor(() => backend.Seen("/accounts").Count == 1);
        var second = client.Accounts.RegisterAccount(AuthenticationProvider.testing, "account-1");

        // Neither caller sees an error, whichever of the two did the switching.
        Assert.Equal((null, null), (client.Settle(first), client.Settle(second)));
        var switched = Assert.Single(backend.Seen("account-switches"));
        Assert.Equal($"{{\"fromPlayer\":\"{own}\",\"toPlayer\":\"{owner}\"}}", switched.Body);
        Assert.Equal(owner, client.Storage.Get());
        // Without retries each link is refused once, so two refusals show that both really ran
        // into the conflict and only the switch was shared.
        Assert.Equal(2, Refusals(client));
    }

    /// <summary>
    /// The cases sit on the borders of the checks: four characters are too few and five are enough;
    /// "UnknownID" is refused in exactly this spelling, while "unknownid" passes; a lone space
    /// counts as empty.
    /// </summary>
    [Theory]
    [InlineData("abcd", "authenticationId is too short (abcd)")]
    [InlineData("UnknownID", "authenticationId is invalid (UnknownID)")]
    [InlineData(" ", "authenticationId is empty")]
    [InlineData("abcde", null)]
    [InlineData("unknownid", null)]
    public void Account_ids_that_the_platform_reports_without_a_real_account_are_not_sent(string id, string? refusal)
    {
        using var backend = new LiveBackend();
        using var client = new AccountRig(backend);
        Assert.Null(client.Settle(client.Installation.Install()));

        var error = client.Settle(client.Accounts.RegisterAccount(AuthenticationProvider.google, id));

        Assert.Equal(refusal, error?.Message);
        // A refused id must be stopped before the network, so the server sees no link at all; an
        // accepted one is sent once.
        Assert.Equal(refusal is null ? 1 : 0, backend.Seen("/accounts").Count);
    }

    /// <summary>
    /// In the first case the slash arrives still escaped, and the empty query shows that the
    /// question mark did not split the address. Dots can't be protected by escaping, since "." and
    /// ".." are resolved as path steps, so for those nothing may be sent.
    /// </summary>
    [Theory]
    [InlineData("a/b?c#d&e", "/players/a%2Fb?c#d&e/accounts")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    public void A_stored_id_goes_into_the_address_as_one_segment_or_not_at_all(string stored, string? path)
    {
        using var backend = new LiveBackend();
        // The id is put into the preferences before the services are built, which is why the
        // client counts as installed without a request.
        using var client = new AccountRig(
            backend,
            maxRetryCount: 0,
            prepare: preferences => preferences.SetString(ZentrikIdStorage.ZentrikIdKey, stored)
        );
        Assert.True(client.Installation.IsInstalled.Value);

        var error = client.Settle(
            client.Accounts.RegisterAccountConflictSafe(AuthenticationProvider.google, "account-1")
        );

        // Sent or not, the call ends in an error; only the requests tell the cases apart.
        Assert.NotNull(error);
        if (path is null)
            Assert.Empty(backend.Server.Requests);
        else
        {
            var request = Assert.Single(backend.Server.Requests);
            Assert.Equal((Game + path, ""), (request.Path, request.Query));
        }
        client.Log.Entries.Clear();
    }
}
