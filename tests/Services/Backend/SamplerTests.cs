/*
 * Exercises the sampling client at two levels. The parser tests feed a dictionary reply straight
 * into the parser and read either the parsed value or the refusals gathered in SamplerLog. The
 * other tests build a SamplerRig, which joins polling, persistence, the active-test model and the
 * metadata service around one shared MemoryPersistence. Data enters that rig either through a
 * change of session count, which makes the polling model call the live backend, or directly
 * through ReceivedLumoraResponse. Time moves only when a test runs the engine rig, so windows open
 * and close at chosen moments.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Tests.Services.Backend;

public sealed class SamplerTests
{
    /// <summary>
    /// The test windows are laid out around this instant, and the steps that run the rig count on
    /// its clock standing here when a test begins.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Starts from a complete reply that parses and applies the changes in order: a null value
    /// removes the entry, anything else overwrites or adds it. That lets a row tell a missing entry
    /// from an empty one.
    /// </summary>
    private static Dictionary<string, string> Reply(params (string Key, string? Value)[] changes)
    {
        var reply = new Dictionary<string, string>
        {
            ["Name"] = "Pricing",
            ["Group"] = "B",
            ["SampleStartDate"] = "2026-01-01T00:00:00Z",
            ["SampleEndDate"] = "2026-02-01T00:00:00Z",
            ["StartDate"] = "2026-01-01T00:00:00Z",
            ["EndDate"] = "2026-02-01T00:00:00Z",
            ["MainResponse"] = "revenue",
            ["TargetResponseValue"] = "1.1",
            ["TargetSampleSize"] = "1000",
            ["SignificanceCriteria"] = "0.05",
            ["UpdateNumber"] = "7",
        };
        foreach (var (key, value) in changes)
            if (value is null)
                reply.Remove(key);
            else
                reply[key] = value;
        return reply;
    }

    /// <summary>
    /// Each row spoils one entry of a valid reply. The two range rows break the order of a pair: an
    /// EndDate of 2025-12-31T23:59:59Z lies one second before the StartDate, and a SampleStartDate
    /// in March lies after the February end. Both are reported under the start key, whichever end
    /// was changed, and their expected text stops at the bracket so the rest of the message is left
    /// open.
    /// </summary>
    [Theory]
    [InlineData("UpdateNumber", "7.5", "Push Note entry 'UpdateNumber' cannot be parsed")]
    [InlineData("UpdateNumber", "", "Push Note entry 'UpdateNumber' cannot be parsed")]
    [InlineData("Name", "", "Push Note entry 'Name' is empty")]
    [InlineData("Group", null, "Push Note entry 'Group' is missing")]
    [InlineData("FeatureEnabled", "yes", "Push Note entry 'FeatureEnabled' is invalid")]
    [InlineData("EndDate", "2025-12-31T23:59:59Z", "Push Note entry 'StartDate' (")]
    [InlineData("SampleStartDate", "2026-03-01T00:00:00Z", "Push Note entry 'SampleStartDate' (")]
    [InlineData("StartDate", "soon", "Push Note entry 'StartDate' is invalid")]
    public void A_reply_that_does_not_read_is_refused_with_the_key_named(string key, string? value, string message)
    {
        using var rig = new EngineRig();
        var log = new SamplerLog();
        var parser = Parser(rig, log);
        // The Group row also removes MainResponse. With two entries missing there must still be
        // just one refusal, and it has to name Group.
        var changes = key == "Group" ? new[] { (key, value), ("MainResponse", (string?)null) } : [(key, value)];

        Assert.Null(parser.Parse(Reply(changes)));
        Assert.Contains(message, Assert.Single(log.Refusals));
    }

    /// <summary>
    /// StartImmediately and DisableFeatureOnEnd are absent from the reply and come out true, while
    /// an absent Segment stays null. The changed entries show what the parser tolerates: spaces
    /// around a number, a boolean in capitals and a Feature without text, which Name would not be
    /// allowed.
    /// </summary>
    [Fact]
    public void Optional_members_take_their_defaults_and_dates_are_read_as_utc()
    {
        using var rig = new EngineRig();
        var parsed = Parser(rig, new SamplerLog())
            .Parse(
                Reply(
                    ("StartDate", "2026-01-02 10:00:00"),
                    ("EndDate", "2026-01-03T10:00:00+02:00"),
                    ("Feature", ""),
                    ("UpdateNumber", " 7 "),
                    ("FeatureEnabled", "TRUE")
                )
            )!
            .Value;

        Assert.Equal(
            (true, true, "", true, 7, true),
            (
                parsed.StartImmediately,
                parsed.DisableFeatureOnEnd,
                parsed.Feature,
                parsed.FeatureEnabled,
                parsed.UpdateNumber,
                parsed.FromLumora
            )
        );
        // A date without an offset is taken as UTC, so its clock time is unchanged.
        Assert.Equal(new DateTime(2026, 1, 2, 10, 0, 0, DateTimeKind.Utc), parsed.StartDate);
        // The offset is applied: 10:00 at +02:00 is 08:00 UTC.
        Assert.Equal(new DateTime(2026, 1, 3, 8, 0, 0, DateTimeKind.Utc), parsed.EndDate);
        Assert.Null(parsed.Segment);
    }

    /// <summary>
    /// Walks one test through three sessions: first sampled, then unchanged, then updated. Each
    /// step waits for the asynchronous reply before asserting.
    /// </summary>
    [Fact]
    public void Each_new_session_asks_the_service_once_and_only_a_new_or_changed_test_is_reported()
    {
        using var backend = new LiveBackend();
        // The slash, question mark and hash would each change the meaning of a URL if the client
        // put the name into the path unescaped.
        backend.Server.SamplerTests["Price/or?#"] = JsonNode
            .Parse(
                """{"Name":"Price/or?#","Group":"B","SampleStartDate":"2026-01-01T00:00:00Z","SampleEndDate":"2026-02-01T00:00:00Z","StartDate":"2026-01-01T00:00:00Z","EndDate":"2026-02-01T00:00:00Z","MainResponse":"r","TargetResponseValue":"1","TargetSampleSize":"9","SignificanceCriteria":"s","UpdateNumber":1}"""
            )!
            .AsObject();
        using var client = new SamplerRig(backend);
        client.Info.PlayFabId.Value = Optional.Of("pf-1");
        // Setting the player id while the session count keeps its initial 1 sends nothing; the
        // change to 2 below is what triggers the first request.
        client.Rig.Idle(0.1);
        Assert.Empty(backend.Server.Requests);

        client.Info.Sessions.Value = 2;
        client.Rig.WaitFor(() => client.Persistence.AbTests.Count == 1);
        var sampling = Assert.Single(backend.Server.Requests);
        Assert.Equal(
            (
                "/api/sampler/v1/games/counting-house/samplings",
                "{\"PlayFabId\":\"pf-1\",\"ClientVersion\":\"1.0.0\",\"SessionCount\":2}"
            ),
            (sampling.Path, sampling.Body)
        );
        // The test was not stored before, so it is published with the Sampled trigger.
        Assert.Equal(TriggerType.Sampled, Assert.IsType<LumoraPayload>(Assert.Single(client.Events.Published)).Trigger);
        Assert.Equal("Price/or?#", client.Active.ActiveAbTest.Value.First().Name);

        client.Info.Sessions.Value = 3;
        // The stored count stays at 1 when a known test comes back, so the wait is on completed
        // web requests. Without it, the check that nothing more was published could pass before
        // the reply arrived.
        client.Rig.WaitFor(() => client.Web.Completed == 2);
        // With a test already active, the client asks for that test and group instead of sampling
        // again. The empty query shows that the question mark in the name stayed part of the path.
        Assert.Equal(
            ("/api/sampler/v1/games/counting-house/tests/Price%2For?#/B", ""),
            (backend.Server.Requests[1].Path, backend.Server.Requests[1].Query)
        );
        Assert.Single(client.Events.Published);

        // Raising UpdateNumber from 1 to 2 is the only difference from the stored test, and it is
        // enough to count as a change.
        backend.Server.SamplerTests["Price/or?#"]["UpdateNumber"] = 2;
        client.Info.Sessions.Value = 4;
        client.Rig.WaitFor(() => client.Events.Published.Count == 2);
        Assert.Equal(TriggerType.UpdateReceived, ((LumoraPayload)client.Events.Published[1]).Trigger);
        Assert.All(
            backend.Server.Requests,
            request => Assert.Equal(backend.Server.Keys.Sampler, request.Authorization)
        );
    }

    /// <summary>
    /// Both windows are open at the start, and T is later than Old in start date as well as in
    /// arrival, so T wins until it ends.
    /// </summary>
    [Fact]
    public void The_latest_test_in_its_window_is_active_until_its_end_and_its_info_string_hides_its_name()
    {
        using var backend = new LiveBackend();
        using var client = new SamplerRig(backend, infoKey: "0123456789abcdef");
        client.Persistence.ReceivedLumoraResponse(Test("Old", Start.AddDays(-2), Start.AddDays(10), arrived: 1));
        client.Persistence.ReceivedLumoraResponse(Test("T", Start.AddMinutes(-1), Start.AddMinutes(2), arrived: 2));
        Assert.Equal("T", client.Active.ActiveAbTest.Value.First().Name);

        var info = client.Active.ActiveTestInfo.Value;
        // The plain text is seven characters, padded to one 16-byte block. Sixteen bytes in Base64
        // make 24 characters, the last two being padding signs.
        Assert.Equal(24, info.Length);
        Assert.EndsWith("==", info);
        // ECB takes no initialisation vector, so the key alone is enough to read the string back.
        Assert.Equal("\"T\" \"B\"", new CipherService().Decrypt(info, "0123456789abcdef", 128, CipherMode.ECB));
        // A fresh metadata service knows no test; the rig's instance does because the active-test
        // model was given it and fills it in.
        Assert.Null(new AbTestMetadataService().CurrentAbTestMetadata);
        Assert.Equal("T", Assert.IsType<AbTestMetadata>(client.Metadata.CurrentAbTestMetadata).Name);

        // 120 seconds bring the clock to T's end, two minutes after Start. Old is still inside its
        // window and takes over without a new reply.
        client.Rig.Run(120);
        Assert.Equal("Old", client.Active.ActiveAbTest.Value.First().Name);
    }

    /// <summary>
    /// The first assertion proves that a test is active, so the empty info string is due to the key
    /// and not to the lack of a test.
    /// </summary>
    [Fact]
    public void Without_a_sixteen_character_key_the_info_string_is_empty()
    {
        using var backend = new LiveBackend();
        using var client = new SamplerRig(backend);
        client.Persistence.ReceivedLumoraResponse(Test("T", Start.AddDays(-1), Start.AddDays(1), arrived: 1));
        Assert.True(client.Active.ActiveAbTest.Value.IsPresent);
        Assert.Equal("", client.Active.ActiveTestInfo.Value);
    }

    /// <summary>
    /// Follows one feature through its window, with the recorded calls compared only at the end so
    /// that their order counts too.
    /// </summary>
    [Fact]
    public void A_feature_follows_its_test_switching_on_at_its_start_and_off_at_its_end()
    {
        using var backend = new LiveBackend();
        using var client = new SamplerRig(backend);
        var feature = new RecordingFeature();
        // Declared after the client, so it is disposed first and the feature model lets go before
        // the rig underneath it is torn down.
        using var disposer = new CompositeDisposer();
        var model = new AbTestFeatureModel(
            client.Persistence,
            disposer,
            Schedulers.Scaled,
            CustomLifecycle.Create(disposer),
            new ReactiveDispatcher()
        );
        _ = new AbTestFeatureService(client.Log, [feature], model, disposer);

        // Sampling opens at Start, but with StartImmediately off the feature has to wait for
        // StartDate one minute later. The end stays at two minutes.
        var test = Test("T", Start, Start.AddMinutes(2), arrived: 1) with
        {
            StartDate = Start.AddMinutes(1),
            StartImmediately = false,
            Feature = "Chests",
            FeatureEnabled = true,
            FeaturePayload = "A",
        };
        client.Persistence.ReceivedLumoraResponse(test);
        Assert.Empty(feature.Calls);
        // 61 seconds pass the start at 60 and activate the feature with payload A.
        client.Rig.Run(61);
        // The same update is delivered twice; the second changes nothing and must not produce
        // another update call.
        client.Persistence.ReceivedLumoraResponse(test with { FeaturePayload = "B", UpdateNumber = 2 });
        client.Persistence.ReceivedLumoraResponse(test with { FeaturePayload = "B", UpdateNumber = 2 });
        // The total is now 121 seconds, past the end at 120. The feature is switched off because
        // Test sets DisableFeatureOnEnd.
        client.Rig.Run(60);

        Assert.Equal(["activate A", "update A B", "deactivate"], feature.Calls);
    }

    /// <summary>
    /// Gives sampling and running the same window. The arrived argument is a number of minutes
    /// after a fixed date and serves only to put tests in order of arrival.
    /// </summary>
    private static AbTestConfigurationDto Test(string name, DateTime from, DateTime to, int arrived) =>
        new()
        {
            Name = name,
            Group = "B",
            SampleStartDate = from,
            SampleEndDate = to,
            StartDate = from,
            EndDate = to,
            DisableFeatureOnEnd = true,
            MainResponse = "r",
            TargetResponseValue = "1",
            TargetSampleSize = "9",
            SignificanceCriteria = "s",
            UpdateNumber = 1,
            TimeOfArrival = new DateTime(2026, 1, 1).AddMinutes(arrived),
            FromLumora = true,
        };

    /// <summary>
    /// Takes the caller's log so that the test can read the refusals back from it.
    /// </summary>
    private static AbTestConfigurationParser Parser(EngineRig rig, SamplerLog log) =>
        new(
            log,
            new FromDictionaryParser(),
            Schedulers.Scaled,
            rig.Platform,
            TestBuilds.Provider(new CurrentVersion.Contents("b", "1.0.0", 1), rig.Platform, rig.Loop.Preferences)
        );

    /// <summary>
    /// Writes each call with its payloads into one list, which preserves the order across the three
    /// methods. Its Feature name must equal the one in the test configuration.
    /// </summary>
    private sealed class RecordingFeature : IAbTestFeature
    {
        public List<string> Calls { get; } = [];
        public string Feature => "Chests";

        public void ActivateFeature(string? payload) => Calls.Add("activate " + payload);

        public void UpdateFeature(string? oldPayload, string? newPayload) =>
            Calls.Add($"update {oldPayload} {newPayload}");

        public void DeactivateFeature() => Calls.Add("deactivate");
    }
}

/// <summary>The sampling client as a host would bind it, over the live backend.</summary>
public sealed class SamplerRig : IDisposable
{
    /// <summary>
    /// Owns the subscriptions of both models, so disposing it stops them together.
    /// </summary>
    private readonly CompositeDisposer _scope = new();

    /// <summary>
    /// The order matters: the settings are written to the data folder before BackendSettings is
    /// built on the same platform, and the web client is wrapped before SamplerWebBackend receives
    /// the platform. Property initialisers have already run, so Rig and the recorders exist here.
    /// </summary>
    public SamplerRig(LiveBackend backend, string infoKey = "")
    {
        backend.WriteSettings(Rig.Platform.DataFolder);
        // The wrapper passes requests on to the platform's former client and counts the completed
        // ones, which tests wait on.
        Rig.Platform.Web = Web = new CountingWebClient(Rig.Platform.Web);
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("com.example.countinghouse", "1.0.0", 1),
            Rig.Platform,
            Rig.Loop.Preferences
        );
        var shipped = ContentFile.Load<ShippedBackendSets>("config/backends.json");
        var settings = new FixedSettings(
            new BackendSettings(shipped, build, Rig.Platform, new ListLogger()).Current,
            infoKey
        );
        var dispatcher = new ReactiveDispatcher();
        Active = new ActiveAbTestModel(
            Persistence,
            _scope,
            Schedulers.Scaled,
            CustomLifecycle.Create(_scope),
            dispatcher,
            Log,
            new ActiveAbTestInfoStringService(new CipherService(), settings),
            Metadata
        );
        // No reference is kept: the model works through its subscriptions to Info and lives as
        // long as the scope.
        _ = new LumoraPollingModel(
            new SamplerWebBackend(Rig.Platform, settings),
            Log,
            _scope,
            new AbTestConfigurationParser(Log, new FromDictionaryParser(), Schedulers.Scaled, Rig.Platform, build),
            Persistence,
            new LumoraWebInterface(Info, settings, build),
            Events,
            Active,
            Info
        );
    }

    public EngineRig Rig { get; } = new();
    public CountingWebClient Web { get; }
    public SamplerLog Log { get; } = new();
    public MemoryPersistence Persistence { get; } = new();
    public SamplerInfo Info { get; } = new();
    public RecordingDataPlatform Events { get; } = new();
    public AbTestMetadataService Metadata { get; } = new();
    public ActiveAbTestModel Active { get; }

    public void Dispose()
    {
        // The models go first, while the engine they are subscribed to still exists.
        _scope.Dispose();
        Rig.Dispose();
    }

    private sealed class FixedSettings(BackendSet set, string infoKey) : IBackendSettings
    {
        /// <summary>
        /// Copies the set with only InfoKey replaced, leaving the set passed in as it was.
        /// </summary>
        public BackendSet Current { get; } = set with { Sampler = set.Sampler with { InfoKey = infoKey } };
    }
}

/// <summary>
/// Keeps one configuration per test name, so a later reply replaces the earlier one and a null
/// reply is ignored. Tests also write here directly to skip the network.
/// </summary>
public sealed class MemoryPersistence : ILumoraPersistence
{
    private readonly ReactiveDictionary<string, AbTestConfigurationDto> _tests = new();

    public IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests => _tests;

    public void ReceivedLumoraResponse(AbTestConfigurationDto? configuration)
    {
        if (configuration is { } received)
            _tests[received.Name] = received;
    }
}

/// <summary>
/// Tests write to PlayFabId and Sessions, and the client sees the same properties through the
/// read-only interface members. It starts with no player id and in session 1.
/// </summary>
public sealed class SamplerInfo : ILumoraInfoProvider
{
    public ReactiveProperty<IOptional<string>> PlayFabId { get; } = new(Optional.Empty<string>());
    public ReactiveProperty<int> Sessions { get; } = new(1);
    public IReadOnlyReactiveProperty<IOptional<string>> CurrentPlayFabId => PlayFabId;
    public IReadOnlyReactiveProperty<int> CurrentSessionCount => Sessions;
    public string ClientVersion => "1.0.0";
    public string GameId => "counting-house";
}

/// <summary>
/// Errors and critical messages go into one list; debug messages and warnings are dropped, so a
/// test counting refusals is not disturbed by them.
/// </summary>
public sealed class SamplerLog : ILumoraLogger
{
    public List<string> Refusals { get; } = [];

    public void Debug(string format, params object?[] args) { }

    public void Warning(string format, params object?[] args) { }

    /// <summary>
    /// The arguments are not filled in, so a test can match only the raw format and the exception's
    /// message.
    /// </summary>
    public void Error(string format, Exception exception, params object?[] args) =>
        Refusals.Add(format + " " + exception.Message);

    public void Critical(string format, Exception exception, params object?[] args) =>
        Refusals.Add(format + " " + exception.Message);
}
