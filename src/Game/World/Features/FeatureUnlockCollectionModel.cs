/*
 * Builds one unlock model for each persisted record and indexes the models by feature, and by
 * feature with sub type. A feature with a single record is served by that record's model, one with
 * several by an aggregation that can be read but not set. The indexes are filled in the
 * constructor and not changed afterwards.
 */
namespace CountingHouse.Game.World.Features;

public interface IFeature
{
    FeatureId Feature { get; }
    int SubType { get; }
}

public interface IFeatureUnlockCollectionModel
{
    /// <summary>One for each record.</summary>
    IReadOnlyList<IFeatureUnlockModel> All { get; }

    IFeatureUnlockModel this[FeatureId feature] { get; }
    IFeatureUnlockModel this[FeatureId feature, int subType] { get; }

    IEnumerable<IFeatureUnlockModel> OfType(FeatureId feature);
}

public sealed class FeatureUnlockCollectionModel : IFeatureUnlockCollectionModel
{
    private readonly FeatureAdapter[] _records;
    private readonly Dictionary<(FeatureId, int), IFeatureUnlockModel> _bySubType;
    private readonly Dictionary<FeatureId, IFeatureUnlockModel> _byFeature;

    public FeatureUnlockCollectionModel(
        IFeatureUnlockCollectionPersistence persistence,
        FeatureUnlockModel.Factory models,
        FeatureUnlockAggregationModel.Factory aggregations
    )
    {
        _records =
        [
            .. persistence.All.Select(flag => new FeatureAdapter(flag.Feature, flag.SubType, models.Create(flag))),
        ];
        // ToDictionary throws on a duplicate key, so a pair of feature and sub type may occur just
        // once.
        _bySubType = _records.ToDictionary(record => (record.Feature, record.SubType), record => record.Model);
        // Shop records with sub types 0 and 1 share one aggregation; a sole Quests record keeps
        // its own, settable model.
        _byFeature = _records
            .GroupBy(record => record.Feature, record => record.Model)
            .ToDictionary(
                group => group.Key,
                group => group.Count() == 1 ? group.Single() : aggregations.Create([.. group])
            );
        All = [.. _records.Select(record => record.Model)];
    }

    public IReadOnlyList<IFeatureUnlockModel> All { get; }

    public IFeatureUnlockModel this[FeatureId feature] => _byFeature[feature];

    public IFeatureUnlockModel this[FeatureId feature, int subType] => _bySubType[(feature, subType)];

    /// <summary>
    /// Empty for a feature without a record, where the indexers throw.
    /// </summary>
    public IEnumerable<IFeatureUnlockModel> OfType(FeatureId feature) =>
        _records.Where(record => record.Feature == feature).Select(record => record.Model);

    private sealed record FeatureAdapter(FeatureId Feature, int SubType, IFeatureUnlockModel Model) : IFeature;
}
