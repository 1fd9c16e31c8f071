namespace CountingHouse.Game.Actors.Figures.Looks;

public enum Hairdo
{
    Short,
    Quiff,
    Bob,
    Long,
    Bun,
    Ponytail,
    Curls,
    Balding,
}

/// <summary>A face, and the hair round it.</summary>
public readonly record struct Face(Paint Skin, Paint Hair, Hairdo Hairdo)
{
    private static readonly Paint[] Skins = [0xFFD3AC, 0xC68A5B, 0xF7C59B, 0xA56C45, 0xE5AE7E];
    private static readonly Paint[] FairHair = [0x7A4A2B, 0xF0C250, 0xC9602F, 0x453E55];
    private static readonly Paint[] DarkHair = [0x3A3548, 0x5E3B24];

    public bool HasLongHair => Hairdo is Hairdo.Bob or Hairdo.Long or Hairdo.Bun or Hairdo.Ponytail;

    /// <summary>Consecutive numbers differ in skin and alternate between short and long hair.</summary>
    public static Face Numbered(int number)
    {
        var chance = new Scatter(number);
        var skin = number % Skins.Length;
        var hairdo =
            number % 2 == 0
                ? chance.Pick(Hairdo.Short, Hairdo.Quiff, Hairdo.Quiff, Hairdo.Curls)
                : chance.Pick(Hairdo.Bob, Hairdo.Long, Hairdo.Bun, Hairdo.Ponytail);
        return new Face(Skins[skin].Glowing(0.42f), chance.Pick<Paint>(skin % 2 == 0 ? FairHair : DarkHair), hairdo);
    }
}

/// <summary>Everything that a person's model is made from.</summary>
public sealed record Appearance(Face Face, Paint Top, Paint Trousers)
{
    public Paint? Sleeves { get; init; }

    public Paint Shoes { get; init; } = 0x33304A;

    /// <summary>A skirt or the tails of a coat.</summary>
    public Paint? Skirt { get; init; }

    /// <summary>Widens the body and what is worn on it.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Modelled round the centre of the head. Hair that would stick through it is flattened.</summary>
    public Action<MeshBuilder>? Hat { get; init; }

    /// <summary>Modelled round the centre of the head.</summary>
    public Action<MeshBuilder>? OnFace { get; init; }

    /// <summary>Modelled from the ground.</summary>
    public Action<MeshBuilder>? OnBody { get; init; }

    /// <summary>Modelled round the left hand; the right one is kept free for cash.</summary>
    public Action<MeshBuilder>? InHand { get; init; }
}
