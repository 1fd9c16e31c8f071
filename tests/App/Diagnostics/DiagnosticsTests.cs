/*
 * Checks the diagnostic tools of a development build: the frame rate counter, the launch timing
 * and the error notice, and that a release build leaves them out. Each test starts its own harness
 * through Start and then moves time on with Run and Step, so the measured values follow from the
 * frame rate set on the harness.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.Engine.Text;

namespace CountingHouse.Tests.App.Diagnostics;

public sealed class DiagnosticsTests
{
    private static GameHarness Start(bool isDebug)
    {
        // The build kind has to be set before Play, because the start decides by it which tools
        // exist.
        var game = new GameHarness();
        game.Platform.IsDevelopmentBuild = isDebug;
        return game.Play();
    }

    [Fact]
    public void TheCounterRemembersAMinuteAndHidesWithTheInterface()
    {
        using var game = Start(isDebug: true);
        var view = game.Get<FpsProfilerView>();
        var counter = view.Node.FindInChildren<Label>()!;
        game.Run(1);
        Assert.StartsWith("60 | AVG: 60 | MIN: 60 | MAX: 60 | BUILD: ", counter.Text);
        // After 30 seconds at 12 frames the first second at 60 is still inside the minute, so the
        // maximum stays 60. Another 32 seconds make it 62, and the old rate has dropped out.
        game.FrameRate = 12;
        game.Run(30);
        Assert.Contains("MIN: 12 | MAX: 60", counter.Text);
        game.Run(32);
        Assert.StartsWith("12 | AVG: 12 | MIN: 12 | MAX: 12", counter.Text);

        Assert.NotNull(view.Node.FindInChildren<Label>());
        game.Get<IHideUICheatModifier>().Toggle();
        game.Step();
        Assert.Null(view.Node.FindInChildren<Label>());
    }

    [Fact]
    public void TheLaunchIsTimedUpToTheFirstBank()
    {
        using var game = Start(isDebug: true);
        var lines = game.Get<ILoadingTimeProfiler>().ToCsvString().Split(Environment.NewLine);
        Assert.Equal(("LevelId;TotalSeconds;InstallSeconds;InitSeconds", 3), (lines[0], lines.Length));
        Assert.StartsWith("App Launch;", lines[1]);
        var seconds = lines[1].Split(';')[1..].Select(double.Parse).ToArray();
        Assert.All(seconds, part => Assert.True(part > 0));
        // Total is install plus init; the tolerance leaves room for the rounding of the printed
        // figures.
        Assert.Equal(seconds[0], seconds[1] + seconds[2], 0.002);
    }

    [Fact]
    public void AnErrorFlashesUpAndAWarningDoesNot()
    {
        using var game = Start(isDebug: true);
        var view = game.Get<ExceptionDisplayView>().Node;
        var notice = view.FindInChildren<WidgetGroup>()!;
        // The message of 150 letters is cut to 100 on the notice, which has faded again after two
        // seconds.
        game.Loop.Log.Error(new string('x', 150));
        game.Step();
        Assert.Equal(1, notice.Alpha, 0.01f);
        Assert.Equal(100, view.FindInChildren<Label>()!.Text.Length);
        game.Run(2);
        game.Loop.Log.Warning("mind");
        game.Step();
        Assert.Equal(0, notice.Alpha);
        game.ExpectError("xxx");
    }

    [Fact]
    public void AReleaseBuildShowsNoneOfIt()
    {
        using var game = Start(isDebug: false);
        Assert.Null(game.Root.FindInChildren<ExceptionDisplayView>());
        Assert.Throws<InjectionException>(() => game.Get<FpsProfilerView>());
    }
}
