/*
 * Groups an area's components with the effects and statistics built over them, whichever kind of
 * area it is.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Upgrades;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IComponentsProvider
{
    IComponentCollectionModel Components { get; }
    IComponentEffectAggregationModel ComponentEffects { get; }
    IComponentStatisticsModel ComponentStatistics { get; }
}
