/*
 * Turns the item table and the type definitions into a catalogue that is searched by id, by kind,
 * or by kind and subtype. The constructor copies the rows and builds the indexes, and the methods
 * only read them afterwards. Lookups by id, including those for rewards and shop packages, go
 * through Get and so fail with the same error.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop;

namespace CountingHouse.Game.Economy.Items.Tables;

/// <summary>The catalogue of everything that can be owned.</summary>
public interface IGameItemData : IShopPackageItemData
{
    /// <summary>In table order.</summary>
    IReadOnlyList<GameItem> All();
    GameItem Get(int id);
    int GetId(GameItemType type, int subType);
    IRewardItem CreateRewardItem(int id, double amount);
    bool IsConsumable(GameItemType type);

    /// <summary>Whether the kind's items use more than one subtype.</summary>
    bool HasSubType(GameItemType type);

    /// <summary>The kinds of chest key, the premium one first.</summary>
    IReadOnlyList<GameItemType> GetKeyTypes();
}

public sealed class GameItemImporter : IGameItemData
{
    private static readonly GameItemType[] KeyTypes =
    [
        GameItemType.PremiumManagerChestKey,
        GameItemType.RegularManagerChestKey,
    ];

    private readonly GameItem[] _items;
    private readonly Dictionary<int, GameItem> _itemsById;
    private readonly Dictionary<GameItemType, GameItemTypeDefinitionsEntity.Param> _definitions;
    private readonly Dictionary<GameItemType, bool> _hasSubType;

    public GameItemImporter(GameItemsEntity items, GameItemTypeDefinitionsEntity definitions)
    {
        _items = [.. items.Params.Select(row => new GameItem(row.Id, row.GameItemType, row.SubType))];
        // Throws ArgumentException if two rows share an id; the definitions below are held to one
        // row per kind in the same way.
        _itemsById = _items.ToDictionary(item => item.Id);
        _definitions = definitions.Params.ToDictionary(row => row.GameItemType);
        // Counts different subtypes, not rows: a kind with subtypes 1 and 2 gives true, while a
        // kind with a single row gives false, whatever its subtype number.
        _hasSubType = _items
            .GroupBy(item => item.GameItemType, item => item.SubType)
            .ToDictionary(kind => kind.Key, kind => kind.Distinct().Count() > 1);
    }

    public IReadOnlyList<GameItem> All() => _items;

    public GameItem Get(int id) =>
        _itemsById.TryGetValue(id, out var item)
            ? item
            : throw new KeyNotFoundException($"No GameItem found with ID [{id}]");

    /// <summary>
    /// Scans in table order and returns the first match. Without a match Find gives null, which
    /// turns the id into null and leads to the throw; an id of 0 is still returned.
    /// </summary>
    public int GetId(GameItemType type, int subType) =>
        Array.Find(_items, item => item.GameItemType == type && item.SubType == subType)?.Id
        ?? throw new KeyNotFoundException($"No GameItem found! TYPE [{type}] SUBTYPE [{subType}]");

    public IRewardItem CreateRewardItem(int id, double amount)
    {
        var item = Get(id);
        return new RewardItem(item.GameItemType, item.SubType, amount);
    }

    /// <summary>
    /// Needs a row in the type definitions; a kind without one throws KeyNotFoundException.
    /// </summary>
    public bool IsConsumable(GameItemType type) => _definitions[type].IsConsumable;

    /// <summary>
    /// Known only for kinds that occur in the item table, so a kind with a definition but no items
    /// throws.
    /// </summary>
    public bool HasSubType(GameItemType type) => _hasSubType[type];

    public IReadOnlyList<GameItemType> GetKeyTypes() => KeyTypes;

    public int GetGameItemType(int itemId) => (int)Get(itemId).GameItemType;

    public int GetSubType(int itemId) => Get(itemId).SubType;
}
