/*
 * Tests the fade to black and back behind which the camera is switched. A Progress of 1 is clear
 * and 0 is black; TransitionTo darkens the screen, applies the camera size and culling mask and
 * runs the callback at black, then clears again. The tests cover a transition cut short by
 * another, a callback that throws, and the blocking of taps.
 */
using CountingHouse.Game.Presentation.Transitions;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class OverlayTransitionTests
{
    /// <summary>
    /// AnimationDuration is the length of one half. At 0.5 the first transition is still darkening
    /// and its callback has not run; at 1.5 it is clearing again and the callback has run once.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 1)]
    public void A_second_transition_starts_again_from_clear_and_switches_the_camera_to_its_own_values_when_black(
        double halvesPlayed,
        int firstCallbacks
    )
    {
        using var game = GameHarness.Start();
        var overlay = game.Get<IOverlayTransitionService>();
        var view = game.Get<OverlayTransitionView>();
        var seconds = game.Get<IOverlayTransitionConfig>().AnimationDuration;
        var completions = overlay.OnAnimationCompleted.Record();
        // Progress starts at 1 here, so the expected 0 can only come from the second callback.
        var (calls, progressAtSwitch, switched) = (0, 1f, false);
        overlay.TransitionTo(7, 0b01, () => calls++);
        game.Run(halvesPlayed * seconds);
        Assert.InRange(view.Progress, 0.1f, 0.9f);

        overlay.TransitionTo(99, 0b10, () => (progressAtSwitch, switched) = (view.Progress, true));
        Assert.Equal(1, view.Progress);
        List<float> darkening = [view.Progress];
        game.FrameEnded += Watch;
        game.Run(seconds / 2);
        // A whole half again, from clear.
        Assert.InRange(view.Progress, 0.35f, 0.65f);
        Assert.False(switched);
        game.Run(2);
        game.FrameEnded -= Watch;

        // No frame is lighter than the one before it until the screen is black.
        Assert.True(
            darkening.Zip(darkening.Skip(1)).All(pair => pair.Second <= pair.First),
            string.Join(" ", darkening)
        );
        // The first callback gains no further call once its transition is replaced, whichever half
        // it was in.
        Assert.Equal((firstCallbacks, 0, 1), (calls, progressAtSwitch, view.Progress));
        Assert.Equal((99, 0b10), (Camera.Main!.OrthographicSize, Camera.Main.CullingMask));
        // Two transitions were started but one completion is announced, as the interrupted one
        // does not complete.
        Assert.Single(completions);

        void Watch()
        {
            if (!switched)
                darkening.Add(view.Progress);
        }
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

    [Fact]
    public void The_overlay_lets_taps_through_until_it_is_asked_to_hold_them()
    {
        using var game = GameHarness.Start();
        var view = game.Get<OverlayTransitionView>();
        var middle = game.Loop.Screen.SafeArea.Center;
        // The raycast may hit nothing and give null, which counts as not held.
        bool Holds() => PointerSystem.Current.Raycast(middle)?.IsUnder(view.Node) == true;
        Assert.False(Holds());

        view.BlockInput = true;
        Assert.True(Holds());
        view.BlockInput = false;
        Assert.False(Holds());
    }
}
