namespace CountingHouse.Game.Economy.Items.Visuals;

/// <param name="RotundaColor">Of the disc behind the item on a big offer card.</param>
public sealed record ShopItemMapping(
    GameItemType Type,
    Sprite FallbackImage,
    Color FallbackDescriptionColor,
    Color RotundaColor,
    IReadOnlyList<SubTypeItemMapping>? SubTypeItems = null,
    bool ShouldShowConfirmationWhenUnaffordable = true
);

/// <param name="IconMapping">By ascending amount. The first also serves for amounts below its own.</param>
public sealed record SubTypeItemMapping(int SubType, Color DescriptionColor, IReadOnlyList<ItemIconMapping> IconMapping)
{
    public Sprite GetIcon(double amount) =>
        (IconMapping.TakeWhile(icon => icon.MinAmount <= amount).LastOrDefault() ?? IconMapping[0]).Image;
}

public sealed record ItemIconMapping(int MinAmount, Sprite Image);
