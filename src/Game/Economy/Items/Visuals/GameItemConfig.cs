namespace CountingHouse.Game.Economy.Items.Visuals;

public interface IGameItemConfig
{
    bool ShouldShowConfirmationPanelWhenUnaffordable(GameItemType type);
    Sprite GetItemIcon(GameItemType type, int subType, double amount);
    Color GetItemDescriptionColor(GameItemType type, int subType);
    Color GetRotundaColor(GameItemType type);
}

public sealed record GameItemConfig(IReadOnlyList<ShopItemMapping> ShopItemMapping) : IGameItemConfig
{
    private readonly Dictionary<GameItemType, ShopItemMapping> _types = ShopItemMapping.ToDictionary(item => item.Type);

    private readonly Dictionary<(GameItemType, int), SubTypeItemMapping> _subTypes = ShopItemMapping
        .SelectMany(item => item.SubTypeItems ?? [], (item, sub) => ((item.Type, sub.SubType), sub))
        .ToDictionary();

    public bool ShouldShowConfirmationPanelWhenUnaffordable(GameItemType type) =>
        _types.TryGetValue(type, out var item) && item.ShouldShowConfirmationWhenUnaffordable;

    public Sprite GetItemIcon(GameItemType type, int subType, double amount) =>
        _subTypes.GetValueOrDefault((type, subType))?.GetIcon(amount) ?? _types[type].FallbackImage;

    public Color GetItemDescriptionColor(GameItemType type, int subType) =>
        _subTypes.GetValueOrDefault((type, subType))?.DescriptionColor ?? _types[type].FallbackDescriptionColor;

    public Color GetRotundaColor(GameItemType type) => _types[type].RotundaColor;
}
