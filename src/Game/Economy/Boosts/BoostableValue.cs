/*
 * Multiplies a base value by its boosts and also offers the total as a whole number. The
 * constructor without a base value uses 1, which makes TotalValue equal to the total factor.
 */
namespace CountingHouse.Game.Economy.Boosts;

public sealed class BoostableValue : AbstractBoostableValue
{
    /// <summary>
    /// Notifies whenever TotalValue does, even if the whole number stays the same. Halves move away
    /// from zero: 2.5 becomes 3, where the default rounding of Math.Round would give 2.
    /// </summary>
    private readonly ReactiveProperty<int> _roundedTotalValue = new();

    public BoostableValue(IBoostsCombinationStrategy strategy, params IEnumerable<IBoostFactorProvider> providers)
        : this(1, strategy, providers) { }

    public BoostableValue(
        double baseValue,
        IBoostsCombinationStrategy strategy,
        params IEnumerable<IBoostFactorProvider> providers
    )
        : base(baseValue, strategy, providers, (value, factor) => value * factor) =>
        TotalValue
            .Subscribe(total =>
                _roundedTotalValue.SetValueAndForceNotify((int)Math.Round(total, MidpointRounding.AwayFromZero))
            )
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<int> RoundedTotalValue => _roundedTotalValue;
}
