using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Promises.Combining;

/// <summary>How a promise settled, as a plain value.</summary>
public interface IPromiseOutcome<A, E>
{
    bool Get([MaybeNullWhen(false)] out A value, [MaybeNullWhen(true)] out E reason);
}

public sealed class ValueOutcome<A, E> : IPromiseOutcome<A, E>
{
    private readonly A _value;

    private ValueOutcome(A value) => _value = value;

    public static IPromiseOutcome<A, E> Create(A value) => new ValueOutcome<A, E>(value);

    public bool Get(out A value, [MaybeNullWhen(true)] out E reason)
    {
        (value, reason) = (_value, default);
        return true;
    }

    public override string ToString() => $"{{status: \"fulfilled\", value: {_value}}}";
}

public sealed class ReasonOutcome<A, E> : IPromiseOutcome<A, E>
{
    private readonly E _reason;

    private ReasonOutcome(E reason) => _reason = reason;

    public static IPromiseOutcome<A, E> Create(E reason) => new ReasonOutcome<A, E>(reason);

    public bool Get([MaybeNullWhen(false)] out A value, out E reason)
    {
        (value, reason) = (default, _reason);
        return false;
    }

    public override string ToString() => $"{{status: \"rejected\", reason: {_reason}}}";
}
