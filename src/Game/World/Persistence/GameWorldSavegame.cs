using Newtonsoft.Json;

namespace CountingHouse.Game.World.Persistence;

public sealed class GameWorldSavegame
{
    // Defaulting it would throw away the record of any later bank.
    [JsonRequired]
    public StageId CurrentStage;

    public StageSavegame StageSavegame = new();
}
