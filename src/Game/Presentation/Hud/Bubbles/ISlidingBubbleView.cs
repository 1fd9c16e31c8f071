/*
 * Describes a bubble for one type of instant bonus, with a button, an icon and its slides.
 */
using CountingHouse.Game.CoreLoop.InstantBonuses;

namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public interface ISlidingBubbleView
{
    InstantBonusType InstantBonusType { get; }
    bool IsActive { get; }
    IButton Button { get; }
    Bound<Sprite?> Icon { get; }

    void SetIsActive(bool isActive);
    void SlideIn();
    void SlideOut();
}
