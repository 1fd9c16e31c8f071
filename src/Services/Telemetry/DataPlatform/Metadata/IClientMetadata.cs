/*
 * Supplies the player and build identifiers for events; of these, MetadataChecker requires
 * PlayFabId and AppBuildNumber to be neither null nor empty.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public interface IClientMetadata
{
    string? PlayFabId { get; }
    string? ZentrikId { get; }
    string? SavegameId { get; }
    string GooglePlayId { get; }
    string AppleGameCenterId { get; }
    string FacebookId { get; }
    string AppId { get; }
    string AppBuildNumber { get; }
    string BuildHash { get; }
    string? MobileAdvertiserId { get; }
}
