/*
 * Builds one quest model for each saved slot, once, in the constructor; the list keeps its members
 * and order from then on.
 */
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests;

public interface IQuestCollectionModel
{
    IReadOnlyList<IQuestModel> ActiveQuestModels { get; }
}

public sealed class QuestCollectionModel : IQuestCollectionModel
{
    public QuestCollectionModel(QuestModel.Factory slots, IQuestPersistence persistence, IGameWorldModel world)
    {
        // Must precede the models, which are built on the saved slots as they stand.
        if (persistence.ActiveStageId != world.Stage)
            persistence.Reset(world.Stage);
        ActiveQuestModels = [.. persistence.ActiveQuests.Select(slots.Create)];
    }

    public IReadOnlyList<IQuestModel> ActiveQuestModels { get; }
}
