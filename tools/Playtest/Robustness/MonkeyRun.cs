/*
 * Plays a series of random games, prints totals of what happened in them, and returns exit code 1
 * if there was a finding. Command reads the options and opens one MonkeyBackend for the whole run,
 * or none when offline. Run passes it to Monkey.Play together with one tally that the games share.
 * The backend offers its settings as JSON, and the ids and numbers of the events that its server
 * has received.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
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
        var offline = new Option<bool>("--offline")
        {
            Description = "Send the game's events nowhere, so that a seed plays the same each time",
        };
        var command = new Command("monkey", "Play at random and report whatever breaks")
        {
            minutes,
            games,
            seed,
            offline,
        };
        command.SetAction(arguments =>
        {
            // Null when offline, which a using declaration accepts. Otherwise the server stays up
            // until Run has returned, as Run still reads its event count.
            using var backend = arguments.GetValue(offline) ? null : new MonkeyBackend();
            return Run(arguments.GetValue(minutes), arguments.GetValue(games), arguments.GetValue(seed), backend);
        });
        return command;
    }

    private static int Run(double minutes, int games, int seed, MonkeyBackend? backend)
    {
        var (tally, findings) = (new MonkeyTally(), 0);
        for (var game = 0; game < games; game++)
        {
            try
            {
                // Seeds count up from the first: --seed 5 with --games 3 plays 5, 6 and 7, and
                // --seed 6 with --games 1 picks out the second.
                Monkey.Play(seed + game, minutes, tally, backend);
            }
            catch (MonkeyFinding finding)
            {
                // A finding ends its own game but not the run. Any other exception leaves the
                // loop, and then no totals are printed.
                findings++;
                Console.Error.WriteLine($"{finding.Message}{finding.InnerException}\n");
            }
        }
        Print("games", games);
        Print("minutes", tally.Seconds / 60);
        Print("actions", tally.Actions);
        Print("restarts", tally.Restarts);
        Print("crashes", tally.Crashes);
        Print("errors_by_rule", tally.ErrorsByRule);
        Print("crashes_as_an_event_arrived", tally.CrashesAfterSends);
        // Left out when offline, rather than printed as zero.
        if (backend is not null)
            Print("events_received", backend.EventsReceived);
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

/// <summary>The local backends, with only what the events need: the player id that they carry, the country and the ingestion.</summary>
internal sealed class MonkeyBackend : IMonkeyBackend, IDisposable
{
    /// <summary>
    /// Started by the field initialiser, so the server is up before the constructor's body asks for
    /// its settings.
    /// </summary>
    private readonly BackendServerHandle _handle = new();
    /// <summary>
    /// Its length also tells how many received events are parsed already, so nothing else may add
    /// to it or remove from it.
    /// </summary>
    private readonly List<(string Id, int? Number)> _events = [];

    public MonkeyBackend()
    {
        var all = _handle.Server.WithDataPlatform(_handle.Server.Settings());
        // A JsonNode can have only one parent, so each section is cloned; assigning it while it
        // still belongs to the full settings would throw.
        Settings = new JsonObject
        {
            ["account"] = all["account"]!.DeepClone(),
            ["dataPlatform"] = all["dataPlatform"]!.DeepClone(),
            ["geolocation"] = all["geolocation"]!.DeepClone(),
        }.ToJsonString();
    }

    public string Settings { get; }

    public int EventsReceived => _handle.Server.ReceivedEventCount;

    /// <summary>Read once each, as they come: a long run receives thousands.</summary>
    public IReadOnlyList<(string Id, int? Number)> Events
    {
        get
        {
            // With 100 events parsed and 103 received, this skips 100 and adds three. It relies on
            // the server keeping its events in order of arrival.
            foreach (var received in _handle.Server.ReceivedEvents.Skip(_events.Count))
            {
                var body = JsonNode.Parse(received.Body)!;
                _events.Add(((string)body["EventId"]!, (int?)body["SequenceNumber"]));
            }
            // The list itself and not a copy, so a later read extends what a caller already holds.
            return _events;
        }
    }

    public void Dispose() => _handle.Dispose();
}
