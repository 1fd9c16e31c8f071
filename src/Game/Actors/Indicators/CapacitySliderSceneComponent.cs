using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface ICapacitySliderSceneComponent : IActorComponent
{
    float CapacityFilled { set; }
    bool ShowCapacity { set; }
}

public sealed class CapacitySliderSceneComponent(Node parent, Slider slider)
    : AbstractSceneComponent,
        ICapacitySliderSceneComponent
{
    public float CapacityFilled
    {
        set => slider.Value = value;
    }

    public bool ShowCapacity
    {
        set => parent.IsActive = value;
    }
}
