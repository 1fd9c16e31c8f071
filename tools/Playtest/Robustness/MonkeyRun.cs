using System.CommandLine;
using CountingHouse.Harness.Monkeys;
using static CountingHouse.Playtest.Benchmarks.Bench;

namespace CountingHouse.Playtest.Robustness;

/// <summary>Lets the monkey play one game after another, each with the next seed and so from another start.</summary>
public static class MonkeyRun
{
    public static Command Command()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game time of each game",
            DefaultValueFactory = _ => 60,
        };
        var games = new Option<int>("--games")
        {
            Description = "How many; eight in a row cover every start",
            DefaultValueFactory = _ => 8,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first game; a finding's own number plays that game again",
        };
        var command = new Command("monkey", "Play at random and report whatever breaks") { minutes, games, seed };
        command.SetAction(arguments =>
            Run(arguments.GetValue(minutes), arguments.GetValue(games), arguments.GetValue(seed))
        );
        return command;
    }

    private static int Run(double minutes, int games, int seed)
    {
        var (tally, findings) = (new MonkeyTally(), 0);
        for (var game = 0; game < games; game++)
        {
            try
            {
                Monkey.Play(seed + game, minutes, tally);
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
        Print("language_switches", tally.LanguageSwitches);
        Print("offline_stretches", tally.OfflineStretches);
        Print("rating_questions", tally.RatingQuestions);
        foreach (var (tutorial, asked) in tally.RatingQuestionsInTutorials)
            Print($"rating_asked_during_{tutorial}", asked);
        Print("reloads_during_videos", tally.ReloadsDuringVideos);
        foreach (var (tutorial, starts) in tally.RatingDueAtTutorialStarts)
            Print($"rating_due_as_{tutorial}_began", starts);
        Print("managers_hired", tally.ManagersHired);
        Print("managers_assigned", tally.ManagersAssigned);
        Print("managers_promoted", tally.ManagersPromoted);
        Print("audits_played", tally.AuditsPlayed);
        foreach (var (panel, touches) in tally.Panels)
            Print($"touches_{panel}", touches);
        Print("ways_back_proved", tally.Proofs);
        Print("findings", findings);
        return findings == 0 ? 0 : 1;
    }
}
