/*
 * Checks the rules of the chapter track on the model itself, without opening its screen: what a
 * step costs and pays, when a chapter may end, and what a restart keeps. Cash is set by hand
 * before steps are bought, and the results are read from the track, the wallet and the analytics
 * log. The expected figures come from the game's own data, so rebalancing prices or rewards does
 * not break the tests.
 */
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class ChapterTrackTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    /// <summary>
    /// The log is attached while the game starts, so it is listening before any step is taken.
    /// </summary>
    public ChapterTrackTests() => _game = GameHarness.Start(_log.Attach);

    public void Dispose() => _game.Dispose();

    private IBusinessModeModel Track => _game.Get<IBusinessModeModel>();
    private IBusinessModeData Data => _game.Get<IBusinessModeData>();
    private IDebugCurrencyModel Cash => _game.Currency(CurrencyType.Cash);

    [Fact]
    public void Each_step_costs_its_price_pays_its_bulbs_and_the_milestone_pays_on_top_only_after_its_animation()
    {
        var bulbs = new List<double>();
        Track.StepLightBulbsEarned.Subscribe(bulbs.Add);
        Assert.Equal(
            (1, 0, false),
            (Track.ChapterId.Value, Track.StepIndex.Value, Track.CanStartChapterCompletion.Value)
        );

        // Costs are looked up by the steps already done (0, 1, 2), while rewards below use the
        // step just reached (1, 2, 3). The wallet gets the exact sum, so it ends at zero and a
        // fourth step is refused.
        var costs = Enumerable.Range(0, 3).Select(step => Data.GetStepCompletionCost(1, step)).ToList();
        Cash.SetAmount(costs.Sum());
        var before = _game.AmountOf(GameItemType.LightBulbs);
        Assert.True(Track.TryCompleteStep());
        Assert.True(Track.TryCompleteStep());
        Assert.True(Track.TryCompleteStep());

        Assert.Equal(0, Cash.Amount.Value);
        var stepBulbs = Enumerable.Range(1, 3).Sum(step => Data.GetStepRewards(1, step).Sum(item => item.Amount));
        Assert.Equal(stepBulbs, bulbs.Sum());
        Assert.Equal(3, bulbs.Count);
        var milestone = Data.GetMilestoneRewards(1, 3).Where(item => item.GameItemType == GameItemType.LightBulbs);
        // No time runs after the third step, so the milestone's bulbs are already in the total.
        // The event reports only the steps' own.
        Assert.Equal(before + stepBulbs + milestone.Sum(item => item.Amount), _game.AmountOf(GameItemType.LightBulbs));
        var stage = Assert.Single(
            _log.Of<ProgressionMilestoneEventPayload>(),
            payload => payload.ProgressionMilestone == ProgressionEvent.BMStageFinished
        );
        Assert.Equal(1, stage.Context["BMStageId"]);

        Assert.False(Track.TryCompleteStep());
        Assert.Equal(3, Track.StepIndex.Value);
    }

    [Fact]
    public void The_last_step_opens_the_audit_and_only_a_finished_chapter_moves_on_and_is_saved()
    {
        Assert.False(Track.TryCompleteChapter());
        Cash.SetAmount(1e15);
        // Cash is ample, so the loop ends at the step limit, as the next line confirms.
        while (Track.TryCompleteStep()) { }
        Assert.Equal(Data.GetTotalSteps(1), Track.StepIndex.Value);
        Assert.True(Track.CanStartChapterCompletion.Value);

        Assert.True(Track.TryCompleteChapter());
        Assert.Equal(
            (2, 0, Data.GetTotalSteps(2)),
            (Track.ChapterId.Value, Track.StepIndex.Value, Track.MaxSteps.Value)
        );
        _game.Restart();
        Assert.Equal((2, 0), (Track.ChapterId.Value, Track.StepIndex.Value));
    }

    [Fact]
    public void The_last_chapter_is_never_left()
    {
        var last = _game.Get<IBusinessModePersistence>();
        last.ChapterId.Value = 90;
        // With all steps done, the refusal can only come from there being no next chapter.
        last.StepIndex.Value = Data.GetTotalSteps(90);

        Assert.False(Track.TryCompleteChapter());
        Assert.Equal(90, Track.ChapterId.Value);
    }
}
