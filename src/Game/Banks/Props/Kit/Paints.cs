/*
 * Names the colours that props share in every bank, as static fields set once when the class is
 * initialised. Plain ones are a hex number that converts to a Paint, while glossy, glowing or
 * faded ones chain modifiers. Assorted serves props that want variety: it takes the remainder of a
 * running number over Brights, so the same number gives the same colour.
 */
namespace CountingHouse.Game.Banks.Props.Kit;

/// <summary>The colours that are the same in every bank.</summary>
public static class Paints
{
    public static readonly Paint White = 0xFFFDF6;
    public static readonly Paint Cream = 0xF6E7C6;
    public static readonly Paint Ink = 0x262F4A;
    public static readonly Paint Slate = 0x55648A;
    public static readonly Paint Beige = 0xDDD5BE;
    public static readonly Paint Cardboard = 0xCE9F63;
    public static readonly Paint Wood = 0x9A6035;
    public static readonly Paint Clay = 0xDB7350;
    public static readonly Paint Leaf = 0x4CB85A;
    public static readonly Paint Red = 0xEC5145;
    public static readonly Paint Pink = 0xFF93B5;
    public static readonly Paint Orange = 0xFF9A3D;
    public static readonly Paint Yellow = 0xFFD84D;
    public static readonly Paint Blue = 0x4A9BE8;
    public static readonly Paint Chrome = Paint.Of(0xCBD8E6).Glossy();
    public static readonly Paint Brass = Paint.Of(0xDFAE52).Glossy(0.7f);
    public static readonly Paint Gold = Paint.Of(0xF9B825).Glossy().Glowing(0.35f);
    public static readonly Paint Marble = Paint.Of(0xFBF6EE).Glossy(0.3f).Glowing(0.25f);
    public static readonly Paint Glass = Paint.Of(0xB5E8FF).Glowing(0.6f).Faded(0.38f);
    public static readonly Paint Water = Paint.Of(0x55C8F2).Glowing(0.6f);
    public static readonly Paint Display = Paint.Of(0xA6E3FF).Glowing();
    public static readonly Paint Night = Paint.Of(0x1C3566).Glowing();
    public static readonly Paint Neon = Paint.Of(0x6FF3FF).Glowing();
    public static readonly Paint Go = Paint.Of(0x5BF08A).Glowing();
    public static readonly Paint Alarm = Paint.Of(0xFF4A4A).Glowing();
    public static readonly Paint Lamplight = Paint.Of(0xFFF6A6).Glowing(0.75f);

    /// <summary>
    /// Must stay below the paints it lists: static fields are initialised in textual order, so
    /// higher up it would collect unset values. The last and first entries differ, which keeps
    /// neighbours apart at the wrap: Assorted(6) is White and Assorted(7) is Red. The number must
    /// not be negative, or the index would be too.
    /// </summary>
    private static readonly Paint[] Brights = [Red, Yellow, Blue, Leaf, Pink, Orange, White];

    /// <summary>Neighbouring numbers never get the same colour: for books, flowers and sweets.</summary>
    public static Paint Assorted(int number) => Brights[number % Brights.Length];
}
