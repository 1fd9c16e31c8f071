/*
 * Maps an effect type to the inline sprite that stands for it in text. The Color overload converts
 * its argument to a hex code and calls the string overload, which picks the sprite.
 */
using static CountingHouse.Game.CoreLoop.Effects.ComponentEffectType;

namespace CountingHouse.Game.CoreLoop.Effects;

public static class ComponentEffectTypeExtensions
{
    public static string ToIcon(this ComponentEffectType type, Color color) => type.ToIcon(color.ToHexCode());

    /// <summary>
    /// Several types share the cash bill. A value outside the enum throws, so a new type needs its
    /// own arm here.
    /// </summary>
    public static string ToIcon(this ComponentEffectType type, string? color = null) =>
        InLineSprite.GetInLineSprite(
            type switch
            {
                Speed => InLineSprite.Name.Speedometer,
                Time => InLineSprite.Name.CustomersPerSecond,
                FlatCashValue => InLineSprite.Name.CustomerPayout,
                Capacity => InLineSprite.Name.Capacity,
                MarketingCallSpeed or Cash or CashPerSecond or CustomerBaseValueFactor => InLineSprite
                    .Name
                    .MonochromeCashBill,
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
            },
            color
        );
}
