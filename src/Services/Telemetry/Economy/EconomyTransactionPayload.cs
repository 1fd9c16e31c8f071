/*
 * Describes one economy transaction for telemetry as lines received and spent, with a source and
 * an optional context. Adding two payloads builds a third and leaves both operands alone: lists of
 * 2 and 1 received lines give 3, and equal lines are not summed. Two null contexts yield an empty
 * dictionary, not null.
 */
namespace CountingHouse.Services.Telemetry.Economy;

public sealed class EconomyTransactionPayload(
    IReadOnlyList<TransactionData> received,
    IReadOnlyList<TransactionData> spent,
    string source,
    IDictionary<string, string>? sourceContext
) : IDataPlatformPayload
{
    public IReadOnlyList<TransactionData> Received { get; set; } = received;
    public IReadOnlyList<TransactionData> Spent { get; set; } = spent;
    public string Source { get; set; } = source;
    public IDictionary<string, string>? SourceContext { get; set; } = sourceContext;

    /// <summary>The left side gives the source, and the value of any context key that both have.</summary>
    public static EconomyTransactionPayload operator +(
        EconomyTransactionPayload left,
        EconomyTransactionPayload right
    ) =>
        new(
            [.. left.Received, .. right.Received],
            [.. left.Spent, .. right.Spent],
            left.Source,
            new[] { left.SourceContext, right.SourceContext }
                .SelectMany(context => context ?? new Dictionary<string, string>())
                .DistinctBy(pair => pair.Key)
                .ToDictionary()
        );

    public string GetEventName() => "EconomyTransaction";
}
