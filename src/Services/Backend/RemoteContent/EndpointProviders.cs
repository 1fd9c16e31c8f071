/*
 * Builds the address of a remote-content request by chaining extension methods on one
 * StringBuilder. DefaultEndpointProvider fixes the order: domain and API version, game, player,
 * endpoint name, then the query. AppendPlatform opens the query with "?", so it has to come after
 * the path and before the build number and the mark, which start with "&".
 */
using System.Text;
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Backend.RemoteContent;

/// <summary>The pieces of an address. Ids go in escaped, as one path segment each.</summary>
public static class EndpointProviderExtensions
{
    /// <summary>
    /// A domain that already names a scheme keeps it; otherwise https is put in front. Trailing
    /// slashes are cut, so "host/" with ApiVersion 2 gives "host/api/client/v2" after the scheme,
    /// without a double slash.
    /// </summary>
    public static StringBuilder AppendDomain(this StringBuilder builder, IDravikConfig config) =>
        builder
            .Append(config.Domain.Contains("://", StringComparison.Ordinal) ? "" : "https://")
            .Append(config.Domain.TrimEnd('/'))
            .Append("/api/client/v")
            .Append(config.ApiVersion);

    public static StringBuilder AppendBundleIdentifier(this StringBuilder builder, IBuildInfoProvider build) =>
        builder.Append("/games/").Append(PathSegment.Escape(build.BundleIdentifier));

    public static StringBuilder AppendZentrikId(this StringBuilder builder, IVexorInstallationService installation) =>
        builder.Append("/players/").Append(PathSegment.Escape(installation.ZentrikId.Value));

    public static StringBuilder AppendEndpointName(this StringBuilder builder, string endpointName) =>
        builder.Append('/').Append(PathSegment.Escape(endpointName));

    /// <summary>
    /// Whatever is not an iPhone is reported as android.
    /// </summary>
    public static StringBuilder AppendPlatform(this StringBuilder builder, IRuntimePlatformService platform) =>
        builder.Append("?platform=").Append(platform.IsIphone ? "ios" : "android");

    public static StringBuilder AppendBuildNumber(this StringBuilder builder, IBuildInfoProvider build) =>
        builder.Append("&clientVersion=").Append(PathSegment.Query(build.Version));

    /// <summary>
    /// With no mark nothing is appended. A mark with the offset +02:00 goes out with %2B02:00,
    /// while a UTC mark ends in Z and stays as it is.
    /// </summary>
    public static StringBuilder AppendLastSyncTime(this StringBuilder builder, ILastSyncTimeProvider lastSyncTime)
    {
        // A query reads "+" as a space, which would lose a mark's offset; nothing else in the form needs escaping.
        if (lastSyncTime.LastSyncTime.TryGetValue(out var mark))
            builder
                .Append("&lastSyncTime=")
                .Append(
                    mark.ToString("O", System.Globalization.CultureInfo.InvariantCulture)
                        .Replace("+", "%2B", StringComparison.Ordinal)
                );
        return builder;
    }
}

public sealed class DefaultEndpointProvider(
    IDravikConfig config,
    IBuildInfoProvider build,
    IVexorInstallationService installation,
    IRuntimePlatformService platform
) : IDefaultEndpointProvider
{
    /// <summary>
    /// True because BuildUrl puts ZentrikId.Value into the path as the player segment.
    /// </summary>
    public bool RequiresZentrikId => true;

    public string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTime) =>
        new StringBuilder()
            .AppendDomain(config)
            .AppendBundleIdentifier(build)
            .AppendZentrikId(installation)
            .AppendEndpointName(endpointName)
            .AppendPlatform(platform)
            .AppendBuildNumber(build)
            .AppendLastSyncTime(lastSyncTime)
            .ToString();
}
