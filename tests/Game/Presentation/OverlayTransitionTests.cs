using CountingHouse.Game.Presentation.Transitions;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class OverlayTransitionTests
{
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 1)]
    public void A_second_transition_starts_over_and_switches_the_camera_while_the_screen_is_black(
        double halvesPlayed,
        int firstCallbacks
    )
    {
        using var game = GameHarness.Start();
        var overlay = game.Get<IOverlayTransitionService>();
        var view = game.Get<OverlayTransitionView>();
        var completions = overlay.OnAnimationCompleted.Record();
        var (calls, progressAtSwitch) = (0, 1f);
        overlay.TransitionTo(7, 0b01, () => calls++);
        game.Run(halvesPlayed * game.Get<IOverlayTransitionConfig>().AnimationDuration);

        overlay.TransitionTo(99, 0b10, () => progressAtSwitch = view.Progress);
        Assert.Equal(1, view.Progress);
        game.Run(2);

        Assert.Equal((firstCallbacks, 0, 1), (calls, progressAtSwitch, view.Progress));
        Assert.Equal((99, 0b10), (Camera.Main!.OrthographicSize, Camera.Main.CullingMask));
        Assert.Single(completions);
    }

    [Fact]
    public void A_callback_that_throws_does_not_leave_the_screen_black()
    {
        using var game = GameHarness.Start();
        game.Get<IOverlayTransitionService>().TransitionTo(7, 0b01, () => throw new IOException("halfway"));
        game.Run(2);

        game.ExpectError("halfway");
        Assert.Equal(1, game.Get<OverlayTransitionView>().Progress);
    }
}
