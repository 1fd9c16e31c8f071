using Semver;

namespace CountingHouse.Services.Backend.RemoteContent;

public interface IDravikVersionComparer
{
    bool IsInRange(string version, string range);
}

/// <summary>Npm-style ranges. What parses is kept per text; what does not is logged at each check.</summary>
public sealed class DravikVersionComparer(ILogger logger) : IDravikVersionComparer
{
    private readonly Dictionary<string, SemVersion> _versions = [];
    private readonly Dictionary<string, SemVersionRange> _ranges = [];

    public bool IsInRange(string version, string range)
    {
        if (!_versions.TryGetValue(version, out var parsedVersion))
        {
            try
            {
                parsedVersion = SemVersion.Parse(version, SemVersionStyles.OptionalPatch);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                logger.Error("Unable to Parse Version '{0}'", failure, version);
                return false;
            }
            _versions[version] = parsedVersion;
        }
        if (range is null)
        {
            logger.Error("Unable to Parse Range '{0}'", "null");
            return false;
        }
        if (!_ranges.TryGetValue(range, out var parsedRange))
        {
            try
            {
                parsedRange = SemVersionRange.ParseNpm(range);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                logger.Error("Unable to Parse Range '{0}'", failure, range);
                return false;
            }
            _ranges[range] = parsedRange;
        }
        return parsedRange.Contains(parsedVersion);
    }
}
