/*
 * An exception whose message can quote the value that failed; null is quoted as ''.
 */
namespace CountingHouse.Foundation.Promises.Operators;

public sealed class WhereException : Exception
{
    public WhereException()
        : base("Did not meet criteria") { }

    public WhereException(object? value)
        : base($"Value '{value}' did not meet criteria") { }
}
