/*
 * Drives the game until the limit, the end of the last bank or an exception. Run plays the
 * tutorial and then one visit after another; each visit makes a fresh Bank and Bot, and ends with
 * a move to the next bank, an absence or the end of play.
 */
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Pacing;

/// <summary>The player's days: the tutorial, the first bank in one sitting, and the others in short visits.</summary>
public sealed class Playthrough(GameHarness game, PacingReport report, TimeSpan limit, bool ignoresManagers)
{
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Absence = TimeSpan.FromHours(2);
    private static readonly TimeSpan LongestTutorial = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Patience = TimeSpan.FromHours(1);

    private readonly TutorialPlayer _guided = new(game) { TapSeconds = 1, ReadSeconds = 4 };

    private TimeSpan Now => game.Clock.Elapsed;

    public void Run(int frameRate)
    {
        game.Play();
        if (!PlayTutorial())
            return;
        game.FrameRate = frameRate;
        while (Now < limit && PlayVisit()) { }
    }

    private bool PlayTutorial()
    {
        var tutorial = game.Get<ITutorialCollectionModel>()[TutorialId.StartGame];
        _guided.PlayUntil(() => IsDone() || Now >= limit, LongestTutorial.TotalSeconds);
        if (IsDone())
            report.FinishTutorial();
        return IsDone();

        bool IsDone() => tutorial.State.Value == TutorialState.Completed;
    }

    /// <returns>Whether there is more to play.</returns>
    private bool PlayVisit()
    {
        var bank = new Bank(game);
        var record = report.Watch(bank);
        var bot = new Bot(game, bank, record, _guided, ignoresManagers);
        var leavesAt = bank.Stage == StageId.Stage_0 ? TimeSpan.MaxValue : Now + Visit;
        while (Now < limit && bank.IsLoaded)
        {
            if (bank.Milestones.IsFinished.Value && !bank.Stage.HasNextStage())
            {
                report.FinishBank();
                return false;
            }
            // Nobody leaves in the middle of a guided tutorial, nor with the milestones finished,
            // when the next bank is at hand.
            if (Now >= leavesAt && !bank.Milestones.IsFinished.Value && !_guided.IsGuided)
                return StayAway();
            // Play catches this and counts the run as failed.
            if (record.SinceLastAction > Patience.TotalSeconds)
                throw new TimeoutException($"The bot is stuck. {game.DescribeScreen()}");
            bot.Act();
        }
        // A bank still loaded means that the limit ended the loop.
        if (bank.IsLoaded)
            return false;
        // Finished before the wait, so that waiting for the next bank adds nothing to this one's
        // time.
        report.FinishBank();
        game.WaitForBank();
        return true;
    }

    private bool StayAway()
    {
        report.StopWatching();
        // With 100 minutes left, an absence of 120 would overrun the limit, so play ends here.
        if (limit - Now <= Absence)
            return false;
        game.Restart(Absence);
        return true;
    }
}
