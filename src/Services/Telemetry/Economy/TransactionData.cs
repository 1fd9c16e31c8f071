/*
 * Holds an amount, a type and an optional context, with equality that leaves the amount out.
 */
namespace CountingHouse.Services.Telemetry.Economy;

/// <summary>One line of a transaction. Lines about the same thing are equal, whatever their amounts.</summary>
public sealed class TransactionData(double amount, string type, IDictionary<string, string>? context)
{
    public double Amount { get; set; } = amount;
    public string Type { get; set; } = type;
    public IDictionary<string, string>? Context { get; set; } = context;

    public void ReplaceContext(IDictionary<string, string>? newContext) => Context = newContext;

    /// <summary>
    /// A null context equals another null one, but not an empty dictionary. Otherwise equal counts
    /// and matching key-value pairs are needed, in any order.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is TransactionData other
        && string.Equals(Type, other.Type, StringComparison.InvariantCulture)
        && (
            Context is null || other.Context is null
                ? Context == other.Context
                : Context.Count == other.Context.Count && Context.All(other.Context.Contains)
        );

    /// <summary>
    /// Lines differing in context alone share a hash; Equals separates them.
    /// </summary>
    public override int GetHashCode() => StringComparer.InvariantCulture.GetHashCode(Type);
}
