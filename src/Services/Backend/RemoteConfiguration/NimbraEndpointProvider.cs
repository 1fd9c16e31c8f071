using System.Text;
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.RemoteContent;

namespace CountingHouse.Services.Backend.RemoteConfiguration;

public interface INimbraEndpointProvider : IEndpointProvider;

/// <summary>The configuration is the same for every player; the player id only rides along once there is one.</summary>
public sealed class NimbraEndpointProvider(
    IRuntimePlatformService platform,
    IBuildInfoProvider build,
    IDravikConfig config,
    IVexorInstallationService installation
) : INimbraEndpointProvider
{
    public bool RequiresZentrikId => false;

    public string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTime) =>
        new StringBuilder()
            .AppendDomain(config)
            .AppendBundleIdentifier(build)
            .AppendEndpointName(endpointName)
            .AppendPlatform(platform)
            .AppendBuildNumber(build)
            .AppendLastSyncTime(lastSyncTime)
            .AppendZentrikIdAsOptionalParameter(installation)
            .ToString();
}

public static class NimbraStringBuilderExtensionMethods
{
    public static StringBuilder AppendZentrikIdAsOptionalParameter(
        this StringBuilder builder,
        IVexorInstallationService installation
    )
    {
        if (installation.IsInstalled.Value && PathSegment.IsUsable(installation.ZentrikId.Value))
            builder.Append("&zentrikId=").Append(PathSegment.Query(installation.ZentrikId.Value));
        return builder;
    }
}
