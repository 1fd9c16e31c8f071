using System.CommandLine;
using System.Text.Json.Nodes;
using CountingHouse.App.Saving.Files;
using CountingHouse.Backends;
using CountingHouse.Game.World;
using CountingHouse.Harness.Monkeys;
using CountingHouse.Services.Backend.Settings;
using static CountingHouse.Playtest.Benchmarks.Bench;

namespace CountingHouse.Playtest.Robustness;

/// <summary>
/// Kills the real program in the middle of its saves and of paying for purchases, again and again on one data folder.
/// Its analytics go to the local backends, which see every event that leaves, so that no number may come twice.
/// It needs a display.
/// </summary>
public sealed class KillTest(string folder)
{
    private const string MainDraft = DefaultSavegamePathProvider.Filename + ".tmp";
    private const string BackupDraft = DefaultSavegamePathProvider.BackupFileName + ".tmp";

    /// <summary>The timed saves and those on quitting, of either file. The timed backup is the longest to wait for.</summary>
    private static readonly (string Draft, bool AsksToQuit)[] Occasions =
    [
        (MainDraft, false),
        (MainDraft, true),
        (BackupDraft, true),
        (MainDraft, false),
        (BackupDraft, false),
    ];

    /// <summary>Every write on the way from a store's delivery to its confirmation: the store's and the game's.</summary>
    private static readonly string[] AroundDelivery = [Preferences.FileName + ".tmp", MainDraft, BackupDraft];

    private readonly Random _random = new(1);
    private PurchaseLedger? _ledger;

