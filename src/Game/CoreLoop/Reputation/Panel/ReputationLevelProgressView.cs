/*
 * Lays out the level star beside a caption and the progress bar, which takes the remaining width.
 * ReputationLevelProgressController fills the labels and the slider, so Build must place these
 * same instances.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class ReputationLevelProgressView : Component
{
    public Label Level { get; } = new();
    public Label ProgressText { get; } = new();
    public Slider Progress { get; } = new();

    public Widget Build() =>
        Row(
                ReputationPieces.LevelStar(Level, 88),
                Column(
                        Caption(Term(LocaKeys.ReputationDescription)).Left(),
                        Pieces.Bar(Progress, Tone.Reward, ProgressText)
                    )
                    .Flex()
            )
            .Spaced(12)
            .With(this);
}
