using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Banks.Plans;

public enum District
{
    Town,
    City,
    Metropolis,
}

/// <summary>The paints of a bank's building and of the streets round it.</summary>
public sealed record BankLook(District District, BankPalette Palette)
{
    public required Paint Wall { get; init; }

    /// <summary>The lower part of the walls.</summary>
    public required Paint Wainscot { get; init; }

    /// <summary>Copings, frames and pilasters.</summary>
    public required Paint Trim { get; init; }

    public required Paint Carpet { get; init; }

    public required float WallHeight { get; init; }

    public required IReadOnlyDictionary<AreaId, (Paint Even, Paint Odd)> Floors { get; init; }

    public required Paint Grass { get; init; }

    public required Paint Pavement { get; init; }

    public required Paint Road { get; init; }

    public required Paint[] Foliage { get; init; }

    public required Paint[] Facades { get; init; }

    public required Paint[] Roofs { get; init; }
}
