/*
 * Establishes who ends what, and when, for scopes, lifecycles, nodes, tweens and persisted
 * properties. Most tests hang named items on an owner, end or reset it, and compare the names that
 * _ended gathered in order. A reset ends a lifecycle's current items but lets it take new ones,
 * while the end of its parent is final. Anything added to an owner that has ended is itself ended
 * at once.
 */
namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class LifetimeTests
{
    private readonly CompositeDisposer _scope = new();
    private readonly List<string> _ended = [];

    [Fact]
    public void Items_end_once_in_order_and_a_lifecycle_keeps_its_place()
    {
        _scope.Add(Item("a"));
        var lifecycle = CustomLifecycle.Create(_scope);
        _scope.OnDisposal(() => throw new FormatException());
        _scope.Add(Item("c"));
        lifecycle.Add(Item("early"));
        lifecycle.Reset();
        lifecycle.Add(Item("b"));

        // The exception surfaces only after the remaining items have ended: "c" was added after
        // the throwing action and is still in the list.
        Assert.Throws<FormatException>(_scope.Dispose);
        _scope.Dispose();
        // Resetting does not revive a lifecycle whose scope has ended, so "late" ends as soon as
        // it is added.
        lifecycle.Reset();
        lifecycle.Add(Item("late"));
        _scope.Add(Item("later"));

        Assert.Equal(["early", "a", "b", "c", "late", "later"], _ended);
    }

    [Fact]
    public void A_lifecycle_takes_one_parent_and_ends_for_good_with_it()
    {
        var parent = CustomLifecycle.Create(_scope);
        var child = CustomLifecycle.Create();
        child.Add(Item("orphan"));
        child.SetParentDisposer(parent);
        var error = Assert.Throws<InvalidOperationException>(() => child.SetParentDisposer(_scope));
        Assert.Equal("Parent already set on CustomLifecycle", error.Message);

        // For the child, a parent's reset counts as the end: "orphan" ends here, and the child's
        // own reset cannot reopen it.
        parent.Reset();
        child.Reset();
        child.Add(Item("late"));

        Assert.Equal(["orphan", "late"], _ended);
    }

    [Fact]
    public void What_is_added_during_a_reset_belongs_to_the_next_batch()
    {
        var lifecycle = CustomLifecycle.Create(_scope);
        lifecycle.OnDisposal(() => lifecycle.Add(Item("next")));

        // The action adds "next" while the old batch is being ended. It must land in a new batch,
        // or this same reset would end it too.
        lifecycle.Reset();
        Assert.Empty(_ended);
        lifecycle.Reset();
        Assert.Equal(["next"], _ended);
    }

    [Fact]
    public void What_ends_early_leaves_its_owner()
    {
        using var rig = new EngineRig();
        _scope.Add(Item("kept"));
        for (var i = 0; i < 500; i++)
        {
            var lifecycle = CustomLifecycle.Create(_scope);
            lifecycle.Add(Disposable.Empty);
            lifecycle.Reset();
            new Node().AddTo(_scope).Destroy();
            Timers.After(0).Subscribe().AddTo(_scope);
            Tween.Between(0f, 1f, 0.001f, _ => { }).AddTo(_scope);
            rig.Step();
        }

        // The loop registers 2,000 short-lived things, so a small count shows that finished ones
        // are removed. The lower bound stands for "kept", and the upper one leaves room for some
        // still on their way out.
        Assert.InRange(_scope.Count, 1, 20);
        _scope.Dispose();
        Assert.Equal(["kept"], _ended);
    }

    [Fact]
    public void A_node_that_never_woke_still_ends_what_hangs_on_it()
    {
        using var rig = new EngineRig();
        // No frame is run and the node gets no parent, so its ending cannot depend on having been
        // awake.
        var node = new Node().AddTo(_scope);
        Item("linked").AddTo(node);

        _scope.Dispose();
        Item("late").AddTo(node);

        Assert.Equal(["linked", "late"], _ended);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_tween_dies_with_its_owner(bool complete, float expected)
    {
        using var rig = new EngineRig();
        var value = 0f;
        var handle = Tween.Between(0f, 1f, 1, now => value = now).ToDisposable(complete).AddTo(_scope);
        handle.Add(Item("rider"));

        // No frame has passed, so the value can only change through this disposal: completing
        // jumps to 1, and stopping leaves 0.
        _scope.Dispose();
        // With no tween to wait for, the handle counts as ended and its item ends immediately.
        new TweenDisposable(null, complete).Add(Item("no tween"));

        Assert.Equal((expected, false), (value, handle.TweenIsActive));
        Assert.Equal(["rider", "no tween"], _ended);
    }

    [Fact]
    public void A_persisted_property_writes_back_changes_only()
    {
        var written = new List<int>();
        var property = DisposerExtensionsUtil.GetReactivePersistence(5, written.Add, _scope);

        // Neither the starting value nor an equal assignment is written back, and once the scope
        // has ended the 9 is not written either.
        property.Value = 5;
        property.Value = 7;
        _scope.Dispose();
        property.Value = 9;

        Assert.Equal([7], written);
    }

    private IDisposable Item(string name) => Disposable.Create(() => _ended.Add(name));
}
