namespace CountingHouse.Game.Economy.Items;

/// <summary>An entry of the catalogue. Items of one kind differ by subtype.</summary>
public sealed record GameItem(int Id, GameItemType GameItemType, int SubType);
