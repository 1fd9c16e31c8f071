using System.CommandLine;
using CountingHouse.App.Saving.Files;
using CountingHouse.Game.World;
using CountingHouse.Harness.Monkeys;
using static CountingHouse.Playtest.Benchmarks.Bench;

namespace CountingHouse.Playtest.Robustness;

/// <summary>Kills the real program in the middle of its saves, again and again on one data folder. It needs a display.</summary>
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

    private readonly Random _random = new(1);

    public static Command Command()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", DefaultValueFactory = _ => 50 };
        var command = new Command("kill-test", "Kill the real program around its saves and see that its game survives")
        {
            kills,
        };
        command.SetAction(arguments =>
        {
            using var folder = new TempFolder();
            new KillTest(folder.Path).Run(arguments.GetValue(kills));
        });
        return command;
    }

    private void Run(int kills)
    {
        var progress = PrepareGame();
        var (midWrite, richer) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var launchedAt = DateTime.UtcNow;
            LaunchAndKill(kill);
            if (Directory.GetFiles(folder, "*.tmp").Any(draft => File.GetLastWriteTimeUtc(draft) > launchedAt))
                midWrite++;

            var survivor = ReadProgress();
            survivor.MustInclude(progress);
            richer += survivor.Cash > progress.Cash ? 1 : 0;
            progress = survivor;
        }
        using (var last = new RunningProgram(folder))
            last.WaitForBank();
        ReadProgress().MustInclude(progress);

        Print("kills", kills);
        Print("kills_in_mid_write", midWrite);
        Print("came_back_richer", richer);
    }

    private Progress PrepareGame()
    {
        using var game = Headless(folder).Play().EnterBank(StageId.Stage_1).BuildBank(BankProgress.Complete);
        // Loaded desks, so that even a short run has something new to save.
        game.FrameRate = 10;
        game.Run(60);
        return Progress.Of(game);
    }

    private void LaunchAndKill(int turn)
    {
        using var program = new RunningProgram(folder);
        program.WaitForBank();
        // Mostly within the write, which is over in a moment, and sometimes just after it.
        var delay = TimeSpan.FromMilliseconds(_random.Next(2) * 4 * _random.NextDouble());
        var (draft, asksToQuit) = Occasions[turn % Occasions.Length];
        program.KillOnWriting(draft, delay, asksToQuit);
    }

    /// <summary>From a copy, so that the program's next start finds the folder just as the kill has left it.</summary>
    private Progress ReadProgress()
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, copy.File(Path.GetFileName(file)));
        using var game = Headless(copy.Path).Play();
        // Falling back on the backup saves the game, but means that a file was torn.
        if (Directory.GetFiles(copy.Path, "*.rejected-*") is [var rejected, ..])
            throw new InvalidOperationException($"{Path.GetFileName(rejected)} could not be loaded.");
        return Progress.Of(game);
    }

    private static GameHarness Headless(string folder) =>
        new(new HeadlessPlatform(folder) { Clock = { UtcNow = DateTime.UtcNow } });
}
