/*
 * Describes the installation as InstallationDataStore keeps it between runs; null stands for a
 * value not known, and the first-install values cannot be set here.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public interface IInstallationMetadata
{
    int? CurrentSequenceNumber { get; set; }
    string? CountryCode { get; set; }
    string? CurrentCountryCode { get; set; }
    DateTime? LastCountryCodeUpdateTime { get; set; }
    DateTime? InstallTime { get; set; }
    DateTime? FirstInstallTime { get; }
    string? VersionAtInstall { get; set; }
    string? VersionAtFirstInstall { get; }
}
