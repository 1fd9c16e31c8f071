/*
 * Sets the boundaries of the sampling client: a transport, a store for configurations, facts about
 * player and session, a logger, and the active test as a reactive value. The polling model watches
 * the session count and player id, asks through the transport and hands the outcome to the store.
 */
namespace CountingHouse.Services.Backend.Sampler;

/// <summary>The sampling service's transport, which a host supplies.</summary>
public interface ILumoraBackend
{
    IPromise<IOptional<IDictionary<string, object>>> GetCall(string url);
    IPromise<IOptional<IDictionary<string, object>>> PostCall(string url, string jsonBody);
}

/// <summary>Where received configurations are kept across runs. A present one replaces the one of its name.</summary>
public interface ILumoraPersistence
{
    /// <summary>
    /// Null arrives when a request failed or its answer had no content, so an implementation has to
    /// accept it.
    /// </summary>
    void ReceivedLumoraResponse(AbTestConfigurationDto? configuration);
    IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests { get; }
}

public interface ILumoraInfoProvider
{
    IReadOnlyReactiveProperty<IOptional<string>> CurrentPlayFabId { get; }
    /// <summary>
    /// A change of this value sets off a request, and the value itself goes into the sampling body.
    /// </summary>
    IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }
    string ClientVersion { get; }
    string GameId { get; }
}

public interface ILumoraLogger
{
    void Debug(string format, params object?[] args);
    void Warning(string format, params object?[] args);
    void Error(string format, Exception exception, params object?[] args);
    void Critical(string format, Exception exception, params object?[] args);
}

public interface IActiveAbTestModel
{
    IReadOnlyReactiveProperty<IOptional<AbTestConfigurationDto>> ActiveAbTest { get; }
    IReadOnlyReactiveProperty<string> ActiveTestInfo { get; }
}

public interface ICheatLumoraPollingModel
{
    void ForceLumoraCall();
    IPromise<Unit> FakeLumoraSampling(string abTestName, string group, bool forceRelease);
}
