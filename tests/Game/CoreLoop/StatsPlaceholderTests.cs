/*
 * Checks that the statistics button of a development build logs a notice and opens no panel. The
 * constructor sets the build flag before Play, because the game decides at its start whether to
 * show the button.
 */
using CountingHouse.Game.CoreLoop.Statistics.Panel;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class StatsPlaceholderTests : IDisposable
{
    private readonly GameHarness _game = new();

    public StatsPlaceholderTests()
    {
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_debug_builds_stats_button_only_says_that_it_is_not_implemented()
    {
        var said = new List<LogEntry>();
        _game.Loop.Log.Written += said.Add;
        // Open panels are closed first, so the final check speaks for the tap alone.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(0.5);

        _game.Tap(_game.Find<OpenStatsPanelView>().Button);
        _game.Run(0.5);

        Assert.Contains(
            said,
            entry => entry is { Kind: LogKind.Info, Message: OpenStatsPanelController.NotImplemented }
        );
        // Pins the wording itself, since the check above compares the constant only with what was
        // logged.
        Assert.Equal("OpenStatsPanelController is not implemented!", OpenStatsPanelController.NotImplemented);
        Assert.DoesNotContain(said, entry => entry.IsError);
        Assert.False(_game.Get<IPanelManagementService>().IsAnyPanelOpen.Value);
    }
}
