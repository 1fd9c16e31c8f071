namespace CountingHouse.Harness.Monkeys;

/// <summary>How much the monkey did, and how deep it got.</summary>
public sealed class MonkeyTally
{
    public double Seconds { get; set; }

    public int Actions { get; set; }

    public int Restarts { get; set; }

    public int Crashes { get; set; }

    public int BankSwitches { get; set; }

    public int Proofs { get; set; }

    /// <summary>Offers bought from the shop, over all games.</summary>
    public int Purchases { get; set; }

    /// <summary>How often it touched a control of each panel.</summary>
    public SortedDictionary<string, int> Panels { get; } = [];
}
