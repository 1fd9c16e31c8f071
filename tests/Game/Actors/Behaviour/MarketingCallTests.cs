/*
 * Times the calls of a marketing desk, first through the worker behaviour alone and then through
 * the whole desk with customers arriving. Call runs the behaviour and starts the next call from
 * the completion callback of the one before, noting the frame number in _endedOnFrame. The length
 * comes from the reactive _seconds, so a test can change it during a call.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour.Callers;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Actors.Behaviour;

public sealed class MarketingCallTests : IDisposable
{
    private readonly SmallFloor _floor = new();
    private readonly ReactiveProperty<double> _seconds = new();
    private readonly List<long> _endedOnFrame = [];

    private GameHarness Game => _floor.Game;

    public void Dispose() => _floor.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.001, false)]
    [InlineData(0, true)]
    [InlineData(0.001, true)]
    public void CallsShorterThanAFrameEndOnceEachAndAFrameApart(double seconds, bool beginsInAFrame)
    {
        // Lengths of zero or a millisecond are over before the next frame. Five chained calls must
        // still end in five different frames, whether the first begins outside a frame or inside
        // one through Post.
        _seconds.Value = seconds;
        if (beginsInAFrame)
            Game.Loop.Post(() => Call(times: 5));
        else
            Call(times: 5);
        // Even a call of length zero does not complete inside RunFor.
        Assert.Empty(_endedOnFrame);
        Game.Step(7);

        Assert.Equal(5, _endedOnFrame.Count);
        Assert.Distinct(_endedOnFrame);
    }

    [Fact]
    public void ACallFollowsItsLengthAndDiesWithTheBank()
    {
        _seconds.Value = 10;
        Call(times: 3);
        Game.Run(2);
        // Two seconds have passed, so a length of 3 leaves one more. At 2.9 seconds the call still
        // runs, at 3.1 it has ended and the second has begun.
        _seconds.Value = 3;
        Game.Run(0.9);
        Assert.Empty(_endedOnFrame);
        Game.Run(0.2);
        Assert.Single(_endedOnFrame);

        // Disposing the scope's disposer cuts off the second call, so ten more seconds bring no
        // further end.
        _floor.Disposer.Dispose();
        Game.Run(10);
        Assert.Single(_endedOnFrame);
    }

    [Fact]
    public void ADeskCallsOnceBuiltAndBringsCustomersOnlyWhileSpawningIsOn()
    {
        var progress = _floor.Caller.Require<IProgressActorComponent>();
        Game.Run(1);
        Assert.False(progress.IsActive.Value);
        _floor.Build(AreaId.MarketingOffice, 0);
        const double length = 4;
        // Build itself steps a few frames, hence the wide tolerance.
        Assert.Equal(length, progress.EndsInSeconds.Value, 0.1);

        // Calls end at 4, 8, 12 and 16 seconds. The first two bring customers by 10 seconds, the
        // third ends while spawning is off and brings none, and the fourth ends after it is back
        // on, making three.
        Game.Run(2.5 * length);
        Assert.Equal(2, _floor.Arrivals);
        _floor.Calls.SetSpawningEnabled(false);
        Game.Run(length);
        _floor.Calls.SetSpawningEnabled(true);
        Game.Run(length);
        Assert.Equal(3, _floor.Arrivals);
    }

    /// <summary>
    /// Recursion through the callback: the next call starts within the completion of the previous
    /// one, the case in which calls could pile up in a single frame.
    /// </summary>
    private void Call(int times) =>
        _floor
            .Scope.Resolve<IMarketingOfficeWorkerBehaviour>()
            .RunFor(
                new(_floor.Caller, _seconds),
                _ =>
                {
                    _endedOnFrame.Add(Game.Loop.Time.Frame);
                    if (times > 1)
                        Call(times - 1);
                }
            );
}
