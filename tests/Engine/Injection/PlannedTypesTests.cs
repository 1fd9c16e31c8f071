/*
 * Checks the notes of which types the container built, the planning ahead made from those notes,
 * and the dropping of plans. Noted lines are assembly-qualified names, which `PlanAhead` and
 * `OwnTypeNames` turn back into types. Plans are held statically and shared between containers, so
 * `Forget` may strike while another thread is building. The nested classes are the types to build
 * or to be passed over.
 */
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Tests.Engine.Injection;

public sealed class PlannedTypesTests
{
    [Fact]
    public void A_start_notes_the_types_that_it_built_once_and_only_its_own()
    {
        using var rig = new EngineRig();
        var container = new Container();
        var planned = rig.Loop.Local<PlannedTypes>();

        planned.IsNoting = true;
        container.Instantiate<Built>();
        container.Instantiate<Built>();
        container.Instantiate<object>();
        planned.IsNoting = false;
        container.Instantiate<Unnoted>();

        // `Built` is noted once for two builds, `object` is not one of the program's own types,
        // and `Unnoted` came after noting ended.
        Assert.Equal([typeof(Built).AssemblyQualifiedName!], planned.Lines);
        Assert.Equal(typeof(Built), Type.GetType(planned.Lines[0]));
    }

    [Fact]
    public void Planning_ahead_passes_over_unknown_foreign_open_and_unbuildable_types()
    {
        // No line here may throw. Passing over `Unbuildable` hides nothing either, as building it
        // still raises the usual error.
        PlannedTypes.PlanAhead([
            typeof(Built).AssemblyQualifiedName!,
            typeof(Unbuildable).AssemblyQualifiedName!,
            typeof(Open<>).AssemblyQualifiedName!,
            typeof(System.Text.StringBuilder).AssemblyQualifiedName!,
            "No.Such.Type, Nowhere",
            "[[broken",
            "",
        ]);

        Assert.Throws<InjectionException>(() => new Container().Instantiate<Unbuildable>());
    }

    [Fact]
    public void Types_are_found_by_the_names_that_a_start_wrote_down()
    {
        Type[] written =
        [
            typeof(Built),
            typeof(Open<Built>),
            typeof(Open<>),
            typeof(Dictionary<string, Open<Built>[]>),
            typeof(System.Text.StringBuilder),
        ];
        var names = new OwnTypeNames();

        // The names include generics nested in arrays and a framework type, and must lead to the
        // very same `Type` objects.
        Assert.All(written, type => Assert.Same(type, names.Find(type.AssemblyQualifiedName!)));
        // A nested type is written after a plus sign, so this names a class that does not exist in
        // a real assembly.
        Assert.Null(names.Find(typeof(Built).AssemblyQualifiedName!.Replace("+Built", "+Unwritten")));
        Assert.Null(names.Find("No.Such.Type, Nowhere"));
    }

    [Fact]
    public void A_type_is_planned_anew_once_the_plans_are_let_go()
    {
        var container = new Container();
        container.BindInstance("first");
        Assert.Equal("first", container.Instantiate<Marked>().Text);

        PlannedTypes.Forget();
        var other = new Container();
        other.BindInstance("second");

        // The new plan must fill the property from the container now asking, not from the one that
        // was planned for first.
        Assert.Equal("second", other.Instantiate<Marked>().Text);
    }

    [Fact]
    public void Types_built_while_the_plans_are_let_go_on_another_thread_are_built_whole()
    {
        var container = new Container();
        container.BindInstance("text");
        var done = false;
        var forgetting = new Thread(() =>
        {
            // The volatile read makes the loop see the flag that the test's thread sets at the
            // end.
            while (!Volatile.Read(ref done))
                PlannedTypes.Forget();
        });
        forgetting.Start();

        // Many rounds give the other thread chances to drop a plan in mid-build; a plan used
        // half-finished would show as a null text.
        for (var i = 0; i < 2_000; i++)
            Assert.Equal("text", container.Instantiate<Marked>().Text);
        Volatile.Write(ref done, true);
        forgetting.Join();
    }

    public sealed class Built;

    public sealed class Marked
    {
        [Inject]
        public string Text { get; private set; } = null!;
    }

    public sealed class Unnoted;

    public sealed class Open<T>;

    public sealed class Unbuildable
    {
        public Unbuildable(int first) => _ = first;

        public Unbuildable(string second) => _ = second;
    }
}
