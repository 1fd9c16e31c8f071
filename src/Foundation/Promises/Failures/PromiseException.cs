namespace CountingHouse.Foundation.Promises.Failures;

/// <summary>Carries a reason that is no exception through code that only knows exceptions.</summary>
public sealed class PromiseException<E>(E reason) : Exception($"Promise was rejected. reason:\n{reason}")
{
    public E Reason { get; } = reason;
}
