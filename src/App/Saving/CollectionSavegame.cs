/*
 * Holds the entries from which CollectionPersistence makes its persistences, one each.
 */
namespace CountingHouse.App.Saving;

public class CollectionSavegame<TEntry>
{
    public List<TEntry> Savegames = [];
}
