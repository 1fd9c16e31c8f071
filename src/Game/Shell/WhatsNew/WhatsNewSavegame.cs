/*
 * Holds the saved state that WhatsNewPersistence reads and changes.
 */
namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewSavegame
{
    /// <summary>
    /// False unless set; while true, the repository's first lookup marks all configured notes as
    /// seen.
    /// </summary>
    public bool IsAppFreshInstalled;

    /// <summary>By the note's id.</summary>
    public Dictionary<string, bool> SeenUpdates = [];
}
