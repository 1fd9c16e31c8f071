/*
 * Fills one pooled tooltip row with a rarity's translated name, its chance in the given chest and
 * its text colour, each written once at construction.
 */
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Chests;

/// <summary>One row of a chest's odds, on a view that goes back to its pool with the panel's content.</summary>
public sealed class ManagerRarityTooltipController
{
    public ManagerRarityTooltipController(
        ManagerGachaType chest,
        ManagerRarity rarity,
        Widget parent,
        IDisposer disposer,
        IViewPool<ManagerRarityTooltipView> views,
        IManagerGachaData gacha,
        IManagerConfig config
    )
    {
        // The pool may hand back a row that was used before, so all three of its values are
        // overwritten below.
        var view = views.Spawn(disposer, parent);
        view.Rarity.Is(config.GetRarityName(rarity));
        view.Chance.Is(LocalizationService.Percentage(gacha.GetDisplayedRarityChance(chest, rarity)));
        view.RarityColor.Is(config.GetRaritySetting(rarity).TextColor);
    }

    /// <summary>
    /// The first four types are the arguments given at creation, in the constructor's order. The
    /// pool, the chest data and the config are not among them.
    /// </summary>
    public sealed class Factory
        : CustomFactory<
            ManagerGachaType,
            ManagerRarity,
            Widget,
            IDisposer,
            ManagerRarityTooltipController,
            ManagerRarityTooltipController
        >;
}
