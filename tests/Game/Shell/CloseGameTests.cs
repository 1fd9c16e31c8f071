using CountingHouse.Game.Shell.CloseGame;

namespace CountingHouse.Tests.Game.Shell;

public sealed class CloseGameTests
{
    [Fact]
    public void Escape_asks_and_closes_again_and_only_yes_quits()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var backButton = game.Get<IBackButtonService>();
        bool AsksAfterEscape()
        {
            game.PressKey(Key.Escape);
            game.Run(0.3);
            return game.Shows<CloseGamePanelView>();
        }

        // Two owners hold the key at once, and let go in either order: it works only once both have.
        foreach (var firstToLetGo in new[] { 0, 1 })
        {
            var holds = new[] { backButton.Hold(), backButton.Hold() };
            Assert.False(AsksAfterEscape());
            holds[firstToLetGo].Dispose();
            Assert.False(AsksAfterEscape());
            holds[firstToLetGo].Dispose();
            Assert.False(AsksAfterEscape());
            holds[1 - firstToLetGo].Dispose();
            Assert.True(AsksAfterEscape());
            Assert.False(AsksAfterEscape());
        }

        Assert.True(AsksAfterEscape());
        var view = game.Find<CloseGamePanelView>();
        game.Tap(view.NoButton);
        game.Run(0.3);
        Assert.False(game.Shows<CloseGamePanelView>() || game.Loop.IsQuitRequested);

        Assert.True(AsksAfterEscape());
        game.Tap(view.YesButton);
        Assert.True(game.Loop.IsQuitRequested);
    }

    [Fact]
    public void A_switched_off_key_stays_off_whatever_the_holds_do_and_loses_its_presses()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var backButton = game.Get<IBackButtonService>();

        backButton.SetIsEnabled(false);
        Assert.False(AsksAndClosesAfterEscape(game));
        backButton.Hold().Dispose();
        Assert.False(AsksAndClosesAfterEscape(game));

        // Switched on under a hold, it waits for the hold; the presses in between are not replayed.
        var hold = backButton.Hold();
        backButton.SetIsEnabled(true);
        Assert.False(AsksAndClosesAfterEscape(game));
        hold.Dispose();
        game.Run(0.3);
        Assert.False(game.Shows<CloseGamePanelView>());
        Assert.True(AsksAndClosesAfterEscape(game));
    }

    [Fact]
    public void Escape_before_there_is_a_bank_only_says_that_there_is_no_question_to_ask()
    {
        using var game = new GameHarness().Launch();
        game.Step();

        game.Loop.Input.PressKey(Key.Escape);
        game.Step();

        game.ExpectError("Couldn't find panel to open for CloseGamePanelView");
        Assert.False(game.Shows<CloseGamePanelView>());
    }

    /// <summary>Each owner that switches the key off holds it: switched on again, it gives back only its own part.</summary>
    [Fact]
    public void An_owners_switch_gives_back_only_its_own_part_of_the_key()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var backButton = game.Get<IBackButtonService>();
        var (card, lines) = (new BackKeySwitch(backButton), new BackKeySwitch(backButton));

        lines.SetIsEnabled(false);
        card.SetIsEnabled(false);
        card.SetIsEnabled(false);
        card.SetIsEnabled(true);
        Assert.False(AsksAndClosesAfterEscape(game));
        lines.SetIsEnabled(true);
        Assert.True(AsksAndClosesAfterEscape(game));

        // Under the service's own switch, an owner that switches on gives nothing back; one that ends lets go.
        backButton.SetIsEnabled(false);
        card.SetIsEnabled(false);
        card.SetIsEnabled(true);
        Assert.False(AsksAndClosesAfterEscape(game));
        backButton.SetIsEnabled(true);
        card.SetIsEnabled(false);
        card.Dispose();
        Assert.True(AsksAndClosesAfterEscape(game));
    }

    /// <summary>Whether Escape asks about quitting; closes what it opened, so that the next press starts alike.</summary>
    private static bool AsksAndClosesAfterEscape(GameHarness game)
    {
        game.PressKey(Key.Escape);
        game.Run(0.3);
        var asks = game.Shows<CloseGamePanelView>();
        game.Get<IPanelManagementService>().CloseAllPanels();
        return asks;
    }
}
