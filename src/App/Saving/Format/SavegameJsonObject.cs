/*
 * Pairs a savegame's JSON with its version, as the loading steps pass it along.
 */
namespace CountingHouse.App.Saving.Format;

public sealed record SavegameJsonObject(int Version, string JsonString);
