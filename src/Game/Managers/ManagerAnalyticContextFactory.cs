/*
 * Writes a manager's current figures as text under fixed keys for analytics, in a record that
 * compares by content.
 */
using System.Globalization;

namespace CountingHouse.Game.Managers;

/// <summary>Describes a manager in an analytics event.</summary>
public sealed record ManagerAnalyticsContext(Dictionary<string, string> Context)
{
    /// <summary>
    /// A record would compare the dictionaries by reference. With equal counts, finding each pair
    /// in the other is enough. A null other yields a null count, so the comparison fails before its
    /// entries are touched.
    /// </summary>
    public bool Equals(ManagerAnalyticsContext? other) =>
        other?.Context.Count == Context.Count && Context.All(other.Context.Contains);

    /// <summary>
    /// Xor makes the order of entries irrelevant, since equal dictionaries may list theirs
    /// differently. Changing an entry changes the hash, so leave the dictionary alone once the
    /// record is used as a key.
    /// </summary>
    public override int GetHashCode() =>
        Context.Aggregate(319, (hash, entry) => hash ^ HashCode.Combine(entry.Key, entry.Value));
}

public interface IManagerAnalyticContextFactory
{
    ManagerAnalyticsContext CreateManagerContextPayload(IManagerModel manager);
}

public sealed class ManagerAnalyticContextFactory : IManagerAnalyticContextFactory
{
    /// <summary>
    /// Takes the values as they are now; the payload does not follow the manager afterwards. Enums
    /// go by member name, so renaming a member changes what is sent.
    /// </summary>
    public ManagerAnalyticsContext CreateManagerContextPayload(IManagerModel manager) =>
        new(
            new Dictionary<string, string>
            {
                ["ManagerId"] = Invariant(manager.Id),
                ["ManagerLevel"] = Invariant(manager.Upgrade.Level.Value),
                ["ManagerRank"] = Invariant(manager.Upgrade.Rank.Value),
                ["ManagerRarity"] = manager.Rarity.ToString(),
                ["ManagerSpeciality"] = manager.Speciality.ToString(),
                ["ManagerEfficiency"] = Invariant(manager.BusinessMode.Efficiency.Value),
                ["ManagerProductivity"] = Invariant(manager.Productivity.Value),
                ["MaxRank"] = Invariant(manager.Upgrade.MaxRank),
                ["MaxLevel"] = Invariant(manager.Upgrade.MaxLevel.Value),
            }
        );

    // Fifteen digits, so that 1.27 does not travel as 1.2700000000000002.
    private static string Invariant(double number) => number.ToString("G15", CultureInfo.InvariantCulture);
}
