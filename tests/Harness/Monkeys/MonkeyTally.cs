namespace CountingHouse.Harness.Monkeys;

/// <summary>How much the monkey did, and how deep it got.</summary>
public sealed class MonkeyTally
{
    public double Seconds { get; set; }

    public int Actions { get; set; }

    public int Restarts { get; set; }

    /// <summary>Errors logged by rule for an outage or a kill, which are no findings.</summary>
    public int ErrorsByRule { get; set; }

    public int Crashes { get; set; }

    /// <summary>Kills as an event reached the server.</summary>
    public int CrashesAfterSends { get; set; }

    public int BankSwitches { get; set; }

    public int Proofs { get; set; }

    public int LanguageSwitches { get; set; }

    /// <summary>The most of the game's managers that were hired, assigned and promoted at once, over all games.</summary>
    public int ManagersHired { get; set; }

    public int ManagersAssigned { get; set; }

    public int ManagersPromoted { get; set; }

    public int AuditsPlayed { get; set; }

    public int OfflineStretches { get; set; }

    public int RatingQuestions { get; set; }

    /// <summary>By tutorial: asked for at once while it ran or was about to begin.</summary>
    public SortedDictionary<string, int> RatingQuestionsInTutorials { get; } = [];

    public int ReloadsDuringVideos { get; set; }

    /// <summary>By tutorial: how often it began while the rating question was due or asked for.</summary>
    public SortedDictionary<string, int> RatingDueAtTutorialStarts { get; } = [];

    /// <summary>Offers bought from the shop, over all games.</summary>
    public int Purchases { get; set; }

    /// <summary>How often it touched a control of each panel.</summary>
    public SortedDictionary<string, int> Panels { get; } = [];
}
