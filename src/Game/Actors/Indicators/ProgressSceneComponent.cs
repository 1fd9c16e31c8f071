using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IProgressSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    float Progress { set; }
}

/// <summary>A ring over the actor, on a node of its own that goes with the actor.</summary>
public sealed class ProgressSceneComponent(Node overhead, ProgressbarView fill)
    : AbstractSceneComponent,
        IProgressSceneComponent
{
    public bool IsVisible
    {
        set
        {
            if (!overhead.IsDestroyed)
                overhead.SetActive(value);
        }
    }

    public float Progress
    {
        set
        {
            if (!fill.IsDestroyed)
                fill.Progress = value;
        }
    }
}
