/*
 * Builds the service's addresses by filling two patterns with a base address, the version and the
 * escaped game id. Base chooses between production and staging at each call, from the build and
 * the caller's flag.
 */
using System.Globalization;
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Services.Backend.Sampler;

public interface ILumoraWebInterface
{
    string SamplingUrl(bool forceProductionBackend);
    string GetConfigUrl(string abTestName, string abTestGroup, bool forceProductionBackend);
}

/// <summary>The two addresses of the sampling service. The test's name and group go in as one segment each.</summary>
public sealed class LumoraWebInterface(ILumoraInfoProvider info, IBackendSettings settings, IBuildInfoProvider build)
    : ILumoraWebInterface
{
    public const int LumoraVersion = 1;
    /// <summary>
    /// With base B and game g this gives B/v1/games/g/samplings. The slash after the base comes
    /// from the pattern, so a configured address that ends in one would yield two.
    /// </summary>
    public const string SamplingPattern = "{0}/v{1}/games/{2}/samplings";
    public const string GetConfigPattern = "{0}/v{1}/games/{2}/tests/{3}/{4}";

    public string SamplingUrl(bool forceProductionBackend) =>
        string.Format(
            CultureInfo.InvariantCulture,
            SamplingPattern,
            Base(forceProductionBackend),
            LumoraVersion,
            PathSegment.Escape(info.GameId)
        );

    public string GetConfigUrl(string abTestName, string abTestGroup, bool forceProductionBackend) =>
        string.Format(
            CultureInfo.InvariantCulture,
            GetConfigPattern,
            Base(forceProductionBackend),
            LumoraVersion,
            PathSegment.Escape(info.GameId),
            PathSegment.Escape(abTestName),
            PathSegment.Escape(abTestGroup)
        );

    /// <summary>
    /// The flag matters in a debug build alone, where it turns staging into production; any other
    /// build gets production with either value.
    /// </summary>
    private string Base(bool forceProduction) =>
        forceProduction || !build.IsDebugBuild
            ? settings.Current.Sampler.ProductionBaseUrl
            : settings.Current.Sampler.StagingBaseUrl;
}
