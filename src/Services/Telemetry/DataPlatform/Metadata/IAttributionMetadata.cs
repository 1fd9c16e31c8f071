/*
 * Supplies the attribution id that MetadataChecker requires; null means not known yet.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public interface IAttributionMetadata
{
    bool? Organic { get; }
    string? Id { get; }
}
