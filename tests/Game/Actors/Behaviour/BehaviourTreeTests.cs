/*
 * Checks how behaviour trees run, report, stop and clean up after themselves, using trees made of
 * recording leaves. The test class serves as both logger and blackboard, so whatever the tree code
 * logs lands in _errors and resets are counted in _resets. Builder() ties a tree to the shared
 * _scope, Leaf() makes probes that append their name to _ran when run, and _reports collects what
 * the start node passes to its callback. A probe without a preset status stays running until the
 * test calls its Report, which lets a test stop or finish it at a chosen moment. Dispose fails a
 * test that leaves messages in _errors.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Behaviour.Trees.Building;
using CountingHouse.Game.Actors.Behaviour.Trees.Debugging;

namespace CountingHouse.Tests.Game.Actors.Behaviour;

public sealed class BehaviourTreeTests : IDisposable, ILogger, IBehaviourBlackboard
{
    /// <summary>
    /// One-letter names keep the rows of the table below readable beside the strings of S and F
    /// that describe the children.
    /// </summary>
    private const NodeStatus S = NodeStatus.Success;
    private const NodeStatus F = NodeStatus.Failure;

    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _scope = new();
    private readonly List<string> _errors = [];
    private readonly List<NodeStatus> _reports = [];
    private string _ran = "";
    private int _resets;

    public void Dispose()
    {
        // The rig goes first, so that a message logged during its teardown still reaches the check
        // that follows.
        _rig.Dispose();
        Assert.Empty(_errors);
    }

    void ILogger.Log(
        LogLevel level,
        string message,
        Exception? exception,
        object?[]? values,
        System.Diagnostics.StackTrace? stackTrace
    ) => _errors.Add(message);

    /// <summary>
    /// Counting is enough here, since the probes keep no data on the blackboard.
    /// </summary>
    void IBehaviourBlackboard.Reset() => _resets++;

    /// <summary>
    /// Columns are the kind of parent, the statuses its children report, the leaves expected to run
    /// in one pass, and the parent's result. In "SFS" under a sequence the second child fails, so
    /// "SF" runs and F is reported; under "all" the three run and the failure shows in the result
    /// alone. The "if" rows start with "c", the condition leaf; when it fails, the child is skipped
    /// and the result is still S.
    /// </summary>
    [Theory]
    [InlineData("sequence", "", "", S)]
    [InlineData("sequence", "SS", "SS", S)]
    [InlineData("sequence", "SFS", "SF", F)]
    [InlineData("selector", "", "", F)]
    [InlineData("selector", "FSF", "FS", S)]
    [InlineData("selector", "FF", "FF", F)]
    [InlineData("as success", "FS", "F", S)]
    [InlineData("as failure", "SS", "SS", F)]
    [InlineData("if true", "SFS", "cSF", F)]
    [InlineData("if false", "F", "c", S)]
    [InlineData("all", "", "", S)]
    [InlineData("all", "SFS", "SFS", F)]
    [InlineData("first", "SF", "S", S)]
    public void StructureDecidesWhatRunsAndWhatIsReportedOnEveryRun(
        string kind,
        string children,
        string ran,
        NodeStatus result
    )
    {
        // The default arm serves two kinds: "first" passes 1 to Parallel and ends with the first
        // child to finish, while "all" passes 0 and waits for the whole set.
        var builder = kind switch
        {
            "sequence" => Builder().Sequence(),
            "selector" => Builder().Selector(),
            "as success" => Builder().SequenceAsSuccess(),
            "as failure" => Builder().SequenceAsFailure(),
            "if true" => Builder().SequenceIf(Leaf("c", S)),
            "if false" => Builder().SequenceIf(Leaf("c", F)),
            _ => Builder().Parallel(kind == "first" ? 1 : 0),
        };
        foreach (var child in children)
            builder.Do(Leaf($"{child}", child == 'S' ? S : F));
        var tree = builder.End().Build();

        // The second run shows that a finished tree can be started again with nothing carried
        // over: a sequence of "SFS" must give "SFSF" in _ran and two F reports.
        tree.StartNode.Execute(_reports.Add);
        tree.StartNode.Execute(_reports.Add);

        Assert.Equal(ran + ran, _ran);
        Assert.Equal([result, result], _reports);
        Assert.Empty(tree.ActiveNodes);
    }

    [Fact]
    public void ARaceStopsTheLoser()
    {
        // Neither leaf has a preset status, so both are still running when Execute returns and the
        // test decides which one wins.
        var (slow, fast) = (Leaf("a"), Leaf("b"));
        Builder().Parallel(1).Do(slow).DoAsFailure(fast).End().Build().StartNode.Execute(_reports.Add);
        fast.Report(S);

        // The winner succeeded, but DoAsFailure turns its S into F before the race takes it as the
        // result. The loser is stopped once, while the winner ended by itself and gets no stop.
        Assert.Equal([F], _reports);
        Assert.Equal((1, 0), (slow.Stops, fast.Stops));
    }

    [Fact]
    public void ANodeRunsOnceAtATimeAndIsSilentOnceStopped()
    {
        var leaf = Leaf("a");
        var tree = Builder().Sequence().Do(leaf).Do(Leaf("b", S)).End().Build();
        tree.StartNode.Execute(_reports.Add);
        // Running a leaf that is already running must be refused without harm: the work of the
        // first run stays undisposed and "a" is not added to _ran again.
        leaf.Execute(_reports.Add);
        Assert.False(leaf.Work.IsDisposed);

        // The second stop finds nothing running, so the leaf still counts one stop. The late
        // report after it must be refused too, or a stopped tree would call back its owner.
        tree.StartNode.Stop();
        tree.StartNode.Stop();
        leaf.Report(S);

        Assert.Equal(("a", 1, true), (_ran, leaf.Stops, leaf.Work.IsDisposed));
        Assert.Empty(_reports);
        Assert.Equal(
            ["Denied EXECUTE to [Probe]! Already running!", "Denied COMPLETE to [Probe]! Not currently running!"],
            _errors
        );
        // These two messages were expected; left in the list they would fail the test in Dispose.
        _errors.Clear();
    }

    [Fact]
    public void A_verbose_node_is_asked_whether_it_is_followed_at_each_run_and_nothing_is_logged()
    {
        // Verbose answers true here, and the getter counts how often it is asked: two runs of the
        // tree must give exactly two reads.
        var verbose = new ProbeNode(() => _ran += "v", S, verbose: true);
        var tree = Builder().Sequence().Do(Leaf("a", S)).Do(verbose).End().Build();
        tree.StartNode.Execute(_reports.Add);
        tree.StartNode.Execute(_reports.Add);

        Assert.Equal("avav", _ran);
        Assert.Equal([S, S], _reports);
        Assert.Equal(2, verbose.VerboseReads);
        // The logger hears every level, and it hears nothing.
        Assert.Empty(_errors);
    }

    [Fact]
    public void ALoopMakesOnePassAFrameUntilItsConditionReports()
    {
        // The condition starts at once and stays open, but the body waits for a frame, so _ran
        // holds just "?" after Execute. Two frames add "ab" twice; once the condition reports, two
        // more frames add nothing, and its S becomes the loop's result.
        var until = Leaf("?");
        Builder().RepeatUntil(until).Do(Leaf("a", S)).Do(Leaf("b", S)).End().Build().StartNode.Execute(_reports.Add);
        Assert.Equal("?", _ran);
        _rig.Step(2);
        until.Report(S);
        _rig.Step(2);

        Assert.Equal("?abab", _ran);
        Assert.Equal([S], _reports);
    }

    /// <summary>
    /// With a sibling after it, the failing child ends the loop in the first frame. As the last
    /// child, its failure is reported one frame later, in the second. In both cases it runs once.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AFailingChildEndsTheLoop(bool hasSuccessor, int frames)
    {
        // The count of update listeners is taken before the loop exists, so the last assert can
        // show that the loop has unhooked itself from the frame update.
        var (until, listeners) = (Leaf("?"), _rig.Loop.Update.Count);
        var builder = Builder().RepeatUntil(until).Do(Leaf("a", F));
        if (hasSuccessor)
            builder.Do(Leaf("b", S));
        builder.End().Build().StartNode.Execute(_reports.Add);
        _rig.Step(frames - 1);
        Assert.Empty(_reports);
        _rig.Step();

        Assert.Equal([F], _reports);
        Assert.Equal(("?a", 1, listeners), (_ran, until.Stops, _rig.Loop.Update.Count));
    }

    [Fact]
    public void AModelRestartsInTheNextFrameAndOnlyOnce()
    {
        var leaf = Leaf("a");
        // The test itself is the blackboard, so _resets shows when the model prepares a run.
        var model = new BehaviourTreeModel(this, Builder().Sequence().Do(leaf).End().Build(), _scope);
        model.Start();
        Assert.Throws<InvalidOperationException>(model.Start);

        // A restart stops the tree at once but begins the new run in the next frame: the reset
        // count stays at 1 until the step and is 2 after it.
        model.Restart();
        Assert.Equal((false, 1), (model.IsActive.Value, _resets));
        _rig.Step();
        Assert.Equal((true, 2), (model.IsActive.Value, _resets));

        // Two requests within one frame merge into one run. With the first start and the earlier
        // restart that makes three runs, hence "aaa".
        model.Restart();
        model.Restart();
        _rig.Step();
        Assert.Equal("aaa", _ran);
        leaf.Report(F);
        Assert.False(model.IsActive.Value);
    }

    [Fact]
    public void TheScopeEndsRunningWorkAndKeepsNothingOfFinishedTrees()
    {
        // These trees finish inside Start. If the scope kept even one entry for each of them, its
        // count would reach 500, far above the 16 allowed.
        for (var i = 0; i < 500; i++)
            new BehaviourTreeModel(this, Builder().Sequence().Do(Leaf("a", S)).End().Build(), _scope).Start();
        Assert.InRange(_scope.Count, 0, 16);

        var leaf = Leaf("a");
        Builder().Sequence().Do(leaf).End().Build().StartNode.Execute(_reports.Add);
        // Disposing the scope ends the running leaf's work silently: the owner gets no report for
        // a tree that was cut off.
        _scope.Dispose();
        Assert.True(leaf.Work.IsDisposed);
        Assert.Empty(_reports);
    }

    [Fact]
    public void SplicedNodesBelongToTheOuterTreeAndShowInItsDump()
    {
        // Two levels of splicing, a sequence in a selector in a sequence, show that nodes pass on
        // to the outermost tree and not just to the next one.
        var (first, second) = (Leaf("a"), Leaf("b"));
        var inner = Builder().Sequence().Do(first).End().Build();
        var middle = Builder().Selector().Splice(inner).End().Build();
        var tree = Builder().Sequence().Splice(middle).Do(second).End().Build();
        tree.StartNode.Execute(_reports.Add);

        // The nodes come out parent before child, and the running leaf is the one marked; its
        // running parents carry no mark.
        var parsed = BehaviourTreeParser.Parse(tree);
        Assert.Equal(
            ["Sequence ", "Selector ", "Sequence ", "Probe  [ACTIVE]", "Probe "],
            parsed.Nodes.Select(node => node.Name)
        );
        // Success of the first leaf completes the inner sequence and then the selector, so the
        // outer sequence moves on to the second leaf. The parsed view follows after Update.
        first.Report(S);
        parsed.Update();
        Assert.Same(second, parsed.Nodes.Single(node => node.IsActive).Node);
        Assert.Contains("[ACTIVE]", parsed.ToString());
    }

    [Fact]
    public void TheBuilderNamesTheMistake()
    {
        var (built, used) = (Builder(), Leaf("a"));
        // Build finalizes this builder and gives the leaf a parent; the refusals below depend on
        // both.
        var tree = built.Sequence().Do(used).End().Build();

        Refuses("Cannot add DoAsSuccess to finalized tree", () => built.DoAsSuccess(Leaf("b")));
        Refuses("Cannot add Selector to finalized tree", () => built.Selector());
        Refuses("zero nodes", () => Builder().Build());
        Refuses("forget to call End()", () => Builder().Sequence().Build());
        Refuses("unnested ActionNode", () => Builder().Do(Leaf("b")));
        Refuses("unnested sub-tree", () => Builder().Splice(tree));
        Refuses("Parent already set", () => Builder().Sequence().Do(used));

        // Matching a part of the message leaves its remaining wording free to change.
        static void Refuses(string message, Action mistake) =>
            Assert.Contains(message, Assert.Throws<InvalidOperationException>(mistake).Message);
    }

    private BehaviourTreeBuilder Builder() =>
        new(
            _scope,
            this,
            new DefaultBehaviourTreeTicker(_scope),
            new DefaultNodeExecutionManagerFactory(this).Create()
        );

    /// <summary>
    /// With no status given, the leaf stays running until the test calls Report on it.
    /// </summary>
    private ProbeNode Leaf(string name, NodeStatus? atOnce = null) => new(() => _ran += name, atOnce);

    private sealed class ProbeNode(Action onRun, NodeStatus? atOnce, bool verbose = false) : AbstractActionNode
    {
        protected override bool Verbose
        {
            get
            {
                VerboseReads++;
                return verbose;
            }
        }

        public int VerboseReads { get; private set; }

        /// <summary>
        /// Null until the first run, then the callback of the latest run. Calling it after a stop
        /// is how a test makes a late report.
        /// </summary>
        public Action<NodeStatus> Report { get; private set; } = null!;
        public CompositeDisposer Work { get; private set; } = null!;
        public int Stops { get; private set; }

        protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
        {
            // Work is tied to the node's LifeCycle, so its IsDisposed tells whether that run has
            // been ended. Both properties are set before the status goes out, because Report is
            // the way it is sent.
            onRun();
            (Report, Work) = (onNodeCompleted, new CompositeDisposer().AddTo(LifeCycle));
            if (atOnce is { } status)
                Report(status);
        }

        protected override void StopInternal() => Stops++;
    }
}
