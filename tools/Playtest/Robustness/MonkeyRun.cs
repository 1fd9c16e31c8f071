using System.CommandLine;
using CountingHouse.Harness.Monkeys;
using static CountingHouse.Playtest.Benchmarks.Bench;

namespace CountingHouse.Playtest.Robustness;

/// <summary>Lets the monkey play one short game after another, each with the next seed and so from another start.</summary>
public static class MonkeyRun
{
    private const double MinutesPerGame = 7.5;

    public static Command Command()
    {
        var minutes = new Option<double>("--minutes") { Description = "Game time", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first game; a finding's own number plays that game again",
        };
        var command = new Command("monkey", "Play at random and report whatever breaks") { minutes, seed };
        command.SetAction(arguments => Run(arguments.GetValue(minutes), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(double minutes, int seed)
    {
        var (tally, games, findings) = (new MonkeyTally(), 0, 0);
        for (var left = minutes; left > 0; left -= MinutesPerGame)
        {
            try
            {
                Monkey.Play(seed + games++, Math.Min(left, MinutesPerGame), tally);
            }
            catch (MonkeyFinding finding)
            {
                findings++;
                Console.Error.WriteLine($"{finding.Message}{finding.InnerException}\n");
            }
        }
        Print("games", games);
        Print("minutes", tally.Seconds / 60);
        Print("actions", tally.Actions);
        Print("restarts", tally.Restarts);
        Print("crashes", tally.Crashes);
        Print("bank_switches", tally.BankSwitches);
        Print("shop_purchases", tally.Purchases);
        foreach (var (panel, touches) in tally.Panels)
            Print($"touches_{panel}", touches);
        Print("ways_back_proved", tally.Proofs);
        Print("findings", findings);
        return findings == 0 ? 0 : 1;
    }
}
