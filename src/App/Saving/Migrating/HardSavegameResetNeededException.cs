namespace CountingHouse.App.Saving.Migrating;

/// <summary>Thrown by a step that cannot carry a savegame over; a new game takes its place.</summary>
public sealed class HardSavegameResetNeededException : Exception;
