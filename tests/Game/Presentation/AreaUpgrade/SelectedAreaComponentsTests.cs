/*
 * Checks that choosing a component in an area without any leaves the selection empty instead of
 * failing. The selection model is built directly, without a running game, on a stub that plays
 * stage, region and component provider at once and so answers lookups with itself.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Tests.Game.Presentation.AreaUpgrade;

public sealed class SelectedAreaComponentsTests
{
    [Fact]
    public void An_area_that_has_no_components_yet_selects_nothing()
    {
        var selected = new SelectedAreaComponentsModel(
            new BareStage(),
            new PlayableRegionSelectionModel(),
            new PlayableAreaSelectionModel(null!),
            new AreaComponentSelectedEventBus()
        );

        // Index 0 is the first choice a sheet could make, and here not even that one exists.
        selected.SelectComponent(0);

        Assert.Null(selected.Component.Value);
    }

    /// <summary>A bank whose areas are not filled in yet: they have no components to show.</summary>
    private sealed class BareStage : IPlayableStageModel, IPlayableRegionModel, IComponentsProvider
    {
        public IReadOnlyList<RegionId> AvailableRegions => [];
        public IEnumerable<IPlayableRegionModel> Regions => [this];
        /// <summary>
        /// Whatever region is asked for, the lookup ends at this same object, so the test does not
        /// depend on the selected region.
        /// </summary>
        public IPlayableRegionModel this[RegionId id] => this;

        public bool TryGet(RegionId id, [NotNullWhen(true)] out IPlayableRegionModel? region) =>
            (region = this) is not null;

        public RegionId Id => default;
        /// <summary>
        /// Members that throw are ones this selection must not need; touching one fails the test.
        /// </summary>
        public IUnlockableModel Unlockable => throw new NotSupportedException();
        public IEnumerable<IPlayableAreaModel> Areas => [];
        public IComponentStatisticsAggregationModel ComponentUpgradeAggregationModel =>
            throw new NotSupportedException();
        public IPlayableAreaModel this[AreaId id] => null!;

        public IPlayableAreaModel Get(AreaId id) => null!;

        public T Get<T>(AreaId id) => default!;

        public IComponentsProvider GetComponentsProvider(AreaId id) => this;

        /// <summary>
        /// Assigns null and so returns false, the opposite of the region lookup, which assigns this
        /// object and returns true.
        /// </summary>
        public bool TryGet(AreaId id, [NotNullWhen(true)] out IPlayableAreaModel? area) => (area = null) is not null;

        /// <summary>
        /// The provider is found but its collection is null, which is the case the model has to
        /// survive.
        /// </summary>
        public IComponentCollectionModel Components => null!;
        public IComponentEffectAggregationModel ComponentEffects => throw new NotSupportedException();
        public IComponentStatisticsModel ComponentStatistics => throw new NotSupportedException();
    }
}
