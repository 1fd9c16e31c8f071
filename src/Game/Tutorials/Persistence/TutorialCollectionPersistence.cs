/*
 * Finds a tutorial's persistence by id; the entries are wrapped once, at construction, where a
 * duplicate id throws, while an id without a savegame entry throws on lookup.
 */
namespace CountingHouse.Game.Tutorials.Persistence;

public interface ITutorialCollectionPersistence
{
    ITutorialPersistence this[TutorialId id] { get; }
}

public sealed class TutorialCollectionPersistence(
    TutorialCollectionSavegame savegame,
    TutorialPersistence.Factory factory
) : ITutorialCollectionPersistence
{
    private readonly Dictionary<TutorialId, ITutorialPersistence> _tutorials = savegame
        .Savegames.Select(factory.Create)
        .ToDictionary(tutorial => tutorial.TutorialId);

    public ITutorialPersistence this[TutorialId id] => _tutorials[id];
}
