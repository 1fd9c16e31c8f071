/*
 * Plays the level-up animation as one sequence: the rotunda, then the level number, then the stars
 * as a group, then the card.
 */
using CountingHouse.App.Animation.Modular;

namespace CountingHouse.Game.CoreLoop.Reputation.LevelUp;

/// <param name="StarOffsetDuration">Seconds between the starts of two stars.</param>
public sealed record ReputationLevelUpPanelAnimationConfig(float StarOffsetDuration, float CashFactorOffset = 0);

public sealed class ReputationLevelUpPanelAnimationView(
    AbstractAnimationView rotunda,
    AbstractAnimationView level,
    IReadOnlyList<AbstractAnimationView> stars,
    AbstractAnimationView card,
    ReputationLevelUpPanelAnimationConfig config
) : AbstractAnimationView
{
    // Each part resets itself as its tween is made.
    public override void ResetAnimation() { }

    protected override void CreateTweenInternally(Sequence sequence)
    {
        // The stars get a sequence of their own so that they can overlap. Insert places each at a
        // fixed time: with an offset of 0.06 the fourth starts at 0.18 seconds, while the card
        // waits for the whole group.
        var starPops = new Sequence();
        foreach (var (index, star) in stars.Index())
            starPops.Insert(index * config.StarOffsetDuration, star.CreateTween());
        sequence.Append(rotunda.CreateTween()).Append(level.CreateTween()).Append(starPops).Append(card.CreateTween());
    }
}
