/*
 * Spreads one fill fraction over a row of cash stacks, filling them one after another or all to
 * the same level.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Presentation.Cash;

namespace CountingHouse.Game.Actors.CashStorage.Piles;

public interface ICashVisualizationSceneComponent : IActorComponent
{
    float CashFill { set; }
}

public sealed class CashVisualizationSceneComponent(
    IReadOnlyList<CashStackView> stacks,
    bool fillAllCashStacksAtTheSameTime = false
) : AbstractSceneComponent, ICashVisualizationSceneComponent
{
    public float CashFill
    {
        set
        {
            // One after another, 4 stacks at 0.6 give 4 * 0.6 = 2.4, so they get 1, 1, 0.4 and 0.
            for (var i = 0; i < stacks.Count; i++)
                stacks[i].Set(fillAllCashStacksAtTheSameTime ? value : Math.Clamp(stacks.Count * value - i, 0, 1));
        }
    }
}
