namespace CountingHouse.Game.Actors.Indicators;

public interface IInteractionIntentSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    Sprite InteractionIconSprite { set; }
}

public sealed class InteractionIntentSceneComponent(OverheadDesign design, Node parent, Vector3 at)
    : AbstractPooledOverheadComponent(design, parent, at),
        IInteractionIntentSceneComponent
{
    private Sprite? _icon;

    public Sprite InteractionIconSprite
    {
        set
        {
            _icon = value;
            Repaint();
        }
    }

    protected override void Paint(Image picture) => picture.Sprite = _icon;
}
