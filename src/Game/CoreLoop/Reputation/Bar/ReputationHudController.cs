/*
 * Feeds the HUD's reputation bar. SetView shows the level and progress to start with, and from
 * then on each change of the total goes to Animate, which splits it into one fill per level and a
 * text change between two fills. The star is punched whenever the particles reach their goal.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.Game.Presentation.Floaters;

namespace CountingHouse.Game.CoreLoop.Reputation.Bar;

public sealed class ReputationHudController(
    IReputationLevelModel reputation,
    IReputationData data,
    IReputationParticlesEffectModel particles
) : AbstractDisposableFeature, IInjectableViewController<ReputationHudView>
{
    private const string ValueFormat = "{0} / {1}";

    public void SetView(ReputationHudView view)
    {
        // From then on the animation keeps both up to date.
        view.Level.Shows(reputation.ReputationLevel.Take(2).Select(TextOf));
        view.Progress.Shows(reputation.ReputationLevelProgress.Take(2));
        // When the total drops, the smaller value makes before equal to after, so the bar plays a
        // single fill at the new value and the range of levels can't turn negative.
        reputation
            .TotalReputationValue.Pairwise()
            .Subscribe(total => Animate(view, Math.Min(total.Previous, total.Current), total.Current))
            .AddTo(Disposer);
        particles.GoalReached.Subscribe(_ => view.PunchAnimation.PlayAnimation()).AddTo(Disposer);
    }

    private void Animate(ReputationHudView view, double before, double after)
    {
        var first = data.GetReputationLevelForValue(before);
        var last = data.GetReputationLevelForValue(after);
        // Both ends are included. With levels starting at 0, 100 and 250, going from 80 to 120
        // fills 80 to 100 of 100, then 0 to 20 of 150, with one text change between.
        var levels = Enumerable.Range(first, last - first + 1).ToList();

        // The animation owns the level from here, and one that this cuts short may not have reached its change.
        view.Level.Text = TextOf(first);
        view.LevelBarAnimation.PlayAnimation(
            new LevelBarAnimationDTO(
                [.. levels.Select(Fill)],
                [.. levels.Skip(1).Select(level => new PunchChangeTextAnimationDTO(TextOf(level - 1), TextOf(level)))]
            )
        );

        BarFillingAnimationDTO Fill(int level)
        {
            var start = data.GetReputationValueForLevel(level);
            // The cap keeps the lookup within the known levels; at the highest one next equals
            // start, so TotalValue is 0.
            var next = data.GetReputationValueForLevel(Math.Min(level + 1, data.GetMaxReputationLevel()));
            return new(
                FromValue: level == first ? (int)(before - start) : 0,
                ToValue: (int)((level == last ? after : next) - start),
                TotalValue: (int)(next - start),
                ValueFormat
            );
        }
    }

    private static string TextOf(int level) => LocalizationService.Number(level);
}
