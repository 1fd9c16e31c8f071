/*
 * Describes an exception that no promise took, with the value and reason types of its chain kept
 * as plain Type objects, so that one stream can carry reports from all chains.
 */
namespace CountingHouse.Foundation.Promises.Failures;

public interface IUnhandledExceptionReport
{
    Exception Exception { get; }
    Type ValueType { get; }
    Type ReasonType { get; }
}

internal sealed class UnhandledExceptionReport<A, E>(Exception exception) : IUnhandledExceptionReport
{
    public Exception Exception => exception;
    public Type ValueType => typeof(A);
    public Type ReasonType => typeof(E);

    public override string ToString() =>
        $"Unhandled Exception for IPromise<{ValueType.Name}, {ReasonType.Name}>: {exception}";
}
