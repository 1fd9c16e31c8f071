/*
 * Slides bonus bubbles in and out of the side bar as their offers come and go. SetView pairs each
 * provider with the bubble of its type, gives the instant cash bubble to a controller of its own
 * and then follows every pair.
 */
using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.CoreLoop.InstantCash;

namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public sealed class SlidingBubbleSideBarController(
    InstantCashBubbleController.Factory instantCash,
    IReadOnlyList<IInstantBonusProvider> providers
) : AbstractDisposableFeature, IInjectableViewController<SlidingBubbleSideBarView>
{
    public void SetView(SlidingBubbleSideBarView view)
    {
        // Providers without a bubble are left out; two providers of one type that has a bubble
        // make Add throw.
        var bundles = new Dictionary<InstantBonusType, (SlidingBubbleView Bubble, IInstantBonusProvider Provider)>();
        foreach (var provider in providers)
            if (view.GetBubble(provider.InstantBonusType) is { } bubble)
                bundles.Add(provider.InstantBonusType, (bubble, provider));

        // Needs both a provider and a bubble for instant cash, or the lookup throws.
        instantCash.Create(bundles[InstantBonusType.InstantCash].Bubble);
        foreach (var (bubble, provider) in bundles.Values)
            Follow(view, bubble, provider);
    }

    private void Follow(SlidingBubbleSideBarView view, SlidingBubbleView bubble, IInstantBonusProvider provider)
    {
        // An offer withdrawn within the frame must not slide in after all.
        var entrance = CustomLifecycle.Create(Disposer);
        provider
            .IsAvailable.Subscribe(isAvailable =>
            {
                // Runs for either value, so a repeated true replaces the waiting entrance instead
                // of adding a second.
                entrance.Reset();
                if (!isAvailable)
                    bubble.SlideOut();
                else if (view.TryAttach(bubble))
                    Frames.Next().Subscribe(_ => bubble.SlideIn()).AddTo(entrance);
            })
            .AddTo(Disposer);
    }
}
