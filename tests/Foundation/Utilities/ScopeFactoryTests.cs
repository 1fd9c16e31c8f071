/*
 * Checks that a template factory passes its arguments on to the view it builds, and that the
 * project's own lazy value retries after a failure.
 */
using OurLazy = CountingHouse.Foundation.Utilities.Laziness.Lazy<int>;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class ScopeFactoryTests
{
    [Fact]
    public void A_template_factory_with_arguments_hands_them_to_the_view_it_builds()
    {
        using var rig = new EngineRig();
        var container = new Container();
        container.BindTemplateFactory<string, int, Sign, Sign.Factory>();

        // The view comes from the function; its Inject method is then given "Vault" and 3.
        var sign = container.Resolve<Sign.Factory>().Create(() => new Widget().AddComponent(new Sign()), "Vault", 3);

        Assert.Equal(("Vault", 3), (sign.Text, sign.Size));
    }

    [Fact]
    public void A_lazy_value_is_made_once_and_a_failed_making_is_tried_again()
    {
        var calls = 0;
        // The first call throws and is not remembered; the second makes 2 * 10 = 20, which the
        // later read reuses, leaving calls at 2.
        var lazy = new OurLazy(() => ++calls == 1 ? throw new InvalidOperationException() : calls * 10);

        Assert.Throws<InvalidOperationException>(() => _ = lazy.Value);
        Assert.Equal((20, 20, 2), (lazy.Initialize(), lazy.Value, calls));
    }

    private sealed class Sign : Component
    {
        public string Text { get; private set; } = "";
        public int Size { get; private set; }

        [Inject]
        public void Inject(string text, int size) => (Text, Size) = (text, size);

        public sealed class Factory : TemplateFactory<string, int, Sign>;
    }
}
