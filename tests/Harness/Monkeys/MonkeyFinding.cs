/*
 * Reports a failed game with its seed, start and last actions, and keeps the cause inside.
 */
namespace CountingHouse.Harness.Monkeys;

public sealed class MonkeyFinding(int seed, MonkeyStart start, IEnumerable<string> lastActions, Exception cause)
    : Exception($"Game {seed}, {start}, after:\n  {string.Join("\n  ", lastActions)}\n", cause);
