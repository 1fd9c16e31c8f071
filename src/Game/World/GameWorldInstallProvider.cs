namespace CountingHouse.Game.World;

public interface IGameWorldInstallProvider
{
    /// <summary>The bank that the savegame was in when it was loaded.</summary>
    StageId Stage { get; }
}

public sealed record GameWorldInstallProvider(StageId Stage) : IGameWorldInstallProvider;
