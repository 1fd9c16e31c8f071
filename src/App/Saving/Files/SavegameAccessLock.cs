namespace CountingHouse.App.Saving.Files;

/// <summary>Held by whoever reads or writes the main file.</summary>
public sealed class SavegameAccessLock;
