/*
 * Creates one model for each assignment area in the manager data, and offers them both as a list
 * in the data's order and by area.
 */
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Assignment;

public interface IManagerAssignmentAreaCollectionModel
{
    IReadOnlyList<IManagerAssignmentAreaModel> AreaModels { get; }

    IManagerAssignmentAreaModel GetAreaAssignmentModel(ManagerAssignmentArea area);
}

public sealed class ManagerAssignmentAreaCollectionModel : IManagerAssignmentAreaCollectionModel
{
    private readonly Dictionary<ManagerAssignmentArea, IManagerAssignmentAreaModel> _byArea;

    public ManagerAssignmentAreaCollectionModel(ManagerAssignmentAreaModel.Factory factory, IManagerData data)
    {
        AreaModels = [.. data.AssignmentAreas.Select(factory.Create)];
        // Throws if the data lists an area twice.
        _byArea = AreaModels.ToDictionary(model => model.Area);
    }

    public IReadOnlyList<IManagerAssignmentAreaModel> AreaModels { get; }

    /// <summary>
    /// Throws for an area that the data does not list, None included unless listed.
    /// </summary>
    public IManagerAssignmentAreaModel GetAreaAssignmentModel(ManagerAssignmentArea area) => _byArea[area];
}
