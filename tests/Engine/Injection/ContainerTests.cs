/*
 * Exercises the injection container: scopes and lookup, binding options, factories, member
 * injection, error messages, validation and the life of a scope. xUnit makes a new instance of the
 * class for each test, so `_root` starts empty every time. The private types at the end are the
 * objects to build, and each is shaped to show one rule. Bindings are often added midway through a
 * test on purpose, since when a dependency is looked up is part of what is checked.
 */
namespace CountingHouse.Tests.Engine.Injection;

public sealed class ContainerTests
{
    private readonly Container _root = new();

    [Fact]
    public void The_nearest_binding_wins_but_dependencies_come_from_the_binding_scope()
    {
        _root.BindInstance("root");
        _root.Bind<Named>().AsInterfacesAndSelf();
        var child = _root.CreateChild().CreateChild();
        child.BindInstance("child");

        Assert.Equal("child", child.Resolve<string>());
        // `Named` is bound in the root, so its string comes from the root too, even when a
        // grandchild asks for it.
        Assert.Equal("root", child.Resolve<INamed>().Name);
        Assert.Same(_root.Resolve<Named>(), child.Resolve<INamed>());
        Assert.Same(child, child.Resolve<Container>());
    }

    [Fact]
    public void A_copied_binding_gives_each_scope_its_own_object()
    {
        _root.BindInstance("root");
        _root.Bind<INamed, Named>().CopyIntoSubScopes();
        var grandchild = _root.CreateChild().CreateChild();
        grandchild.BindInstance("low");

        Assert.Equal("root", _root.Resolve<INamed>().Name);
        // The copied binding looks up its string from the grandchild, so this object differs from
        // the root's.
        Assert.Equal("low", grandchild.Resolve<INamed>().Name);
        // Only the interface was bound; the concrete type is not bound along with it.
        Assert.Null(_root.TryResolve<Named>());
    }

    [Fact]
    public void Identifiers_conditions_lists_and_optionals_pick_the_right_bindings()
    {
        _root.Bind<INamed, Named>().WithArguments("a");
        var child = _root.CreateChild();
        child.Bind<INamed, Named>().WithArguments("b").Transient();
        child.Bind<INamed, Named>().WithArguments("mine").OnlyFor<Picky>();
        child.Bind<INamed, Named>().WithArguments("seven").WithId(7);

        var picky = child.Instantiate<Picky>();

        // The conditional binding beats the plain one for `Picky`, the identifier picks the
        // seventh, and the unbound count keeps its default of 3.
        Assert.Equal(("mine", "seven", 3), (picky.Plain.Name, picky.Seven.Name, picky.Count));
        Assert.Empty(picky.None);
        // The nearest scope comes first, and bindings with a condition or an identifier are left
        // out of a general request.
        Assert.Equal(["b", "a"], child.ResolveAll<INamed>().Select(named => named.Name));
        Assert.NotSame(child.Resolve<INamed>(), child.Resolve<INamed>());
        child.BindInstance("late");
        // The string was bound after `Picky` was built, so the lazy value is looked up when it is
        // read.
        Assert.Equal("late", picky.Later.Value);
    }

