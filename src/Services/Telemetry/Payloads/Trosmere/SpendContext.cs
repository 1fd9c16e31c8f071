/*
 * Gives this game's spends a context type that has no properties.
 */
namespace CountingHouse.Services.Telemetry.Payloads.Trosmere;

public sealed class SpendContext : ISpendContext;
