/*
 * Works out which update notes are new to the player and records them as seen. WhatsNewRepository
 * filters the configured notes through IWhatsNewPersistence, whose implementation reads and writes
 * the savegame.
 */
namespace CountingHouse.Game.Shell.WhatsNew;

public interface IWhatsNewPersistence
{
    void MarkEntityAsSeen(string id);
    bool HasEntityBeenSeen(string id);
    bool IsAppFreshInstalled();
    void MarkAppNotFreshInstalled();
}

public sealed class WhatsNewPersistence(WhatsNewSavegame savegame) : IWhatsNewPersistence
{
    public void MarkEntityAsSeen(string id) => savegame.SeenUpdates[id] = true;

    /// <summary>
    /// An id with no entry gives false, so a newly added note counts as unseen.
    /// </summary>
    public bool HasEntityBeenSeen(string id) => savegame.SeenUpdates.GetValueOrDefault(id);

    public bool IsAppFreshInstalled() => savegame.IsAppFreshInstalled;

    public void MarkAppNotFreshInstalled() => savegame.IsAppFreshInstalled = false;
}

/// <summary>The notes this player has not seen, newest first. A fresh install has seen them all.</summary>
public sealed class WhatsNewRepository(IWhatsNewConfig config, IWhatsNewPersistence persistence)
{
    private IReadOnlyList<WhatsNewUpdateEntity>? _newUpdates;

    /// <summary>
    /// Found once and then kept: marking the notes as seen does not empty this list, so an open
    /// panel keeps its content.
    /// </summary>
    public IReadOnlyList<WhatsNewUpdateEntity> NewUpdates => _newUpdates ??= FindNew();

    public void MarkAllUpdatesAsSeen()
    {
        foreach (var update in config.WhatsNewUpdates)
            persistence.MarkEntityAsSeen(update.Id);
    }

    private List<WhatsNewUpdateEntity> FindNew()
    {
        // On a fresh install the notes are marked before the filter runs, so the result is empty.
        // Clearing the flag lets notes added later show up as new.
        if (persistence.IsAppFreshInstalled())
        {
            MarkAllUpdatesAsSeen();
            persistence.MarkAppNotFreshInstalled();
        }
        // The config runs from oldest to newest, hence the reversal: with a, b, c and only a seen,
        // the result is c, b.
        return config.WhatsNewUpdates.Where(update => !persistence.HasEntityBeenSeen(update.Id)).Reverse().ToList();
    }
}
