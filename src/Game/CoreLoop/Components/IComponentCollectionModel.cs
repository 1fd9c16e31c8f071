namespace CountingHouse.Game.CoreLoop.Components;

public interface IComponentCollectionModel
{
    IReadOnlyList<IComponentModel> All { get; }
    IComponentModel this[int id] { get; }
    IComponentModel Get(int id);
}

public interface IDebugComponentCollectionModel : IComponentCollectionModel
{
    void ResetAll();
    void MaxAll();

    /// <summary>Brings every component to the level, or as near to it as its table allows.</summary>
    void SetLevelAll(int level);
}
