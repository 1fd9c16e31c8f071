/*
 * Gives the chest icons, the tooltip's duration and the colours for what can or cannot be
 * afforded, with the icons found by chest kind in a dictionary built once.
 */
using CountingHouse.Game.Managers.Gacha;

namespace CountingHouse.Game.Managers.Looks;

public interface IManagerGachaConfig
{
    /// <summary>In seconds.</summary>
    float TooltipDuration { get; }

    Sprite GetGachaIcon(ManagerGachaType type);
    Sprite GetGachaIconOpen(ManagerGachaType type);
    Sprite GetGachaIconClosed(ManagerGachaType type);
    Color GetCurrencyColor(bool canAfford);
}

public sealed record ManagerGachaMapping(
    ManagerGachaType Type,
    Sprite GachaIcon,
    Sprite GachaIconClosed,
    Sprite GachaIconOpen
);

public sealed record ManagerGachaConfig(
    float TooltipDuration,
    Color AffordableColor,
    Color UnaffordableColor,
    IReadOnlyList<ManagerGachaMapping> Chests
) : IManagerGachaConfig
{
    /// <summary>
    /// A chest kind listed twice throws here, while one left out throws only when its icon is asked
    /// for.
    /// </summary>
    private readonly Dictionary<ManagerGachaType, ManagerGachaMapping> _chests = Chests.ToDictionary(row => row.Type);

    public Sprite GetGachaIcon(ManagerGachaType type) => _chests[type].GachaIcon;

    public Sprite GetGachaIconOpen(ManagerGachaType type) => _chests[type].GachaIconOpen;

    public Sprite GetGachaIconClosed(ManagerGachaType type) => _chests[type].GachaIconClosed;

    public Color GetCurrencyColor(bool canAfford) => canAfford ? AffordableColor : UnaffordableColor;
}
