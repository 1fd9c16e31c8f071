/*
 * Two steps around screen changes: one completes on the business mode animation's signal, the
 * other scrolls the shop to a section and completes itself.
 */
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.Shop.Panel;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class WaitUntilBusinessModeAnimationIsCompletedTutorialStep(IBusinessModeAnimationService animations)
    : AbstractTutorialStep
{
    public override void Start() => CompleteOn(animations.AnimationCompleted);
}

/// <summary>Scrolls a frame after the shop opens, once its sections are laid out.</summary>
public sealed class ScrollShopTutorialStep(string shopSection, IShopSectionScrollModel scroll) : AbstractTutorialStep
{
    /// <summary>
    /// The subscription belongs to the step's disposer, so a step disposed before the next frame
    /// neither scrolls nor completes.
    /// </summary>
    public override void Start() => Frames.Next().Take(1).Subscribe(_ => Scroll()).AddTo(Disposer);

    public void Scroll()
    {
        scroll.ScrollTo(shopSection);
        Complete();
    }
}
