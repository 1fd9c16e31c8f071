/*
 * Writes a ready-made text to a label and shows or hides it by switching the parent node, which
 * takes everything beneath it along.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface ICashStorageDisplaySceneComponent : IActorComponent
{
    string Value { set; }
    bool ShowValue { set; }
}

public sealed class CashStorageDisplaySceneComponent(Node parent, Label text)
    : AbstractSceneComponent,
        ICashStorageDisplaySceneComponent
{
    public string Value
    {
        set => text.Text = value;
    }

    public bool ShowValue
    {
        set => parent.IsActive = value;
    }
}
