/*
 * Passes a fill level and a visibility flag straight to a progress bar; the fraction is neither
 * clamped nor checked here, so the caller answers for its range.
 */
using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface ICapacitySliderSceneComponent : IActorComponent
{
    float CapacityFilled { set; }
    bool ShowCapacity { set; }
}

public sealed class CapacitySliderSceneComponent(ProgressbarView bar)
    : AbstractSceneComponent,
        ICapacitySliderSceneComponent
{
    public float CapacityFilled
    {
        set => bar.Progress = value;
    }

    public bool ShowCapacity
    {
        set => bar.Visible = value;
    }
}
