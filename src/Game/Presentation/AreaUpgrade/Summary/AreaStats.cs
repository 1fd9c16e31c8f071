/*
 * Builds the row of figures and the base that their views share. Each figure pairs a caption with
 * a view that holds a label and a visibility flag; the controllers in this namespace fill both.
 * The row itself knows nothing of the selected area.
 */
using CountingHouse.Game.CoreLoop.Effects;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;
using static CountingHouse.Game.Theme.Pieces;
using AreaId = CountingHouse.Game.World.AreaId;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

public abstract class AreaStatItemView : Component, IInjectableView
{
    /// <summary>
    /// Stat places this label in the capsule, and the controller later binds text to the same
    /// instance.
    /// </summary>
    public Label ValueText { get; } = new();

    /// <summary>Shows only where the figure speaks of what the sheet shows.</summary>
    public Bound<bool> IsVisible { get; } = new();
}

/// <summary>The figures along the top of the sheet. Each shows only in the areas that it speaks of.</summary>
public static class AreaStats
{
    /// <summary>
    /// The bare names are bottleneck types from the static import, so ServiceArea and
    /// AreaId.ServiceArea are different things. Areas may share a rate or have several: the payouts
    /// figure serves two areas, and the vault room has two rates. The last figure names no area, as
    /// its controller looks at the components' effect types.
    /// </summary>
    public static Widget Build() =>
        Row(
                Stat(
                    LocaKeys.AreaStatCustomers,
                    new AreaBottleneckStatItemView(CustomerSpawnRate, AreaId.MarketingOffice)
                ),
                Stat(
                    LocaKeys.AreaStatDeposits,
                    new AreaBottleneckStatItemView(TotalCustomerPayouts, AreaId.MarketingOffice, AreaId.MainHall)
                ),
                Stat(LocaKeys.AreaStatDesks, new AreaBottleneckStatItemView(ServiceArea, AreaId.ServiceArea)),
                Stat(LocaKeys.AreaStatDoors, new AreaBottleneckStatItemView(VaultCashPerSecond, AreaId.VaultRoom)),
                Stat(
                    LocaKeys.AreaStatCarts,
                    new AreaBottleneckStatItemView(TransporterCashPerSecond, AreaId.VaultRoom)
                ),
                Stat(LocaKeys.EffectPerCustomer, new AreaComponentStatItemView(ComponentEffectType.FlatCashValue))
            )
            .Left();

    /// <summary>
    /// The capsule starts inactive, so no empty figure shows before a controller supplies
    /// IsVisible.
    /// </summary>
    private static Widget Stat(string nameKey, AreaStatItemView view) =>
        Capsule(Column(Text(Term(nameKey), TextStyle.LightLabel), Text(view.ValueText, TextStyle.LightValue)).Spaced(0))
            .Padded(18, 0)
            .Tall(48)
            .Hug()
            .Inactive()
            .With(view)
            .ActiveWhile(view.IsVisible);
}
