/*
 * Takes the sliding offer bubble through a running game with an opened bank, and tests the side
 * bar with bubbles built by hand. The two offer tests start from WaitForOffer, which runs the game
 * until the cash offer is available and returns its view while it is still sliding in. From there
 * they let time pass, then tap the bubble or dismiss the offer behind it.
 */
using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.Presentation.Hud.Bubbles;

namespace CountingHouse.Tests.Game.Presentation.Hud;

public sealed class BubbleTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start().BuildBank(BankProgress.Opened);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOfferSlidesInOpensItsPanelAndLeaves()
    {
        var bubble = WaitForOffer();
        // The bubble takes no taps while it slides in, so the tap below has to come after the 1.2
        // seconds.
        Assert.False(bubble.Button.IsInteractable.Value);
        _game.Run(1.2);
        Assert.Empty(_game.LayoutFaults(bubble.Node));

        _game.Tap((ReactiveButton)bubble.Button);
        _game.Run(0.5);
        Assert.True(_game.Shows<InstantCashPanelView>());

        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(1.2);
        Assert.False(bubble.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void AnOfferWithdrawnOnItsWayInEndsHidden(int frames)
    {
        var bubble = WaitForOffer();
        for (var frame = 0; frame < frames; frame++)
            _game.Step();
        // Zero frames dismisses the offer before the slide has moved on, twenty after part of it
        // has played; neither may leave the bubble behind.
        _game.Get<IInstantCashModel>().Dismiss();
        _game.Run(2);

        Assert.False(bubble.IsActive);
        Assert.False(bubble.Button.IsInteractable.Value);
    }

    [Fact]
    public void TheBarRefusesAFourthBubble()
    {
        SlidingBubbleView[] bubbles =
        [
            .. Enumerable.Range(0, 4).Select(_ => SlidingBubbleView.Build(InstantBonusType.InstantSunrise, "clock")),
        ];
        var bar = SlidingBubbleSideBarView.Build(bubbles).Get<SlidingBubbleSideBarView>();

        // The bar's answer becomes each bubble's active flag, so the final list shows which were
        // taken.
        foreach (var bubble in bubbles)
            bubble.SetIsActive(bar.TryAttach(bubble));

        Assert.Equal([true, true, true, false], bubbles.Select(bubble => bubble.IsActive));
    }

    private SlidingBubbleView WaitForOffer()
    {
        Assert.False(_game.Shows<SlidingBubbleView>());
        var offer = _game.Get<IInstantCashModel>();
        _game.RunUntil(() => offer.IsAvailable.Value, timeoutSeconds: 150);
        return _game.Find<SlidingBubbleView>();
    }
}
