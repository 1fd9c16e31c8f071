namespace CountingHouse.Game.World.Features;

public interface IFeatureUnlockData
{
    /// <summary>The features whose flag all banks share, in ascending order.</summary>
    IReadOnlyList<FeatureId> GlobalFeatures { get; }
}

public sealed class FeatureUnlockImporter : IFeatureUnlockData
{
    public IReadOnlyList<FeatureId> GlobalFeatures { get; } = Enum.GetValues<FeatureId>();
}
