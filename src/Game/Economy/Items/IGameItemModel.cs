namespace CountingHouse.Game.Economy.Items;

/// <summary>Something the player owns. Its amount is always a number within its range.</summary>
public interface IGameItemModel : ITogglableFeature
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }
    double MinAmount { get; }
    double MaxAmount { get; }
    bool HasMaxAmount { get; }
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }
    IReadOnlyReactiveProperty<double> Amount { get; }

    /// <summary>False while the item is switched off.</summary>
    IReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
    IReadOnlyReactiveProperty<bool> HasAny { get; }

    /// <summary>Clamps the result. NaN is logged and changes nothing.</summary>
    void AddAmount(double amount);

    /// <summary>Refuses a result outside the range.</summary>
    bool TryAddAmount(double amount);

    /// <inheritdoc cref="AddAmount"/>
    void DeductAmount(double amount);

    /// <inheritdoc cref="TryAddAmount"/>
    bool TryDeductAmount(double amount);
}

public interface IDebugGameItemModel
{
    void Reset();
    void SetAmount(double amount);
}
