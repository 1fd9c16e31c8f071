namespace CountingHouse.Harness.Monkeys;

/// <summary>How much the monkey did, and how deep it got.</summary>
public sealed class MonkeyTally
{
    public double Seconds { get; set; }

    public int Actions { get; set; }

    public int Restarts { get; set; }

    public int Crashes { get; set; }

    public int Proofs { get; set; }

    /// <summary>The panels in which it touched a control.</summary>
    public SortedSet<string> Panels { get; } = [];
}
