/*
 * Turns a change of the session count into one request, and its reply into a stored configuration
 * and perhaps a telemetry event. The constructor's subscription leads to RequestSampling or
 * RequestUpdate, and both end in OnSuccess or OnError. OnSuccess turns the values into text and
 * parses them; UpdateAbTestData then compares the result with the store before writing to it.
 * FakeLumoraSampling goes its own way: it reports failure through its promise and publishes no
 * event.
 */
using System.Globalization;
using CountingHouse.Services.Telemetry;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Sampler;

/// <summary>
/// Asks the sampling service once for each new game session, once the player's id is known: for a sampling while no
/// test is active, else for the active test's current revision. A first sampling and every changed revision are
/// reported. It keeps nothing itself; the persistence holds what arrived.
/// </summary>
public sealed class LumoraPollingModel : ICheatLumoraPollingModel
{
    private readonly ILumoraBackend _backend;
    private readonly ILumoraLogger _logger;
    private readonly IAbTestConfigurationParser _parser;
    private readonly ILumoraPersistence _persistence;
    private readonly ILumoraWebInterface _web;
    private readonly IDataPlatformSdk _dataPlatform;
    private readonly IActiveAbTestModel _active;
    private readonly ILumoraInfoProvider _info;

    public LumoraPollingModel(
        ILumoraBackend backend,
        ILumoraLogger logger,
        IDisposer disposer,
        IAbTestConfigurationParser parser,
        ILumoraPersistence persistence,
        ILumoraWebInterface web,
        IDataPlatformSdk dataPlatform,
        IActiveAbTestModel active,
        ILumoraInfoProvider info
    )
    {
        (_backend, _logger, _parser, _persistence, _web, _dataPlatform, _active, _info) = (
            backend,
            logger,
            parser,
            persistence,
            web,
            dataPlatform,
            active,
            info
        );
        // A reactive property replays its current value on subscribing; Skip(1) drops that one, so
        // the first request waits for a real change. The inner Take(1) lets a session that starts
        // before the id is known wait for it, and ends after the first id.
        info.CurrentSessionCount.Skip(1)
            .Subscribe(_ =>
                info.CurrentPlayFabId.Where(id => id.IsPresent)
                    .Take(1)
                    .Subscribe(id =>
                    {
                        // Checked when the id arrives rather than when the session starts, because
                        // another test may have become active during the wait.
                        if (NoBrazeTestActive)
                            RequestAbTestData(id.First());
                    })
                    .AddTo(disposer)
            )
            .AddTo(disposer);
    }

    /// <summary>False while a test of another origin is active.</summary>
    public bool NoBrazeTestActive => !_active.ActiveAbTest.Value.TryGetValue(out var test) || test.FromLumora;

    /// <summary>
    /// Asks for a sampling even while a test is active, as neither NoBrazeTestActive nor the choice
    /// in RequestAbTestData is consulted. Without a player id it throws instead of waiting.
    /// </summary>
    public void ForceLumoraCall()
    {
        if (!_info.CurrentPlayFabId.Value.TryGetValue(out var id))
            throw new InvalidOperationException("Cannot force Lumora Call without a PlayFab ID!");
        RequestSampling(id);
    }

    /// <summary>
    /// Stores the parsed reply directly, without UpdateAbTestData, so nothing is published. If the
    /// request fails, or the reply is empty or cannot be parsed, the promise is rejected and the
    /// store stays as it was.
    /// </summary>
    public IPromise<Unit> FakeLumoraSampling(string abTestName, string group, bool forceRelease) =>
        Promise.Create<Unit>(resolver =>
            _backend
                .GetCall(_web.GetConfigUrl(abTestName, group, forceRelease))
                .Then(
                    reply =>
                    {
                        if (!reply.TryGetValue(out var values))
                        {
                            resolver.Reject(
                                new InvalidOperationException(
                                    "No Ab Test Configuration found with the specified name and group"
                                )
                            );
                            return;
                        }
                        if (_parser.Parse(ToTexts(values)) is not { } configuration)
                        {
                            resolver.Reject(
                                new InvalidOperationException("The Ab Test Configuration could not be parsed")
                            );
                            return;
                        }
                        // The flag is turned round: forceRelease false stores DevelopEnvironment
                        // true.
                        _persistence.ReceivedLumoraResponse(configuration with { DevelopEnvironment = !forceRelease });
                        resolver.Resolve(Unit.Default);
                    },
                    resolver.Reject
                )
        );

    private void RequestAbTestData(string playFabId)
    {
        // An active test is asked for by its own name and group, so the player keeps the group
        // instead of being sampled again.
        if (_active.ActiveAbTest.Value.TryGetValue(out var test))
            RequestUpdate(test);
        else
            RequestSampling(playFabId);
    }

