using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.Game.Actors.Indicators;

public interface IProgressSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    float Progress { set; }
}

public sealed class ProgressSceneComponent(OverheadDesign design, Node parent, Vector3 at)
    : AbstractPooledOverheadComponent(design, parent, at),
        IProgressSceneComponent
{
    public float Progress
    {
        private get;
        set
        {
            field = value;
            Repaint();
        }
    }

    protected override void Paint(Image picture) => picture.Node.Get<ProgressbarView>().Progress = Progress;
}
