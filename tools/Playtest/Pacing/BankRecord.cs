/*
 * Gathers the figures of one bank while it is played, and hands them out at the end. The caller
 * reports cash through Earn and time through Pass, while purchases, quests and taps come in
 * through the other methods. All of these measure against _played, which only Pass moves forward,
 * so an event is dated by the last Pass before it. Every stretch of play yields one ratio of
 * earned to computed cash, and Figures turns the totals into named values.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Pacing;

/// <summary>What happened in one bank. Its seconds are those played, without the absences.</summary>
public sealed class BankRecord(Bank first, TimeSpan arrivedAt, TextWriter trace)
{
    private const double StretchSeconds = 300;

    // Earned over computed cash, stretch by stretch: in one sum the rich end would drown the start.
    private readonly List<double> _stretches = [];
    private readonly string _name = $"bank{first.Stage.GetStageIndex()}";
    private readonly Dictionary<AreaId, double> _bottleneckSeconds = [];
    /// <summary>
    /// Starts with every component and shrinks in Bought. What remains was never bought, or was
    /// bought only for quests.
    /// </summary>
    private readonly HashSet<(AreaId, int)> _neverWorthBuying =
    [
        .. first.Components.Select(component => (component.AreaId, component.Id)),
    ];
    private double _played;
    private double _computed;
    private double _earned;
    private double _lastAction;
    private double _lastQuest;
    private int _businessTaps;
    private int _chapters;
    private double _longestSaving;
    private double _longestQuestGap;
    private int _reputationLevel;
    private int _shopPurchases;

    public StageId Stage { get; } = first.Stage;
    public TimeSpan? FinishedAt { get; set; }
    public int Customers { get; set; }
    public int Complaints { get; set; }

    public double SinceLastAction => _played - _lastAction;

    public void Earn(double cash) => _earned += cash;

    /// <summary>
    /// The bank is passed in each time, as a Bank object lasts only until the next load while this
    /// record goes on. Cash for the same span has to reach Earn first, or it falls into the next
    /// stretch when this call closes one.
    /// </summary>
    public void Pass(double seconds, Bank bank)
    {
        _played += seconds;
        _computed += bank.Income * seconds;
        _bottleneckSeconds[bank.Bottleneck] = _bottleneckSeconds.GetValueOrDefault(bank.Bottleneck) + seconds;
        _reputationLevel = bank.Reputation.ReputationLevel.Value;
        // Both gaps are measured as time passes, not when the next event comes, so a wait that is
        // still open at the end counts too, as does the time before the first event.
        _longestSaving = Math.Max(_longestSaving, SinceLastAction);
        _longestQuestGap = Math.Max(_longestQuestGap, _played - _lastQuest);
        // The limit moves with the number of closed stretches: 300 s for the first, 600 s for the
        // second. One call closes at most one stretch.
        if (_played < (_stretches.Count + 1) * StretchSeconds)
            return;
        _stretches.Add(_earned / _computed);
        _earned = _computed = 0;
        Trace($"earned {_stretches[^1]:0.00}", bank);
    }

    /// <summary>
    /// Any purchase ends the saving, but only one made for its own worth takes the component off
    /// the list.
    /// </summary>
    public void Bought(Errand errand)
    {
        _lastAction = _played;
        if (!errand.IsForQuest)
            _neverWorthBuying.Remove((errand.Component.AreaId, errand.Component.Id));
    }

    /// <summary>A tap on an offer's button: the purchase itself may still ask first.</summary>
    public void Shopped(string packageId)
    {
        _lastAction = _played;
        _shopPurchases++;
    }

    /// <summary>A tap on the business track; a won audit counts as the chapter that it opened.</summary>
    public void Business(bool enteredChapter)
    {
        _businessTaps++;
        if (enteredChapter)
            _chapters++;
    }

    public void Collected(int questId, Bank bank)
    {
        _lastAction = _lastQuest = _played;
        Trace($"quest {questId}", bank);
    }

    /// <summary>
    /// An iterator: the trace line is written while the caller enumerates, and again if it
    /// enumerates twice.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures()
    {
        // An unfinished bank has no length.
        if (FinishedAt - arrivedAt is { } length)
        {
            trace.WriteLine($"{_name} never worth buying: {string.Join(' ', _neverWorthBuying)}");
            // The first bank is given in minutes and later ones in hours, with the unit in the
            // figure's name. This length runs from arrival to finish and includes absences, unlike
            // the played minutes below.
            yield return Stage == StageId.Stage_0
                ? ($"{_name}_minutes", length.TotalMinutes)
                : ($"{_name}_hours", length.TotalHours);
            yield return ($"{_name}_reputation_level", _reputationLevel);
            yield return ($"{_name}_never_worth_buying", _neverWorthBuying.Count);
        }
        yield return ($"{_name}_played_minutes", _played / 60);
        yield return ($"{_name}_bottleneck_marketing_percent", BottleneckPercent(AreaId.MarketingOffice));
        yield return ($"{_name}_bottleneck_service_percent", BottleneckPercent(AreaId.ServiceArea));
        yield return ($"{_name}_bottleneck_vault_percent", BottleneckPercent(AreaId.VaultRoom));
        yield return ($"{_name}_longest_saving_seconds", _longestSaving);
        yield return ($"{_name}_longest_quest_gap_minutes", _longestQuestGap / 60);
        // The floor of 1 keeps the division defined when no customer came.
        yield return ($"{_name}_complaints_percent", 100.0 * Complaints / Math.Max(Customers, 1));
        yield return ($"{_name}_shop_taps", _shopPurchases);
        yield return ($"{_name}_business_taps", _businessTaps);
        yield return ($"{_name}_business_chapters", _chapters);
        // Average, Min and Max throw on an empty list, so a bank played for less than one stretch
        // ends here. A last stretch that was not completed is left out of the ratios.
        if (_stretches.Count == 0)
            yield break;
        yield return ($"{_name}_earned_over_computed", _stretches.Average());
        yield return ($"{_name}_earned_over_computed_lowest", _stretches.Min());
        yield return ($"{_name}_earned_over_computed_highest", _stretches.Max());
    }

    /// <summary>
    /// An area that never was the bottleneck has no entry and gives 0. With 90 of 600 seconds the
    /// result is 15.
    /// </summary>
    private double BottleneckPercent(AreaId area) => 100 * _bottleneckSeconds.GetValueOrDefault(area) / _played;

    private void Trace(string occasion, Bank bank)
    {
        // Rates are shown relative to income, so a limiting stage reads 1.00 and the others show
        // their slack: marketing 30 against an income of 20 reads 1.50.
        var stages = new[] { bank.Marketing, bank.Service, bank.Doors, bank.Carts }.Select(rate =>
            $"{rate / bank.Income:0.00}"
        );
        var levels = bank.Components.Select(component => component.UpgradeModel.Level.Value);
        trace.WriteLine(
            $"{_name} {_played / 60, 5:0.0} min {occasion, -11} {bank.Income:0.0e0}/s, "
                + $"marketing/service/doors/carts {string.Join('/', stages)}, "
                + $"managers {string.Join('/', bank.ManagerBoosts.Select(boost => $"{boost:0.0}"))}, "
                + $"levels {string.Join(' ', levels)}"
        );
    }
}
