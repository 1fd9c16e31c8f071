/*
 * Describes one permitted state change, either from a given state or from any state.
 */
namespace CountingHouse.Foundation.Utilities.StateMachines;

public sealed record StateTransition<T>(T From, T To)
{
    /// <summary>
    /// From holds only the type's default here, so Allows goes by IsFromAny and does not compare
    /// it.
    /// </summary>
    public StateTransition(T to)
        : this(default!, to) => IsFromAny = true;

    public bool IsFromAny { get; }

    public bool Allows(T from, T to) => Equals(To, to) && (IsFromAny || Equals(From, from));
}
