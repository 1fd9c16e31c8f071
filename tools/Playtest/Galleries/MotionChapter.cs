/*
 * Gathers on one screen the things that move or fade: two toggles, a shining button, the feedback
 * banner and the error text of a development build. The waits line these up so that a single
 * picture catches them together.
 */
using CountingHouse.App.Animation.Effects;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Harness;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Playtest.Galleries;

public sealed class MotionChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        // Constructed by hand, because the development flag has to be set before Play starts the
        // game.
        using var game = new GameHarness();
        game.Platform.IsDevelopmentBuild = true;
        game.Play();

        var (on, off) = (new ToggleComponent(), new ToggleComponent());
        var shine = new Widget()
            .Stretched()
            .With(new Mask { Radius = 18 })
            .Holding(new Widget().Stretched().With(new Shine()));
        var widgets = Card(
            Row(Toggle(on), Toggle(off)),
            Button(new ReactiveButton(), "Collect", Tone.Reward).Holding(shine)
        );
        game.Scopes.Innermost.InstantiateTree(ScreenLayer(Layers.Panels, widgets.Docked(Pin.Center, Margin)));
        (on.IsOn, off.IsOn) = (true, false);
        // Waiting for a value below zero and then for one above 0.1 catches the shine early in a
        // fresh sweep, not partway through one already running.
        game.RunUntil(() => ShinyMaterial.Shared.Distortion < 0);
        game.RunUntil(() => ShinyMaterial.Shared.Distortion > 0.1f);
        game.Get<IFeedbackBannerModel>().ShowBanner("Select at least one manager to start the audit");
        game.Loop.Log.Error(
            "An error shows like this in a debug build, cut off after its first hundred characters, and fades away."
        );
        game.Run(0.15);
        gallery.Shoot("theme-banner-and-debug-views");
        // Declares the error logged above as expected, matched by its opening words.
        game.ExpectError("An error shows");
    }
}