    public static Command Command()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", DefaultValueFactory = _ => 200 };
        var command = new Command(
            "kill-test",
            "Kill the real program around its saves and its purchases, and see that its game survives and each purchase is paid once"
        )
        {
            kills,
        };
        command.SetAction(arguments =>
        {
            using var folder = new TempFolder();
            using var backend = new BackendServerHandle();
            new KillTest(folder.Path).Run(arguments.GetValue(kills), backend.Server);
        });
        return command;
    }

    private PurchaseLedger Ledger => _ledger ?? throw new InvalidOperationException("The game is not prepared.");

    private void Run(int kills, BackendServer backend)
    {
        var progress = PrepareGame();
        PointAnalyticsAt(backend);
        var (midWrite, richer, unpaid, unconfirmed) = (0, 0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var launchedAt = DateTime.UtcNow;
            // Every other run has purchases to deliver, and is killed at any point on their way.
            var buys = kill % 2 == 1;
            if (buys)
                Ledger.Buy(folder, _random);
            LaunchAndKill(kill, buys);
            if (Directory.GetFiles(folder, "*.tmp").Any(draft => File.GetLastWriteTimeUtc(draft) > launchedAt))
                midWrite++;

            var (survivor, paid) = ReadProgress(isSettled: false);
            survivor.MustInclude(progress);
            richer += survivor.Cash > progress.Cash ? 1 : 0;
            unpaid += paid.Paid < Ledger.Bought ? 1 : 0;
            // The store delivers those again, and the game must not pay them again.
            unconfirmed += paid.Unconfirmed > 0 ? 1 : 0;
            progress = survivor;
        }
        using (var last = new RunningProgram(folder))
        {
            last.WaitForBank();
            last.WaitUntil(() => PurchaseLedger.IsAllConfirmed(folder), "confirm every purchase");
            last.Quit();
        }
        var (final, settled) = ReadProgress(isSettled: true);
        final.MustInclude(progress);

        Print("kills", kills);
        Print("kills_in_mid_write", midWrite);
        Print("came_back_richer", richer);
        Print("purchases", Ledger.Bought);
        Print("paid_exactly_once", settled.Paid);
        Print("kills_leaving_a_purchase_unpaid", unpaid);
        Print("kills_leaving_a_payment_unconfirmed", unconfirmed);
        CheckEventNumbers(backend);
    }

    /// <summary>Only what the events need: the player id that they carry, the country and the ingestion service.</summary>
    private void PointAnalyticsAt(BackendServer backend)
    {
        var all = backend.WithDataPlatform(backend.Settings());
        var settings = new JsonObject
        {
            ["account"] = all["account"]!.DeepClone(),
            ["dataPlatform"] = all["dataPlatform"]!.DeepClone(),
            ["geolocation"] = all["geolocation"]!.DeepClone(),
        };
        File.WriteAllText(Path.Combine(folder, BackendSettings.FileName), settings.ToJsonString());
    }

    /// <summary>
    /// An event that went out just before a kill may be sent again by the next run: that is the same event, with its
    /// id. Two ids under one number are a fault.
    /// </summary>
    private static void CheckEventNumbers(BackendServer backend)
    {
        var events = backend
            .ReceivedEvents.Select(received => JsonNode.Parse(received.Body)!)
            .Select(body => ((string)body["EventId"]!, (int?)body["SequenceNumber"]))
            .Distinct()
            .ToList();
        var twice = events.GroupBy(e => e.Item2).Count(number => number.Count() > 1);
        Print("events_received", events.Count);
        Print("event_numbers_used_twice", twice);
        if (events.Count == 0)
            throw new InvalidOperationException("No event reached the backend.");
        if (twice > 0)
            throw new InvalidOperationException($"{twice} event numbers were given to more than one event.");
    }

    private Progress PrepareGame()
    {
        using var game = Headless(folder).Play().EnterBank(StageId.Stage_1).BuildBank(BankProgress.Complete);
        _ledger = new PurchaseLedger(game);
        // Loaded desks, so that even a short run has something new to save.
        game.FrameRate = 10;
        game.Run(60);
        return Progress.Of(game);
    }

    private void LaunchAndKill(int turn, bool buys)
    {
        using var program = new RunningProgram(folder);
        program.WaitForBank();
        // Mostly within the write, which is over in a moment, and sometimes just after it.
        var delay = TimeSpan.FromMilliseconds(_random.Next(2) * 4 * _random.NextDouble());
        if (buys)
        {
            // A program that is asked to quit writes the two savegame files, and the preferences if they changed.
            var quits = _random.Next(4) == 0;
            program.KillOnWriting(AroundDelivery, _random.Next(1, quits ? 3 : 9), delay, quits);
            return;
        }
        var (draft, asksToQuit) = Occasions[turn / 2 % Occasions.Length];
        program.KillOnWriting([draft], 1, delay, asksToQuit);
    }

    /// <summary>From a copy, so that the program's next start finds the folder just as the kill has left it.</summary>
    /// <returns>The game, and how many purchases it has paid.</returns>
    private (Progress Progress, (int Paid, int Unconfirmed) Paid) ReadProgress(bool isSettled)
    {
        using var copy = new TempFolder();
        // Without the settings: the copy's events would take numbers that the program is still to give.
        foreach (var file in Directory.GetFiles(folder).Where(f => Path.GetFileName(f) != BackendSettings.FileName))
            File.Copy(file, copy.File(Path.GetFileName(file)));
        var waiting = PurchaseLedger.TakeUnconfirmed(copy.Path);
        using var game = Headless(copy.Path).Play();
        // Falling back on the backup saves the game, but means that a file was torn.
        if (Directory.GetFiles(copy.Path, "*.rejected-*") is [var rejected, ..])
            throw new InvalidOperationException($"{Path.GetFileName(rejected)} could not be loaded.");
        return (Progress.Of(game), Ledger.Check(game, waiting, isSettled));
    }

    private static GameHarness Headless(string folder) =>
        new(new HeadlessPlatform(folder) { Clock = { UtcNow = DateTime.UtcNow } });
}

/// <summary>The local backends for the length of a run of the tool.</summary>
internal sealed class BackendServerHandle : IDisposable
{
    public BackendServer Server { get; } = BackendServer.StartAsync().GetAwaiter().GetResult();

    public void Dispose() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
