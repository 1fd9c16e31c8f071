/*
 * The failures that JsonMigrationObject reports. Those about a missing property or indexer share a
 * base that carries the node concerned; its JSON is also written into the message when the
 * exception is made, so later edits to the node don't change that text.
 */
using Newtonsoft.Json.Linq;

namespace CountingHouse.Foundation.Utilities.Json;

public abstract class MigrationException(JToken failingMigrationObject, string message) : Exception(message)
{
    public JToken FailingMigrationObject => failingMigrationObject;

    public override string ToString() => $"MigrationFailure on {FailingMigrationObject}: {Message}.";
}

public sealed class PropertyDoesNotExistMigrationException(string missingPropertyName, JToken node)
    : MigrationException(node, $"MigrationFailure: Can't find property \"{missingPropertyName}\".\n{node}")
{
    public string MissingPropertyName { get; } = missingPropertyName;

    /// <summary>
    /// Leaves out the stack trace that Exception.ToString would add.
    /// </summary>
    public override string ToString() => Message;
}

public sealed class ValueHasNoIndexerMigrationException : MigrationException
{
    public ValueHasNoIndexerMigrationException(JToken node)
        : base(node, $"{node} has no indexer") { }

    public ValueHasNoIndexerMigrationException(JToken node, int index)
        : base(node, $"{node} has no indexer, but was called with index {index}") { }

    public override string ToString() => Message;
}

/// <summary>
/// Not a MigrationException, so a catch of that type lets it pass.
/// </summary>
public sealed class InvalidJsonTypeException(string message) : Exception(message);
