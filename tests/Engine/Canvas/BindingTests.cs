/*
 * Checks that bindings between observable sources and controls start and end with the widget that
 * carries them. Tests wrap a source in Watched, which counts open subscriptions, so they can show
 * that a binding has let go and not merely stopped changing the control. The usual path is to
 * bind, attach to a widget, change the source, then destroy the widget and look at the count.
 */
namespace CountingHouse.Tests.Engine.Canvas;

public sealed class BindingTests
{
    [Fact]
    public void A_control_bound_in_its_template_shows_its_source_from_attachment_until_it_is_destroyed()
    {
        using var rig = new EngineRig();
        var property = new ReactiveProperty<string>("one");
        var source = new Watched<string>(property);
        var label = new Label().Shows(source);
        Assert.Equal("", label.Text);

        var node = new Widget().With(label);
        Assert.Equal("one", label.Text);
        property.Value = "two";
        Assert.Equal("two", label.Text);

        node.Destroy();
        property.Value = "three";
        Assert.Equal("two", label.Text);
        Assert.Equal(0, source.Live);
    }

    [Fact]
    public void A_bound_value_follows_only_its_latest_source_and_only_while_shown()
    {
        using var rig = new EngineRig();
        var (one, ten) = (new ReactiveProperty<int>(1), new ReactiveProperty<int>(10));
        var (first, second) = (new Watched<int>(one), new Watched<int>(ten));
        var bound = new Bound<int>();
        bound.From(first);
        // Naming a source opens no subscription; that waits until something subscribes to the
        // bound value.
        Assert.Equal(0, first.Live);

        var node = new Widget();
        var seen = new List<int>();
        node.Lifetime().Add(bound.Subscribe(seen.Add));
        one.Value = 2;
        // Switching delivers the new source's current value, 10, at once and drops the first, so
        // the 3 set next is not seen.
        bound.From(second);
        one.Value = 3;
        ten.Value = 11;
        // A fixed value also replaces the source, which is why both counts are zero below.
        bound.Is(99);

        Assert.Equal([1, 2, 10, 11, 99], seen);
        Assert.Equal((0, 0), (first.Live, second.Live));
        // The subscriber is still there, so this source is subscribed immediately. Destroying the
        // node then ends it through the node's lifetime.
        bound.From(first);
        Assert.Equal(1, first.Live);
        node.Destroy();
        Assert.Equal(0, first.Live);
    }

    [Fact]
    public void Flags_follow_their_source()
    {
        using var rig = new EngineRig();
        var shown = new ReactiveProperty<bool>(false);
        var node = new Widget().ActiveWhile(shown);
        var image = new Image();
        // Attaching the image starts the binding, and the mapped null clears the sprite while the
        // flag is false.
        new Widget().With(image.Shows(shown.Select(on => on ? Sprite.Named("star") : null)));

        Assert.False(node.IsActive);
        Assert.Null(image.Sprite);
        shown.Value = true;
        Assert.True(node.IsActive);
        Assert.NotNull(image.Sprite);
    }

    [Fact]
    public void A_control_hides_its_node_once_it_has_one_and_stops_with_it()
    {
        using var rig = new EngineRig();
        var shown = new ReactiveProperty<bool>(false);
        var source = new Watched<bool>(shown);
        var label = new Label();
        // The label has no node to hide yet, so the binding has to wait for With.
        label.ActiveWhile(source);
        Assert.Equal(0, source.Live);

        var node = new Widget().With(label);
        Assert.False(node.IsActive);
        shown.Value = true;
        Assert.True(node.IsActive);

        node.Destroy();
        Assert.Equal(0, source.Live);
    }
}

internal sealed class Watched<T>(IObservable<T> inner) : IObservable<T>
{
    public int Live { get; private set; }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // Counted before the inner subscription, so the count already includes an observer that
        // receives a value during Subscribe.
        Live++;
        var subscription = inner.Subscribe(observer);
        return Disposable.Create(() =>
        {
            Live--;
            subscription.Dispose();
        });
    }
}
