using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IProgressSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    float Progress { set; }
}

public sealed class ProgressSceneComponent(Node progressParent, Image fill)
    : AbstractSceneComponent,
        IProgressSceneComponent
{
    public bool IsVisible
    {
        set => progressParent.IsActive = value;
    }

    public float Progress
    {
        set => fill.FillAmount = value;
    }
}
