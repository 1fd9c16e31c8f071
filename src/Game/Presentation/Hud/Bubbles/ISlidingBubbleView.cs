using CountingHouse.Game.CoreLoop.InstantBonuses;

namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public interface ISlidingBubbleView
{
    InstantBonusType InstantBonusType { get; }
    bool IsActive { get; }
    IButton Button { get; }
    Sprite Icon { set; }

    void SetIsActive(bool isActive);
    void SlideIn();
    void SlideOut();
}
