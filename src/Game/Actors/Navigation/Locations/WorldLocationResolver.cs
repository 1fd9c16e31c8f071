/*
 * Groups world points by region and location, and picks one of a group at random. Points register
 * themselves first; TryGet then finds the group and returns false if nothing was registered for
 * that pair.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation.Locations;

public interface IWorldLocationRegistrar
{
    void Register(IWorldPoint point);
}

public interface IWorldLocationResolver
{
    /// <summary>One of the region's points of that location, at random.</summary>
    bool TryGet(RegionId region, WorldLocation location, [NotNullWhen(true)] out IWorldLocationModel? model);
}

public sealed class WorldLocationResolver(WorldLocationModel.Factory factory, IPlatform platform)
    : IWorldLocationRegistrar,
        IWorldLocationResolver
{
    private readonly Dictionary<(RegionId, WorldLocation), List<IWorldLocationModel>> _points = [];

    public void Register(IWorldPoint point)
    {
        // Region and location are read now to choose the group, so a later change would not
        // regroup the point.
        if (!_points.TryGetValue((point.Region, point.Location), out var models))
            _points[(point.Region, point.Location)] = models = [];
        models.Add(factory.Create(point));
    }

    public bool TryGet(RegionId region, WorldLocation location, [NotNullWhen(true)] out IWorldLocationModel? model)
    {
        // A group is made only when a point is to be added, so the random index has something to
        // pick from.
        model = _points.TryGetValue((region, location), out var models)
            ? models[platform.Random.Next(models.Count)]
            : null;
        return model is not null;
    }
}
