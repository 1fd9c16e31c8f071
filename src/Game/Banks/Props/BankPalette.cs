namespace CountingHouse.Game.Banks.Props;

/// <summary>The house colours of a bank, as its furniture wears them.</summary>
/// <param name="Primary">Fronts, signs and stripes.</param>
/// <param name="Deep">The dark ground on which gold and marble are shown.</param>
/// <param name="Fabric">Upholstery.</param>
/// <param name="Accent">Cushions, telephones and other small bright things.</param>
public sealed record BankPalette(string Name, Paint Primary, Paint Deep, Paint Fabric, Paint Accent)
{
    public static readonly BankPalette Town = new("town", 0x2FA7A0, 0x1D5F66, 0x4A9BE8, 0xF0705A);
    public static readonly BankPalette City = new("city", 0x3F86E0, 0x24365C, 0xF5923E, 0xEE5468);
    public static readonly BankPalette Metropolis = new("metropolis", 0x8667C9, 0x3B2A63, 0xC93F55, 0x3CC4B4);

    public static BankPalette Of(World.StageId stage) =>
        stage switch
        {
            World.StageId.Stage_1 => City,
            World.StageId.Stage_2 => Metropolis,
            _ => Town,
        };
}
