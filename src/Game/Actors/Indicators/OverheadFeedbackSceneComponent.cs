/*
 * Shows a message on a label and hides it through the parent node, which is also exposed for
 * callers that need the node itself.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IOverheadFeedbackSceneComponent : IActorComponent
{
    Node Parent { get; }
    bool IsVisible { set; }
    string Message { set; }
}

public sealed class OverheadFeedbackSceneComponent(Node parent, Label text)
    : AbstractSceneComponent,
        IOverheadFeedbackSceneComponent
{
    public Node Parent => parent;

    public bool IsVisible
    {
        set => parent.IsActive = value;
    }

    public string Message
    {
        set => text.Text = value;
    }
}
