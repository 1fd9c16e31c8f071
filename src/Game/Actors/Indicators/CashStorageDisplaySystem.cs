/*
 * Shows an actor's stored cash as a shortened number above it. The subscription made at the start
 * passes each new amount to `Show`, which updates the text and then the visibility, until the life
 * cycle ends.
 */
using CountingHouse.Game.Actors.CashStorage;

namespace CountingHouse.Game.Actors.Indicators;

public interface ICashStorageDisplayActorControllerFactory : IFactory<IActor, CashStorageDisplaySystem>;

public sealed class CashStorageDisplaySystem(IActor actor) : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(ICashStorageDisplaySceneComponent),
        typeof(ICashStorageDataComponent),
    ];

    protected override void StartInternal()
    {
        var view = Actor.Require<ICashStorageDisplaySceneComponent>();
        Actor.Require<ICashStorageDataComponent>().CashStored.Subscribe(Show).AddTo(LifeCycle);

        void Show(double cash)
        {
            view.Value = Numbers.Minified(cash);
            // Compared with a tolerance, because the amount is a double; a remainder close to zero
            // hides the display too.
            view.ShowValue = !cash.AlmostEqual(0);
        }
    }

    public sealed class Factory
        : CustomFactory<IActor, CashStorageDisplaySystem, CashStorageDisplaySystem>,
            ICashStorageDisplayActorControllerFactory;
}
