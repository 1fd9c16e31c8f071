/*
 * Follows one pooled view through two owners, to show that disposing an owner takes back only a
 * view it still holds.
 */
namespace CountingHouse.Tests.App.Panels;

public sealed class ViewPoolTests
{
    [Fact]
    public void An_owner_returns_its_view_once_and_never_one_that_serves_another()
    {
        using var rig = new EngineRig();
        var container = new Container();
        container.BindViewPool(() => new Widget().AddComponent(new Item()), initialSize: 1);
        var pool = container.Resolve<IViewPool<Item>>();
        CompositeDisposer first = new(),
            second = new();

        var item = pool.Spawn(first);
        pool.Despawn(item);
        Assert.Same(item, pool.Spawn(second, rig.Root));
        // The first owner gave the item back by hand, so its end must not take it from the second.
        first.Dispose();
        Assert.True(pool.IsSpawned(item));

        second.Dispose();
        pool.DespawnIfSpawned(item);
        // Two rounds only: the second owner's disposal already returned the item, so
        // DespawnIfSpawned did nothing.
        Assert.Equal("reset despawn reset despawn ", item.History);
        Assert.Equal(("ItemPool", false), (item.Node.Parent!.Name, item.Node.IsActive));
    }

    private sealed class Item : Component, IPooledView, IDespawnedView
    {
        public string History { get; private set; } = "";

        public void ResetView() => History += "reset ";

        public void DespawnView() => History += "despawn ";
    }
}
