using CountingHouse.App.Saving.Files;

namespace CountingHouse.Game.Saving;

/// <summary>The game keeps its files in the default places.</summary>
public sealed class SavegamePathProvider(IPlatform platform) : DefaultSavegamePathProvider(platform);
