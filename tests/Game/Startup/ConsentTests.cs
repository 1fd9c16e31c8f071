/*
 * Drives the privacy notice from a first launch by tapping what is on screen. The tests follow
 * acceptance through loading to the bank, a crash straight after acceptance, and taps spread over
 * the notice's text.
 */
using CountingHouse.App.Localization;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Startup;
using CountingHouse.Game.Startup.Consent;
using CountingHouse.Game.Startup.Title;

namespace CountingHouse.Tests.Game.Startup;

public sealed class ConsentTests
{
    [Fact]
    public void Accepting_the_notice_leads_through_the_loading_screen_to_the_bank()
    {
        using var game = new GameHarness().Launch();
        game.Run(20);
        // However long the notice waits unanswered, the project scene stays unloaded and no
        // savegame is written.
        Assert.False(game.IsLoaded(SceneIndex.Project));
        Assert.Empty(Directory.GetFiles(game.Platform.DataFolder, "savegame*"));

        game.Tap("Accept");
        game.WaitFor<LoadingScreenView>();
        Assert.False(game.Shows<GdprView>());
        // The world is not drawn while the loading screen is up, which must then hide all of it.
        Assert.True(GameApplication.IsLoading(game.Loop));
        while (!game.IsInBank)
        {
            Assert.True(!GameApplication.IsLoading(game.Loop) || game.Shows<LoadingScreenView>());
            game.Step();
        }
        Assert.False(GameApplication.IsLoading(game.Loop));
        game.Run(0.5);

        Assert.False(game.Shows<LoadingScreenView>());
        Assert.True(game.IsLoaded(SceneIndex.Level_0));
    }

    [Fact]
    public void The_notice_does_not_come_back_even_after_a_crash_while_loading()
    {
        using var game = new GameHarness().Launch();
        game.Step();
        game.Tap("Accept");
        // Crashing with no step after the tap means the acceptance must already be stored by then.
        game.Crash();

        Assert.False(game.Launch().Shows<GdprView>());
        game.WaitForBank();
    }

    [Fact]
    public void Only_the_links_in_the_notice_open_anything()
    {
        using var game = new GameHarness().Launch();
        game.Step();
        var text = game.Labels().Single(label => label.Text.Contains("<link")).Widget.ScreenRect;

        game.Tap(text.Min + Vector2.One);
        Assert.Empty(game.Platform.OpenedUrls);
        // The y axis points up, so this sweeps the text from its top row down, left to right, in
        // steps small enough to hit both links.
        for (var y = text.Top - 8; y > text.Bottom; y -= 12)
        for (var x = text.Left; x < text.Right; x += 30)
            game.Tap(new Vector2(x, y));

        // A link can be hit several times. Distinct keeps the first hit of each, so the order is
        // that of the text.
        Assert.Equal([WebLinks.PrivacyPolicy, WebLinks.TermsAndConditions], game.Platform.OpenedUrls.Distinct());
    }
}