    private void RequestSampling(string playFabId)
    {
        // The session count is read at sending, so a request that waited for the player id carries
        // the count of that moment.
        var body = ReflectedJson.Write(
            new LumoraSamplingRequest(playFabId, _info.ClientVersion, _info.CurrentSessionCount.Value),
            Formatting.None
        );
        _backend.PostCall(_web.SamplingUrl(false), body).Then(OnSuccess, OnError);
        _logger.Debug("Sending sampling call");
    }

    private void RequestUpdate(AbTestConfigurationDto configuration)
    {
        _backend.GetCall(_web.GetConfigUrl(configuration.Name, configuration.Group, false)).Then(OnSuccess, OnError);
        _logger.Debug("Sending update call");
    }

    /// <summary>
    /// Serves both kinds of request. An empty reply stores null, a reply the parser refuses leaves
    /// the store alone, and a parsed one goes on to UpdateAbTestData.
    /// </summary>
    private void OnSuccess(IOptional<IDictionary<string, object>> reply)
    {
        // FirstOrDefault turns an empty reply into null, so it can be logged before the check
        // below.
        _logger.Debug(
            "Ab Test Sampling Configuration received: {0}",
            ReflectedJson.Write(reply.FirstOrDefault(), Formatting.Indented)
        );
        if (!reply.TryGetValue(out var values))
        {
            _persistence.ReceivedLumoraResponse(null);
            return;
        }
        if (_parser.Parse(ToTexts(values)) is { } configuration)
            UpdateAbTestData(configuration);
    }

    private void OnError(Exception exception)
    {
        // A failed request reaches the store just as an empty answer does, as null.
        _logger.Critical("Error while requesting AB Test data from Lumora", exception);
        _persistence.ReceivedLumoraResponse(null);
    }

    private void UpdateAbTestData(AbTestConfigurationDto configuration)
    {
        // The event has to be prepared before the store is written. Afterwards the store would
        // already hold the new name and update number, the comparison would find them equal, and
        // neither a first sampling nor a new revision would be reported.
        var tracking = PrepareTrackingEvent(configuration);
        _persistence.ReceivedLumoraResponse(configuration);
        tracking.IfPresent(_dataPlatform.Publish);
    }

    /// <summary>
    /// Compares with what is stored now and changes nothing. With update number 3 stored under the
    /// name, a received 3 gives no event and a 4 gives UpdateReceived; a 2 does too, since the test
    /// is for inequality. An unknown name gives Sampled.
    /// </summary>
    public IOptional<LumoraPayload> PrepareTrackingEvent(AbTestConfigurationDto configuration)
    {
        // Tests of another origin are left out, so one of them with the same name does not stop
        // the Sampled event.
        var sampled = _persistence.AbTests.Values.Where(test => test.FromLumora).Select(test => test.Name).ToHashSet();
        if (!sampled.Contains(configuration.Name))
            return Optional.Of(new LumoraPayload(TriggerType.Sampled, AbTestMetadata.FromDto(configuration)));
        if (
            !_persistence.AbTests.TryGetValue(configuration.Name, out var stored)
            || stored.UpdateNumber == configuration.UpdateNumber
        )
            return Optional.Empty<LumoraPayload>();
        return Optional.Of(new LumoraPayload(TriggerType.UpdateReceived, AbTestMetadata.FromDto(configuration)));
    }

    /// <summary>
    /// A null value is left out, so the parser finds the key missing rather than holding empty
    /// text.
    /// </summary>
    private static Dictionary<string, string> ToTexts(IDictionary<string, object> values) =>
        values
            .Where(pair => pair.Value is not null)
            .ToDictionary(pair => pair.Key, pair => ConvertObjectToString(pair.Value));

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device that writes decimal commas. Dates go
    /// their own way because the general conversion would drop their kind and fractions of a
    /// second.
    /// </summary>
    public static string ConvertObjectToString(object value) =>
        value is DateTime time
            ? ConvertDateTimeToString(time)
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Writes the round-trip format in UTC, ending in Z. Noon of kind Local at two hours ahead of
    /// UTC becomes T10:00:00.0000000Z; noon of kind Unspecified is taken as UTC already and stays
    /// T12:00:00.0000000Z.
    /// </summary>
    public static string ConvertDateTimeToString(DateTime dateTime) =>
        (
            dateTime.Kind switch
            {
                DateTimeKind.Local => dateTime.ToUniversalTime(),
                DateTimeKind.Unspecified => DateTime.SpecifyKind(dateTime, DateTimeKind.Utc),
                _ => dateTime,
            }
        ).ToString("O", CultureInfo.InvariantCulture);
}