    [Fact]
    public void Lists_of_a_value_type_are_made_only_once_allowed()
    {
        _root.BindInstance(DayOfWeek.Friday);
        _root.BindInstance(DayOfWeek.Monday);

        var refusal = Assert.Throws<InjectionException>(() => _root.Instantiate<Week>());
        Assert.Contains("AllowListsOf<DayOfWeek>", refusal.Message);

        // This call is static and reaches beyond `_root`, so the refusal has to be checked before
        // it.
        Container.AllowListsOf<DayOfWeek>();
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Monday], _root.Instantiate<Week>().Days);
        var child = _root.CreateChild();
        child.BindInstance(DayOfWeek.Sunday);
        Assert.Equal(DayOfWeek.Sunday, child.Instantiate<Later>().Day.Value);
    }

    [Fact]
    public void Factories_match_arguments_by_type_then_order_and_resolve_the_rest_at_each_call()
    {
        _root.Bind<Desk.Factory>();
        var factory = _root.Resolve<Desk.Factory>();
        // Bound after the factory was resolved, which works because the factory looks up what it
        // lacks at each call.
        _root.Bind<INamed, Named>().WithArguments("bound later");

        var desk = factory.Create(1, null, 2, "second");

        Assert.Equal(
            (null, "second", 1, 2, "bound later"),
            (desk.First, desk.Second, desk.Low, desk.High, desk.Named.Name)
        );
    }

    [Fact]
    public void Members_are_injected_base_first_and_may_point_at_each_other()
    {
        _root.BindInstance("field");
        _root.Bind<Derived>();
        _root.Bind<Partner>();

        var derived = _root.Resolve<Derived>();

        // The base field is set before `Prepare` runs, and the overridden method runs once, not
        // once per class. `Inject` is called for its name alone, without an attribute.
        Assert.Equal(["base field", "override", "derived"], derived.Calls);
        // This loop can be closed because `Derived` exists before its members are filled. `Hen`
        // and `Egg` need each other in their constructors and fail instead.
        Assert.Same(derived, derived.Partner.Other);
    }

    [Fact]
    public void Open_generics_are_closed_once_for_each_type()
    {
        _root.Bind(typeof(Box<>)).AsInterfacesAndSelf();

        // The class and its interface share one object for the same type argument.
        Assert.Same(_root.Resolve<Box<Egg>>(), _root.Resolve<IBox<Egg>>());
        Assert.IsType<Box<string>>(_root.Resolve<IBox<string>>());
        Assert.Contains("Int32", Assert.Throws<InjectionException>(() => _root.Resolve<IBox<int>>()).Message);
    }

    [Fact]
    public void Failures_name_the_whole_chain()
    {
        static string Failure(Action act) =>
            Assert.Throws<InjectionException>(act).Message.Replace("ContainerTests.", "");
        _root.Bind<Hen>();
        _root.Bind<Egg>();
        _root.Bind<INamed, Named>();

        Assert.Equal("Hen depends on itself, asked for by Hen -> Egg.", Failure(() => _root.Resolve<Hen>()));
        Assert.Equal(
            "Nothing is bound as String in scope root or above, asked for by Picky -> Named.",
            Failure(() => _root.Instantiate<Picky>())
        );
        Assert.Contains("takes no further argument of type Int32", Failure(() => _root.Instantiate<Named>("a", 1)));
        // The second binding makes `INamed` ambiguous, so it must come after the check that
        // expects a missing string.
        _root.Bind<INamed, Named>();
        Assert.EndsWith(
            "both Named and Named in scope root, asked for by Picky.",
            Failure(() => _root.Instantiate<Picky>())
        );
    }

    [Fact]
    public void Validation_looks_into_factories_that_nothing_has_called()
    {
        _root.Bind<Desk.Factory>();
        // The arguments of `Create` count as supplied; the missing `INamed` is the sole complaint.
        Assert.Contains("INamed", Assert.Single(_root.Validate()));

        _root.Bind<INamed, Named>().WithArguments("a");
        Assert.Empty(_root.Validate());
    }

    [Fact]
    public void A_scope_creates_then_initialises_in_order_and_disposes_only_what_is_bound_as_disposable()
    {
        List<string> log = [];
        _root.BindInstance(log);
        // Bound first but ordered at 100, to show that the order number outranks the order of
        // binding.
        _root.Bind<Step>().AsInterfaces().WithArguments("late").InOrder(100);
        _root.Bind<Step>().AsInterfaces().WithArguments("a");
        _root.Bind<Step>().AsInterfaces().WithArguments("broken");
        _root.Bind<Step>().WithArguments("eager").NonLazy();
        // Nothing resolves this one, and disposal must not create it just to dispose of it: its
        // name is absent from the log.
        _root.Bind<IDisposable, Step>().WithArguments("never asked for");
        var runner = new ScopeRunner(_root);

        runner.CreateNonLazy();
        runner.Initialize();
        Assert.Throws<AggregateException>(runner.Dispose);
        // A second disposal does nothing, so no end is logged twice.
        runner.Dispose();

        Assert.Equal(
            "new eager, new a, new broken, new late, init a, init broken, init late, end late, end a",
            string.Join(", ", log)
        );
    }

    private interface INamed
    {
        string Name { get; }
    }

    private interface IBox<T>;

    private sealed class Box<T> : IBox<T>;

    private sealed record Named(string Name) : INamed;

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed record Picky(
        INamed Plain,
        [Inject(Id = 7)] INamed Seven,
        List<Hen> None,
        Lazy<string> Later,
        int Count = 3
    );

    private sealed record Week(IReadOnlyList<DayOfWeek> Days);

    private sealed record Later(Lazy<DayOfWeek> Day);

    private sealed record Desk(string? First, INamed Named, int Low, string Second, int High)
    {
        public sealed class Factory : CustomFactory<int, string?, int, string, Desk, Desk>;
    }

    private abstract class Base
    {
        [Inject]
        private readonly string _text = null!;

        public List<string> Calls { get; } = [];

        [Inject]
        protected virtual void Prepare() => Calls.Add($"base {_text}");
    }

    private sealed class Derived : Base
    {
        [Inject]
        public Partner Partner { get; private set; } = null!;

        public void Inject() => Calls.Add("derived");

        protected override void Prepare()
        {
            base.Prepare();
            Calls.Add("override");
        }
    }

    private sealed record Partner(Derived Other);

    private sealed class Step : IInitializable, IDisposable
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Step(List<string> log, string name)
        {
            (_log, _name) = (log, name);
            log.Add($"new {name}");
        }

        public void Initialize() => _log.Add($"init {_name}");

        /// <summary>
        /// The throw happens before `Add` is called, so the broken step leaves no end in the log.
        /// </summary>
        public void Dispose() => _log.Add(_name == "broken" ? throw new IOException() : $"end {_name}");
    }
}
