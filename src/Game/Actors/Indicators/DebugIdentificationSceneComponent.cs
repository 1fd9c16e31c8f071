/*
 * Maps three debug texts to fixed lines of one view: the identity to the first, the message to the
 * second and the error to the third, each of them replaced whole when set.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IDebugIdentificationSceneComponent : IActorComponent
{
    string Id { set; }
    string Message { set; }
    string Error { set; }
}

public sealed class DebugIdentificationSceneComponent(DebugInfoView view)
    : AbstractSceneComponent,
        IDebugIdentificationSceneComponent
{
    public string Id
    {
        set => view.Line1 = value;
    }

    public string Message
    {
        set => view.Line2 = value;
    }

    public string Error
    {
        set => view.Line3 = value;
    }
}
