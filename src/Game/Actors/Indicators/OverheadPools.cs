namespace CountingHouse.Game.Actors.Indicators;

/// <summary>A ring or a bubble. <see cref="Picture"/> is the part that differs from one showing to the next.</summary>
public sealed class OverheadView(Image picture) : Component
{
    public Image Picture => picture;
}

/// <summary>Equal designs share their views.</summary>
public abstract record OverheadDesign
{
    public abstract OverheadView Build();
}

/// <summary>Customers come several times a second, and few of them show a ring or a bubble at once.</summary>
public sealed class OverheadPools(Container container)
{
    private readonly Dictionary<OverheadDesign, ComponentPool<OverheadView>> _pools = [];

    public IPool<OverheadView> For(OverheadDesign design)
    {
        if (!_pools.TryGetValue(design, out var pool))
            _pools[design] = pool = new(container, design.Build);
        return pool;
    }
}
