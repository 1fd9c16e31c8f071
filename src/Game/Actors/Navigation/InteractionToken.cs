/*
 * Gives each token an id, generated once at construction; a point knows its holder by the token
 * object itself.
 */
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Actors.Navigation;

/// <summary>What an actor holds a point with.</summary>
public interface IInteractionToken
{
    string Id { get; }
}

public sealed class InteractionToken(IdGenerator ids) : IInteractionToken
{
    public string Id { get; } = ids.Generate();

    public sealed class Factory : CustomFactory<IInteractionToken, InteractionToken>;
}
