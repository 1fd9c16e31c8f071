/*
 * Turns the savegame's records into live item models and finds them by id, by kind, or by kind and
 * subtype. The constructor creates all models through the factory and indexes them once, so a
 * record added later is not found. Lookups differ when nothing matches: the indexer and OfType by
 * kind throw, OfTypes yields an empty sequence, and GetIsOwnedForId answers with a constant false.
 */
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Services.RemoteShop;

namespace CountingHouse.Game.Economy.Items;

/// <summary>Everything the player owns. Lists are in the order of the savegame's records.</summary>
public interface IGameItemCollectionModel
{
    IReadOnlyList<IGameItemModel> All { get; }

    IGameItemModel this[GameItemType type, int subType] { get; }

    IReadOnlyList<IGameItemModel> OfType(GameItemType type);
    IEnumerable<IGameItemModel> OfTypes(IReadOnlySet<GameItemType> types);
    IEnumerable<T> OfType<T>();
}

public sealed class GameItemCollectionModel : IGameItemCollectionModel, IClientGameItemAmountProvider
{
    private readonly IGameItemData _catalogue;
    private readonly Dictionary<int, IGameItemModel> _byId;
    private readonly Dictionary<GameItemType, IGameItemModel[]> _byType;
    private readonly Dictionary<(GameItemType, int), IGameItemModel> _bySubType;
    /// <summary>
    /// One shared answer for unknown ids and consumables. Nothing sets it, so it stays false for
    /// whoever subscribes.
    /// </summary>
    private readonly ReactiveProperty<bool> _neverOwned = new(false);

    public GameItemCollectionModel(
        IGameItemCollectionPersistence persistence,
        IGameItemFactory factory,
        IGameItemData catalogue
    )
    {
        _catalogue = catalogue;
        // The spread runs the factory once per record. A lazy query would create new models on
        // each enumeration, and the indexes below would then point to different ones.
        All = [.. persistence.GameItems.Select(factory.CreateGameItem)];
        _byId = All.ToDictionary(item => item.Id);
        _byType = All.GroupBy(item => item.GameItemType).ToDictionary(kind => kind.Key, kind => kind.ToArray());
        // Throws if two records share kind and subtype, as the index by Id does for equal ids, so
        // a savegame must repeat neither.
        _bySubType = All.ToDictionary(item => (item.GameItemType, item.SubType));
    }

    public IReadOnlyList<IGameItemModel> All { get; }

    public IGameItemModel this[GameItemType type, int subType] =>
        _bySubType.GetValueOrDefault((type, subType))
        ?? throw new ArgumentOutOfRangeException(
            null,
            $"Could not find {nameof(IGameItemModel)} for type: {type} with subtype: {subType}"
        );

    /// <summary>
    /// Throws KeyNotFoundException for a kind without any record, where OfTypes would just leave it
    /// out.
    /// </summary>
    public IReadOnlyList<IGameItemModel> OfType(GameItemType type) => _byType[type];

    public IEnumerable<IGameItemModel> OfTypes(IReadOnlySet<GameItemType> types) =>
        All.Where(item => types.Contains(item.GameItemType));

    public IEnumerable<T> OfType<T>() => All.OfType<T>();

    /// <summary>
    /// Follows HasAny, not EffectiveHasAny, so an item that is switched off still counts as owned.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> GetIsOwnedForId(int gameItemId) =>
        _byId.TryGetValue(gameItemId, out var item) && !_catalogue.IsConsumable(item.GameItemType)
            ? item.HasAny
            : _neverOwned;
}
