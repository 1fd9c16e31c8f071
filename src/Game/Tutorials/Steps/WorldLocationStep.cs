/*
 * Base for steps that need a point in the world: the sealed Start looks the location up and hands
 * it to the subclass's StartAt, or gives up if there is none.
 */
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Tutorials.Steps;

/// <summary>A step about a point of the selected region.</summary>
public abstract class WorldLocationStep(WorldLocation location) : AbstractTutorialStep
{
    /// <summary>
    /// Injected as properties, so that subclasses need to pass only the location to the
    /// constructor.
    /// </summary>
    [Inject]
    private IWorldLocationResolver Locations { get; set; } = null!;

    [Inject]
    private IPlayableRegionSelectionModel Regions { get; set; } = null!;

    public sealed override void Start()
    {
        // Read once: selecting another region later does not change the point of a started step.
        var region = Regions.Selected.Value;
        if (Locations.TryGet(region, location, out var point))
            StartAt(point);
        else
            GiveUp($"No {nameof(IWorldLocationModel)} setup for {region} - {location}");
    }

    protected abstract void StartAt(IWorldLocationModel point);
}
