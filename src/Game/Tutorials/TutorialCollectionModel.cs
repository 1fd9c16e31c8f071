/*
 * Holds the tutorials by id and merges their states into one flag that is true while at least one
 * of them is Running.
 */
namespace CountingHouse.Game.Tutorials;

public interface ITutorialCollectionModel
{
    ITutorialModel this[TutorialId id] { get; }
    IEnumerable<ITutorialModel> All { get; }
    IReadOnlyReactiveProperty<bool> IsAnyRunning { get; }
}

public sealed class TutorialCollectionModel(IReadOnlyList<ITutorialModel> tutorials, IDisposer disposer)
    : ITutorialCollectionModel
{
    /// <summary>
    /// ToDictionary throws on a duplicate key, so two tutorials with the same TutorialId fail here,
    /// at construction.
    /// </summary>
    private readonly Dictionary<TutorialId, ITutorialModel> _tutorials = tutorials.ToDictionary(each =>
        each.TutorialId
    );

    /// <summary>
    /// Throws KeyNotFoundException for an id that none of the given tutorials has.
    /// </summary>
    public ITutorialModel this[TutorialId id] => _tutorials[id];

    public IEnumerable<ITutorialModel> All => _tutorials.Values;

    public IReadOnlyReactiveProperty<bool> IsAnyRunning { get; } =
        tutorials
            .Select(tutorial => tutorial.State.Select(state => state == TutorialState.Running))
            .CombineUsingOr()
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
}
