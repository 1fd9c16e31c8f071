/*
 * Decides whether a version lies in a range, and takes unreadable ranges out of blocking rules.
 * The sanitizer and IsInRange both reach TryRange, so a range checked by the first is already
 * parsed for the second. Text that does not parse is logged and counts as no match.
 */
using Semver;

namespace CountingHouse.Services.VersionBlocking;

public interface IVersionComparer
{
    bool IsValidRange(string range);
    bool IsInRange(string version, string range);
}

/// <summary>Npm-style ranges; the patch number of a version may be left out. What parses is kept per text.</summary>
public sealed class VersionComparer(ILogger logger) : IVersionComparer
{
    private readonly Dictionary<string, SemVersion> _versions = [];
    private readonly Dictionary<string, SemVersionRange> _ranges = [];

    public bool IsValidRange(string range) => TryRange(range, out _);

    public bool IsInRange(string version, string range)
    {
        if (!_versions.TryGetValue(version, out var parsed))
        {
            try
            {
                // The style lets "1.4" parse as 1.4.0, which then lies in ">=1.2.0 <1.5.0".
                parsed = SemVersion.Parse(version, SemVersionStyles.OptionalPatch);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                logger.Error("Unable to Parse Version '{0}'", failure, version);
                // A version that does not parse is in no range. The failure is not cached, so the
                // next call parses and logs again.
                return false;
            }
            _versions[version] = parsed;
        }
        return TryRange(range, out var parsedRange) && parsedRange.Contains(parsed);
    }

    private bool TryRange(string range, out SemVersionRange parsed)
    {
        if (_ranges.TryGetValue(range, out var cached))
        {
            parsed = cached;
            return true;
        }
        try
        {
            parsed = SemVersionRange.ParseNpm(range);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            // Callers must not touch the range after false; IsInRange short-circuits before using
            // it.
            parsed = null!;
            logger.Error("Unable to Parse Range '{0}'", failure, range);
            return false;
        }
        _ranges[range] = parsed;
        return true;
    }
}

public interface IVersionBlockingSanitizer
{
    VersionBlockingDto? Sanitize(VersionBlockingDto? rule);
}

/// <summary>A rule whose range does not parse loses it, and so blocks nothing.</summary>
public sealed class VersionBlockingSanitizer(IVersionComparer comparer) : IVersionBlockingSanitizer
{
    public VersionBlockingDto? Sanitize(VersionBlockingDto? rule)
    {
        // Changes the caller's rule in place. A second pass over the same rule finds null and
        // skips the check, so the error is not logged again.
        if (rule?.BlockedVersions is { } range && !comparer.IsValidRange(range))
            rule.BlockedVersions = null;
        return rule;
    }
}
