namespace CountingHouse.Game.Economy.Items.Visuals;

public interface IGameItemConfig
{
    bool ShouldShowConfirmationPanelWhenUnaffordable(GameItemType type);
    Sprite GetItemIcon(GameItemType type, int subType, double amount);
    Color GetItemDescriptionColor(GameItemType type, int subType);
    Color GetRotundaColor(GameItemType type);
}

/// <summary>
/// How each kind of item looks. A subtype's icons are listed by amount, never falling, which the load checks.
/// </summary>
public sealed record GameItemConfig(IReadOnlyList<ShopItemMapping> ShopItemMapping) : IGameItemConfig, ICheckedContent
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

    /// <summary>The same visuals with every subtype's icons by rising amount, and an empty list where there was none.</summary>
    public GameItemConfig OrderByAmount() =>
        new([
            .. ShopItemMapping.Select(item =>
                item with
                {
                    SubTypeItems =
                    [
                        .. (item.SubTypeItems ?? []).Select(sub =>
                            sub with
                            {
                                IconMapping = [.. sub.IconMapping.OrderBy(icon => icon.MinAmount)],
                            }
                        ),
                    ],
                }
            ),
        ]);

    // An icon is chosen by walking its list until an amount is too large, so the list must not fall. Two icons of one
    // amount stand side by side, as the sort leaves them: the later one is chosen.
    public void Check(ContentRules rules)
    {
        foreach (var (index, item) in ShopItemMapping.Index())
        foreach (var (subIndex, sub) in (item.SubTypeItems ?? []).Index())
            rules.Require(
                sub.IconMapping.Zip(sub.IconMapping.Skip(1)).All(pair => pair.First.MinAmount <= pair.Second.MinAmount),
                $"shopItemMapping[{index}].subTypeItems[{subIndex}].iconMapping",
                "The icons must not fall in minAmount."
            );
    }
}
