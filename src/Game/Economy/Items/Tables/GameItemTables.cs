namespace CountingHouse.Game.Economy.Items.Tables;

public sealed record GameItemsEntity(IReadOnlyList<GameItemsEntity.Param> Params)
{
    public sealed record Param(int Id, GameItemType GameItemType, int SubType);
}

public sealed record GameItemTypeDefinitionsEntity(IReadOnlyList<GameItemTypeDefinitionsEntity.Param> Params)
{
    /// <param name="IsConsumable">Turned into other items when granted, so never counted as owned.</param>
    public sealed record Param(GameItemType GameItemType, bool IsConsumable, bool IsCurrency);
}

public sealed record GameItemWeightsEntity(IReadOnlyList<GameItemWeightsEntity.Param> Params)
{
    /// <param name="Weight">Rewards of lower weight are shown first.</param>
    public sealed record Param(GameItemType GameItemType, int Weight);
}
