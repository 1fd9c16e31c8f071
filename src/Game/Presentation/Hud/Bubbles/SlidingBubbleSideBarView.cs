/*
 * Holds the bonus bubbles in a column and limits how many are shown at once. On injection it hands
 * itself to the controller, which finds bubbles by type and attaches one before it slides in.
 */
using CountingHouse.Game.CoreLoop.InstantBonuses;

namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public sealed class SlidingBubbleSideBarView(IReadOnlyList<SlidingBubbleView> bubbles) : Component, IInjectableView
{
    public const int MaxBubbleCount = 3;

    public static Widget Build(params SlidingBubbleView[] bubbles) =>
        Pieces
            .Column()
            .Spaced(12)
            .Wide(SlidingBubbleView.Width)
            .Holding(bubbles.Select(bubble => bubble.Node))
            .With(new SlidingBubbleSideBarView(bubbles));

    public void Inject(SlidingBubbleSideBarController controller) => controller.SetView(this);

    /// <summary>
    /// Null if the bar has no bubble of this type; the controller then skips the provider.
    /// </summary>
    public SlidingBubbleView? GetBubble(InstantBonusType type) =>
        bubbles.FirstOrDefault(bubble => bubble.InstantBonusType == type);

    /// <summary>Puts the bubble below the others, unless the bar is full.</summary>
    public bool TryAttach(SlidingBubbleView bubble)
    {
        // Counts active children only, so hidden bubbles take no place: with two shown a third
        // fits, with three none does.
        if (Node.Children.Count(child => child.IsActive) >= MaxBubbleCount)
            return false;
        bubble.Node.SetParent(Node);
        bubble.Node.SetAsLastSibling();
        return true;
    }
}
