/*
 * Gives an actor its default speed once, when its system starts; later changes to the speed are
 * left alone, and an actor without a movement component makes the start throw.
 */
namespace CountingHouse.Game.Actors.Movement;

public interface IMovementData
{
    double DefaultSpeed { get; }
}

public sealed class MovementImporter : IMovementData
{
    public double DefaultSpeed => 5;
}

public interface IMovementSystemFactory : IFactory<IActor, MovementSystem>;

public sealed class MovementSystem(IActor actor, IMovementData data) : AbstractActorSystem(actor)
{
    protected override void StartInternal() =>
        Actor.Require<IMovementActorComponent>().Speed = (float)data.DefaultSpeed;

    public sealed class Factory : CustomFactory<IActor, MovementSystem, MovementSystem>, IMovementSystemFactory;
}
