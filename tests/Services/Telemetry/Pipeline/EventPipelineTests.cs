/*
 * Runs the whole telemetry pipeline against a local backend, from Publish through the cache to the
 * request the server receives. Each test builds a LiveBackend and a PipelineRig, sets consent,
 * starts the SDK, and then uses WaitFor to step the rig until the server or the cache reaches an
 * expected state. Faults queued on the server imitate refusals, dropped connections and unusable
 * replies. Calling Start again on the same rig imitates a restart, because preferences and the
 * cache file carry over. The assertions read the JSON the server got as well as the cache and the
 * log.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using CountingHouse.Backends;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Geo;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class EventPipelineTests
{
    /// <summary>
    /// Compared as a sequence with the keys of a received body, so a missing, extra or moved field
    /// fails the test. A change to the event's serialized fields has to be made here too.
    /// </summary>
    private static readonly string[] Keys =
    [
        "EventId",
        "EventVersion",
        "EventName",
        "AppVersionCurrent",
        "BundleIdentifier",
        "CurrentCountryCode",
        "CountryCode",
        "DeviceLanguage",
        "GameLanguage",
        "DeviceModel",
        "DeviceResolution",
        "DeviceId",
        "PlayFabId",
        "ZentrikId",
        "SavegameId",
        "GooglePlayId",
        "AppleGameCenterId",
        "FacebookId",
        "OperatingSystem",
        "OperatingSystemVersion",
        "RamSizeMegabytes",
        "AppId",
        "CurrentClientTimeUtc",
        "CurrentClientTimeZone",
        "OrganicAttribution",
        "SequenceNumber",
        "AppVersionAtInstall",
        "AppVersionAtFirstInstall",
        "InstallationClientTimeUtc",
        "InstallationClientTimeFirstUtc",
        "BuildHash",
        "OnWifi",
        "Payload",
        "AttributionId",
        "MobileAdvertiserId",
        "Progress",
        "ABTestMetadata",
        "TechnicalHealth",
        "SentEventTimeUtc",
        "HasNetworkConnectivity",
        "AmountOfSentRetries",
        "CurrentSessionStartClientTimeUtc",
    ];

    [Fact]
    public void Nothing_leaves_the_machine_before_consent_then_every_event_arrives_once_in_order()
    {
        using var backend = new LiveBackend();
        using var rig = new PipelineRig(backend);
        rig.Start();
        rig.Sdk.Publish("First", new Dictionary<string, object> { ["n"] = 1 });
        // Gives the pipeline time to misbehave. The request list has to stay empty as a whole,
        // which covers the geolocation and endpoint calls as well as the events.
        rig.Rig.Idle(1.5);
        Assert.Empty(backend.Server.Requests);

        rig.Consent.Value = true;
        rig.Rig.WaitFor(() => backend.Server.ReceivedEvents.Count == 1);
        rig.Sdk.Publish("Second", new Dictionary<string, object> { ["n"] = 2 });
        // Waiting for the empty cache matters before the restart below: an event the server has
        // but the cache still holds would be sent a second time by the new run.
        rig.Rig.WaitFor(() => backend.Server.ReceivedEvents.Count == 2 && rig.Sdk.Cache!.GetEvents().Count == 0);

        // A new run carries on the count.
        rig.Start();
        rig.Sdk.Publish("Third", new Dictionary<string, object> { ["n"] = 3 });
        // The server has it before the game hears so and lets it go.
        rig.Rig.WaitFor(() => backend.Server.ReceivedEvents.Count == 3 && rig.Sdk.Cache!.GetEvents().Count == 0);

        var received = backend.Server.ReceivedEvents;
        Assert.All(received, e => Assert.Equal(EventHubClient.ContentType, e.ContentType));
        Assert.All(received, e => Assert.Equal("?timeout=60&api-version=2014-01", e.Query));
        var bodies = received.Select(e => JsonNode.Parse(e.Body)!.AsObject()).ToList();
        Assert.Equal(Keys, bodies[0].Select(pair => pair.Key));
        Assert.Equal(["First", "Second", "Third"], bodies.Select(b => (string)b["EventName"]!));
        // The third number comes from the second run, so the count has to survive the restart
        // through the stored preferences.
        Assert.Equal([0, 1, 2], bodies.Select(b => (int)b["SequenceNumber"]!));
        // This event was published before consent, when no country could have been asked for, so
        // the code was filled in while it waited in the cache.
        Assert.Equal("DE", (string)bodies[0]["CountryCode"]!);
        Assert.Equal(2, (int)bodies[1]["Payload"]!["n"]!);
        rig.Stop();
        // Checked after Stop, once nothing can write any more. With the three events accepted, no
        // cache file may remain.
        Assert.False(File.Exists(rig.CachePath));
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void Events_kept_while_the_server_misbehaves_arrive_once_it_is_back()
    {
        using var backend = new LiveBackend();
        using var rig = new PipelineRig(backend);
        rig.Consent.Value = true;
        rig.Start();
        // Lets the start-up traffic finish first, so that the faults below hit the event under
        // test and nothing else.
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents().Count == 0 && backend.Seen("/geolocation").Count == 1);
        backend.Server.Fail(new Fault(FaultKind.Status) { PathPart = "/dataplatform/hub", StatusCode = 503 });
        backend.Server.Fail(new Fault(FaultKind.Drop) { PathPart = "/dataplatform/hub", Times = 10 });
        rig.Sdk.Publish("Kept", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => backend.Seen("/dataplatform/hub").Count >= 1);
        // The pattern matches only when the cache holds exactly one event and that event has at
        // least one failed send behind it.
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents() is [{ AmountOfSentRetries: > 0 }]);

        backend.Server.ClearFaults();
        rig.Sdk.Publish("Later", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => backend.Server.ReceivedEvents.Count == 2, seconds: 20);
        // Sorted before comparing, because the test promises that both arrive once and not which
        // comes first.
        Assert.Equal(
            ["Kept", "Later"],
            backend.Server.ReceivedEvents.Select(e => (string)JsonNode.Parse(e.Body)!["EventName"]!).Order()
        );
        // The failures may be logged, but only by the data platform's own logger, whose entries
        // carry this tag.
        Assert.DoesNotContain(rig.Log.Errors, e => !e.Contains("[DataPlatform]"));
    }

    [Fact]
    public void Each_send_is_stamped_with_its_own_time_and_a_retry_in_place_reposts_the_same_text()
    {
        using var backend = new LiveBackend();
        using var rig = new PipelineRig(backend);
        rig.Consent.Value = true;
        rig.Start();
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents().Count == 0 && backend.Seen("/geolocation").Count == 1);
        // Reads the requests the server saw, including those it dropped or refused, so failed
        // tries count as well. An event dropped once and then accepted gives two bodies.
        List<string> Posts(string name) =>
            [
                .. backend
                    .Seen("/dataplatform/hub")
                    .Select(request => request.Body)
                    .Where(body => (string?)JsonNode.Parse(body)?["EventName"] == name),
            ];
        // RoundtripKind keeps the zone written in the text. Without it the time could be turned
        // into local time, and both the range check and the Kind check would go wrong.
        static DateTime SentAt(string body) =>
            DateTime.Parse((string)JsonNode.Parse(body)!["SentEventTimeUtc"]!, null, DateTimeStyles.RoundtripKind);

        // A post that got no reply is tried again within the same send: the same text, the same time.
        backend.Server.Fail(new Fault(FaultKind.Drop) { PathPart = "/dataplatform/hub" });
        var before = rig.Rig.Clock.UtcNow;
        rig.Sdk.Publish("Retried", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents().Count == 0 && Posts("Retried").Count == 2);
        var retried = Posts("Retried");
        Assert.Equal(retried[0], retried[1]);
        // The lower bound was read before Publish and the upper one after arrival, so the stamp
        // must have been taken during this send.
        Assert.InRange(SentAt(retried[0]), before, rig.Rig.Clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, SentAt(retried[0]).Kind);

        // A refused event is sent again by a later send, which stamps it anew.
        backend.Server.Fail(new Fault(FaultKind.Status) { PathPart = "/dataplatform/hub", StatusCode = 503 });
        rig.Sdk.Publish("Refused", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents() is [{ AmountOfSentRetries: > 0 }]);
        // Moves the time on, so that a fresh stamp differs from the old one by at least 30
        // seconds. A resend that reused the old text would show a difference of zero.
        rig.Rig.StepBy(30);
        rig.Sdk.Publish("Later", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => rig.Sdk.Cache!.GetEvents().Count == 0 && Posts("Refused").Count == 2);
        var refused = Posts("Refused");
        Assert.True(SentAt(refused[1]) - SentAt(refused[0]) >= TimeSpan.FromSeconds(30), string.Join("\n", refused));
    }

    [Fact]
    public void A_crash_that_lost_the_saved_count_does_not_number_a_cached_event_twice()
    {
        using var backend = new LiveBackend();
        using var rig = new PipelineRig(backend);
        rig.Start();
        rig.Sdk.Publish("Kept", new Dictionary<string, object>());
        rig.Sdk.Publish("Kept", new Dictionary<string, object>());
        // Without consent both events stay in the cache file, numbered 0 and 1.
        rig.Stop();
        // Deleted only after the stop, because stopping settles the count and saves it.
        rig.Rig.Loop.Preferences.DeleteKey(StoredSettingsManager.SequenceNumberKey);

        rig.Consent.Value = true;
        rig.Start();
        rig.Sdk.Publish("After", new Dictionary<string, object>());
        rig.Rig.WaitFor(() => backend.Server.ReceivedEvents.Count == 3);
        // The new event has to follow the cached ones with number 2. Starting again from zero
        // would give 0 twice. The numbers are sorted because arrival order is not the point here.
        Assert.Equal(
            [0, 1, 2],
            backend.Server.ReceivedEvents.Select(e => (int)JsonNode.Parse(e.Body)!["SequenceNumber"]!).Order()
        );
    }

    [Fact]
    public void The_geolocation_key_never_shows_in_the_log()
    {
        using var backend = new LiveBackend();
        using var rig = new PipelineRig(backend);
        rig.Consent.Value = true;
        backend.Server.Fail(new Fault(FaultKind.NotJson) { PathPart = "/geolocation" });
        rig.Start();
        // The log text tells the two kinds of failure apart: "deserializing" for a reply that came
        // but could not be read, "contacting" for one that did not arrive usable.
        rig.Rig.WaitFor(() => rig.Log.Errors.Any(e => e.Contains("deserializing ipstack")));
        backend.Server.Fail(new Fault(FaultKind.Drop) { PathPart = "/geolocation" });
        rig.Start();
        // A configured service that drops the connection is as much a fault as one that answers nonsense.
        rig.Rig.WaitFor(() =>
            rig.Log.Entries.Any(e => e.Level == LogLevel.Error && e.Text.Contains("contacting ipstack"))
        );
        // A reply past the web client's limit fails as one that never came; an endless one holds up nothing.
        backend.Server.Fail(new Fault(FaultKind.Huge) { PathPart = "/geolocation" });
        // Taken before the restart, so the check below can show that the oversized reply added
        // exactly one error.
        var errors = rig.Log.Errors.Count();
        rig.Start();
        // One such entry is left from the dropped connection, so the oversized reply makes the
        // second.
        rig.Rig.WaitFor(() => rig.Log.Errors.Count(e => e.Contains("contacting ipstack")) == 2, seconds: 20);
        Assert.Equal(errors + 1, rig.Log.Errors.Count());
        backend.Server.Fail(new Fault(FaultKind.Endless) { PathPart = "/geolocation" });
        rig.Start();
        // Four runs have asked once each: unreadable, dropped, oversized and endless.
        rig.Rig.WaitFor(() => backend.Seen("/geolocation").Count == 4);
        rig.Sdk.Publish("Meanwhile", new Dictionary<string, object>());
        rig.Rig.Idle(1);
        // Publishing still works while the geolocation request hangs, and the event sits in the
        // cache once.
        Assert.Equal(["Meanwhile"], rig.Sdk.Cache!.GetEvents().Select(e => e.EventName).Where(n => n == "Meanwhile"));
        // None of the four replies gave a usable country.
        Assert.Equal("", rig.Installation!.CountryCode ?? "");
        rig.Stop();

        // The web client names the address it refuses; the key in it is blanked out.
        var logger = new FullLogger();
        // The first argument is no valid address, so the web client refuses it before anything is
        // sent. The key contains a space, so it could appear in the log either as written or
        // escaped, and the last assertion looks for both.
        new IpStackGeoClient(
            "no address",
            "secret key",
            new ObservableWebWrapper(rig.Rig.Platform.Web),
            rig.Rig.Clock,
            new DataPlatformLogger(logger)
        )
            .GetGeoData()
            .Subscribe(_ => { }, _ => { });
        rig.Rig.WaitFor(() => logger.Entries.Any(e => e.Text.Contains("contacting ipstack")));
        // Single also demands that the refusal gives just one entry at warning level or above.
        Assert.Contains(
            "no address/check?access_key=***",
            logger.Entries.Single(e => e.Level >= LogLevel.Warning).Text
        );

        // FullLogger keeps exception texts too, so a key hidden inside an exception would be found
        // here.
        Assert.DoesNotContain(rig.Log.Entries, e => e.Text.Contains(backend.Server.GeolocationKey));
        Assert.DoesNotContain(logger.Entries, e => e.Text.Contains("secret") || e.Text.Contains("secret%20key"));
    }
}
