namespace CountingHouse.Game.Actors.Navigation;

public interface IInteractionContext
{
    int Slot { get; }
}

/// <summary>Shared by the points and queues of one desk or door.</summary>
public sealed record InteractionContext(int Slot) : IInteractionContext;
