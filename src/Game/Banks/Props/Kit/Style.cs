/*
 * Turns a rank and a bank's palette into the paints and flags that the furniture models read. Of
 * fixes the four materials when the style is made, while flags, fabric and casing are worked out
 * from Rank and Palette on each read. Changing Rank in a with-expression would therefore move the
 * flags but leave the materials as they were.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

/// <summary>What furniture is made of at one rank in one bank.</summary>
/// <param name="Inlay">The panels set into the body.</param>
/// <param name="Trim">Legs, frames, handles and edges.</param>
public sealed record Style(int Rank, BankPalette Palette, Paint Body, Paint Top, Paint Inlay, Paint Trim)
{
    public bool IsPlywood => Rank == 1;
    /// <summary>
    /// Also true at gold ranks, so code that treats the two differently has to test IsGold first.
    /// </summary>
    public bool IsMarble => Rank >= 6;
    public bool IsGold => Rank >= 8;

    public Paint Primary => Palette.Primary;
    public Paint Deep => Palette.Deep;
    public Paint Accent => Palette.Accent;

    /// <summary>
    /// The beige fades as rank rises: a mix of 0.6 at rank 1, 0.3 at rank 2, then the pure palette
    /// colour.
    /// </summary>
    public Paint Fabric => Rank <= 2 ? Palette.Fabric.Mix(Beige, 0.6f / Rank) : Palette.Fabric;

    /// <summary>The shell of a machine.</summary>
    public Paint Casing =>
        Rank switch
        {
            <= 3 => Beige,
            <= 5 => Chrome,
            6 => Marble,
            7 => Deep,
            _ => Gold,
        };

    /// <summary>
    /// The paints follow the rank in the order body, top, inlay, trim. Ranks start at 1, and the
    /// last arm takes 8 and above.
    /// </summary>
    public static Style Of(int rank, BankPalette bank) =>
        rank switch
        {
            1 => new(rank, bank, 0xD6A560, 0xE8C07E, 0xA2733A, 0x9A6F3C),
            2 => new(rank, bank, 0xC27A3E, 0xDB9650, 0x9E5C2C, 0x7F4A26),
            3 => new(rank, bank, 0x8A4B28, 0xB86F3A, bank.Primary, Brass),
            4 => new(rank, bank, Paint.Of(0xA5B7CB).Glossy(0.5f), 0xC3D3E6, bank.Primary, Slate),
            5 => new(rank, bank, bank.Primary.Glossy(0.5f), Slate.Glossy(0.3f), White, Chrome),
            6 => new(rank, bank, Marble, Marble, bank.Primary.Lighter(0.15f), Brass),
            7 => new(rank, bank, bank.Deep.Glossy(0.4f), bank.Deep.Lighter(0.06f), Marble, Gold),
            _ => new(rank, bank, Gold.Mix(Orange, 0.14f), Marble, bank.Deep, Gold.Lighter(0.15f)),
        };
}
