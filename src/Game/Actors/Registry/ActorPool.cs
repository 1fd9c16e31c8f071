/*
 * Holds actors together with their behaviours and finds one whose behaviour is not active. Finding
 * does not reserve: until the caller starts the behaviour, the next search can return the same
 * actor.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>
/// Compared by value, so a new record of the same actor and behaviour counts as the one already in
/// the pool, both for Add and for Remove.
/// </summary>
public sealed record ActorDto(IActor Actor, IBehaviourTreeModel Behaviour);

public interface IActorPool
{
    IReadOnlyList<ActorDto> All { get; }

    void Add(ActorDto dto);
    void Remove(ActorDto dto);
    bool TryGetFree([NotNullWhen(true)] out ActorDto? dto);
    bool TryGetFree(Func<ActorDto, bool> predicate, [NotNullWhen(true)] out ActorDto? dto);
}

/// <summary>An actor is free while its behaviour is not running.</summary>
public sealed class ActorPool : IActorPool
{
    private readonly List<ActorDto> _all = [];

    public IReadOnlyList<ActorDto> All => _all;

    public void Add(ActorDto dto)
    {
        if (_all.Contains(dto))
            throw new InvalidOperationException("ActorPool.Add: Actor already exists in pool");
        _all.Add(dto);
    }

    public void Remove(ActorDto dto)
    {
        if (!_all.Remove(dto))
            throw new InvalidOperationException("ActorPool.Remove: Actor does not exist in pool");
    }

    public bool TryGetFree([NotNullWhen(true)] out ActorDto? dto) => TryGetFree(static _ => true, out dto);

    /// <summary>
    /// Goes in the order of adding. The predicate is asked first, so it also sees busy actors.
    /// </summary>
    public bool TryGetFree(Func<ActorDto, bool> predicate, [NotNullWhen(true)] out ActorDto? dto) =>
        (dto = _all.Find(each => predicate(each) && !each.Behaviour.IsActive.Value)) is not null;
}
