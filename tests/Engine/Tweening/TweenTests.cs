/*
 * Checks tweens and sequences by running them on a rig and comparing a number or a node's
 * transform with values worked out by hand. To builds a linear tween on the shared _value, and
 * Note builds callbacks that write to _calls, so order and count of calls can be compared as a
 * list. Run passes time in ordinary frames, whereas StepBy passes it all in one frame, which is
 * how the tests reach cases where several things fall due together.
 */
namespace CountingHouse.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// At 20 frames a second a frame lasts 0.05 seconds, and the times given to Run are whole
    /// multiples of that, so expected values can be exact.
    /// </summary>
    private readonly EngineRig _rig = new() { FrameRate = 20 };
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _rig.Dispose();

    private Tween To(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration).Eased(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        var curve = new EaseCurve((0, 0), (0.6f, 1.2f), (1, 1));
        var shapes = Enum.GetValues<Ease>().Select(ease => (Func<double, double>)(t => ease.Evaluate(t)));
        foreach (var shape in shapes.Append(t => curve.Evaluate((float)t)))
        {
            Assert.Equal((0, 1), (shape(0), shape(1)));
            // Bounds the change over each two-thousandth of the way, in both directions, as some
            // curves overshoot and come back.
            for (var i = 0; i < 2000; i++)
                Assert.InRange(shape((i + 1) / 2000.0) - shape(i / 2000.0), -0.04, 0.04);
        }
        Assert.Equal((0.25, 0.75), (Ease.InQuad.Evaluate(0.5), Ease.OutQuad.Evaluate(0.5)));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void LoopsFollowTheDelayAndCompleteOnce(LoopType type, float inSecondLoop, float end)
    {
        // The delay applies once, so at 1.75 seconds the tween is a quarter into its second loop.
        // Restart gives 2.5, yoyo 10 - 2.5 = 7.5 and incremental 10 + 2.5 = 12.5. It ends at 0.5 +
        // 2 = 2.5 seconds.
        var tween = To(10, 1).Delayed(0.5f).Looped(2, type).OnComplete(Note("done")).OnKill(Note("dead"));
        _rig.Run(1.75);
        Assert.Equal(inSecondLoop, _value, 0.001f);
        _rig.Run(0.75);
        Assert.Equal(end, _value);
        Assert.False(tween.IsAlive);
        _rig.Run(1);
        Assert.Equal(["done", "dead"], _calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderWhenOneFrameSpansAllOfIt()
    {
        // The first tween ends at 0.1 and the joined one, which starts with it, at 0.15. The wait
        // then runs to 0.2 and the last tween to 0.3. The call inserted at 0.16 was added last but
        // must come fourth, in order of time.
        var sequence = new Sequence()
            .Call(Note("first"))
            .Append(To(4, 0.1f).OnComplete(Note("up")))
            .Join(Tween.After(0.15f, Note("joined")))
            .Wait(0.05f)
            .Append(To(1, 0.1f))
            .Call(() => _calls.Add($"at {_value}"))
            .Insert(0.16f, Tween.After(0, Note("inserted")));
        Assert.Equal(0.3, sequence.Duration, 5);
        _rig.StepBy(0.32);
        Assert.Equal(["first", "up", "joined", "inserted", "at 1"], _calls);
    }

    [Fact]
    public void RestartingGoesBackToTheFirstStartValuesAndCallsAgain()
    {
        _value = 2;
        // The second tween takes its start value when its turn comes, so it runs from 10 to 0 and
        // not from 2.
        var sequence = new Sequence().Append(To(10, 1)).Call(Note("top")).Append(To(0, 1)).Reusable().Paused();
        _rig.Run(1);
        Assert.Equal(2, _value);

        sequence.Restart();
        _rig.Run(1.5);
        // Half a second into the second part: halfway from 10 to 0.
        Assert.Equal(5, _value, 0.001f);
        sequence.Restart();
        Assert.Equal(2, _value);
        _rig.Run(3);
        sequence.Restart();
        _rig.Run(0.5);
        // The full run left the value at 0, yet this one starts from 2 again: 2 + 8 / 2 = 6. It
        // stops short of the call, so that was made only twice.
        Assert.Equal(6, _value, 0.001f);
        Assert.Equal(["top", "top"], _calls);
    }

    [Fact]
    public void ALoopingSequenceCallsInEveryLoopAndAYoyoRunsBackwards()
    {
        new Sequence().Call(Note("lap")).Wait(0.1f).Looped(3);
        new Sequence().Append(To(10, 1)).Append(To(30, 1)).Looped(2, LoopType.Yoyo);
        // One frame spans all three laps, and none of their calls may be lost.
        _rig.StepBy(0.3);
        Assert.Equal(3, _calls.Count);
        _rig.Run(2.2);
        // Now at 2.5 seconds: two forward, then half a second back from 30 towards 10. A second
        // later the first part is half undone, at 5.
        Assert.Equal(20, _value, 0.001f);
        _rig.Run(1);
        Assert.Equal(5, _value, 0.001f);
    }

    [Theory]
    [InlineData(false, 5, "part dead", "dead")]
    [InlineData(true, 10, "end", "done", "part dead", "dead")]
    public void KillingCompletesOnlyWhenAsked(bool complete, float value, params string[] calls)
    {
        var sequence = new Sequence()
            .Append(To(10, 1).OnKill(Note("part dead")))
            .Call(Note("end"))
            .OnComplete(Note("done"))
            .OnKill(Note("dead"));
        _rig.Run(0.5);
        sequence.Kill(complete);
        // A second kill and a restart must both do nothing to a dead sequence, so the calls are
        // listed once.
        sequence.Kill(complete);
        sequence.Restart();
        _rig.Run(1);
        Assert.Equal(value, _value, 0.001f);
        Assert.Equal(calls, _calls);
    }

    [Fact]
    public void CallbacksMayKillOrRestartTheirOwnSequence()
    {
        var killed = new Sequence();
        killed.Call(() => killed.Kill()).Call(Note("never"));
        var again = To(10, 0.5f);
        again.OnComplete(() =>
        {
            _calls.Add("done");
            // Restarts only after the first completion; otherwise the tween would go on for ever.
            if (_calls.Count == 1)
                again.Restart();
        });
        _rig.Run(2);
        Assert.Equal(["done", "done"], _calls);
        Assert.False(again.IsAlive);
    }

    [Fact]
    public void OnlyUnscaledTweensGoOnWhileTimeStands()
    {
        _rig.Loop.Time.Scale = 0;
        Tween.After(0, Note("scaled"));
        To(10, 1).Unscaled().TimeScale = 2;
        // Double speed over 0.25 seconds covers half the duration, hence 5. The scaled call never
        // comes although its delay is zero.
        _rig.Run(0.25);
        Assert.Equal(5, _value, 0.001f);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ALinkedTweenRestsWithItsNodeAndDiesWithIt()
    {
        var node = _rig.Root.AddChild(new Node());
        var tween = To(10, 1).Looped().LinkedTo(node, TweenLink.RestartWhenShown).OnKill(Note("dead"));
        _rig.Run(0.5);
        node.IsActive = false;
        _rig.Run(0.25);
        Assert.Equal(5, _value, 0.001f);
        node.IsActive = true;
        _rig.Run(0.1);
        // Going on from 5 would give 6, so 1 proves that the tween began again when the node was
        // shown.
        Assert.Equal(1, _value, 0.001f);

        tween.Pause();
        node.Destroy();
        // Even a paused tween dies at once with its node, before another frame runs.
        Assert.False(tween.IsAlive);
        _rig.Step();
        Assert.Equal(["dead"], _calls);
    }

    [Fact]
    public void AFailureIsLoggedOnceAndStopsNothingElse()
    {
        Tween.Between(0, 1, 1, _ => throw new InvalidOperationException("value"));
        Tween.After(0, () => throw new InvalidOperationException("call")).Append(To(10, 1));
        _rig.Run(1);
        Assert.Equal(10, _value);
        // The setter throws in its first frame and is not called again, or its message would be
        // listed more than once. The throwing call does not keep the tween appended to it from
        // reaching 10.
        Assert.Equal(["value", "call"], _rig.TakeErrors().Select(error => error.Exception!.Message));
    }

    [Fact]
    public void PunchesAndShakesEndWhereTheyBegan()
    {
        var node = _rig.Root.AddChild(new Node { LocalScale = new Vector3(2) });
        node.PunchScale(0.5f, 1, vibrato: 2);
        node.ShakeRotation(new Vector3(0, 0, 20), 1, vibrato: 2);
        _rig.Run(0.25);
        // With a vibrato of 2 the punch peaks at a quarter of its time: 2 + 0.5.
        Assert.Equal(2.5f, node.LocalScale.X, 0.001f);
        Assert.InRange(node.LocalEulerAngles.Z, 10, 20);
        _rig.Run(0.75);
        Assert.Equal((new Vector3(2), Quaternion.Identity), (node.LocalScale, node.LocalRotation));
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    [InlineData(PathType.CubicBezier)]
    public void APathIsTravelledAtAnEvenSpeed(PathType type)
    {
        var node = _rig.Root.AddChild(new Node());
        // The points are unevenly spaced over a length of 6, so half the time must give 3. Equal
        // time for each straight stretch would give 1.5.
        node.TweenLocalPath([new(1, 0, 0), new(2, 0, 0), new(6, 0, 0)], 1, type).Eased(Ease.Linear);
        _rig.Run(0.5);
        Assert.Equal(3, node.LocalPosition.X, 0.001f);
        _rig.Run(0.5);
        Assert.Equal(new Vector3(6, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void ASpinnerHoldsItsAngleWhileHidden()
    {
        var node = _rig.Root.AddChild(new Node().With(new RotateTweener(1, direction: -1)));
        _rig.Run(1.1);
        node.IsActive = false;
        _rig.Run(0.3);
        node.IsActive = true;
        _rig.Run(0.15);
        // Only visible time counts: 1.1 + 0.15 = 1.25 turns backwards, which leaves -90 degrees.
        // Counting the hidden 0.3 seconds, or starting afresh, would give another angle.
        Assert.Equal(-90, node.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void RunningAllocatesNothing()
    {
        var node = _rig.Root.AddChild(new Node());
        new Sequence()
            .Append(node.TweenScale(2, 0.2f).Eased(Ease.OutBack))
            .Join(node.TweenLocalPath([Vector3.One, Vector3.UnitY], 0.2f, PathType.CatmullRom))
            .Call(() => _value++)
            .Append(node.PunchRotation(Vector3.One, 0.2f))
            .Looped();
        // A loop takes 0.4 seconds, so each part has run before counting starts.
        _rig.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _rig.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
