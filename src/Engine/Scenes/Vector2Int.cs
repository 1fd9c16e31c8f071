/*
 * Pairs two whole numbers as a value compared by its contents.
 */
namespace CountingHouse.Engine.Scenes;

public readonly record struct Vector2Int(int X, int Y);
