/*
 * Turns a customer's kind and variant into an Appearance, from which FigureModel.Build makes the
 * mesh. Of first derives a face from both numbers, then picks the kind's clothes, with OneOf
 * choosing colours by variant. Hats, face pieces, body pieces and carried things are stored as
 * delegates that run only when the model is built, each starting from the place that Appearance
 * documents. Nothing here is random from call to call as far as clothes go: the same variant picks
 * the same colours.
 */
using static CountingHouse.Game.Actors.Figures.Looks.Accessories;

namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>The numbers are the customer levels, from the poorest up.</summary>
public enum CustomerKind
{
    /// <summary>
    /// The values are multiplied into the face number in Of, so renumbering a kind changes its
    /// faces. Zero is no kind, and Of throws for it.
    /// </summary>
    Student = 1,
    Builder,
    Baker,
    Pensioner,
    Clerk,
    Doctor,
    Captain,
    Executive,
    /// <summary>
    /// The top and the skirt index equal palettes by the same variant, so they match. The hat has
    /// two colours, which therefore alternate along with the length of hair.
    /// </summary>
    FilmStar,
    /// <summary>
    /// Variants 1 and 4 keep the hair colour of their face and the others turn silver; a moustache
    /// is silver either way.
    /// </summary>
    Tycoon,
    /// <summary>
    /// The sceptre is a Cane raised by 0.3, so that it is held nearer its middle than its top.
    /// </summary>
    Monarch,
    /// <summary>
    /// The hair is forced to Short, which under a hat is just the close shell, so that no bun or
    /// ponytail pokes through the helmet. It also gives the face ears and the darker mouth.
    /// </summary>
    SpaceMagnate,
}

/// <summary>Each kind has an outline of its own, and the richer it is the taller its hat and the more gold it wears.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// Variants run from 0 to 5. Palettes of one, two, three or six colours come out even over
    /// them, and the count must stay at 7 or below, the step between kinds in Of, or neighbouring
    /// kinds would share face numbers.
    /// </summary>
    public const int Variants = 6;

    private static readonly Paint Denim = 0x3E5F9E;
    private static readonly Paint Navy = 0x26365F;
    private static readonly Paint Leather = 0x8A5632;
    private static readonly Paint Silver = 0xE4E6EE;
    private static readonly Paint Red = 0xD9404A;

    /// <summary>
    /// The variant must not be negative, since it becomes an array index. One past the last known
    /// variant still works for the colours, which wrap round. An unknown kind ends in
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static Appearance Of(CustomerKind kind, int variant)
    {
        // A Student gets 7 to 12 and a Builder 14 to 19. Variants 0 and 5 share a skin, as 7 % 5 =
        // 12 % 5 = 2, but one number is odd and the other even, so their hair differs in length.
        var face = Face.Numbered((int)kind * 7 + variant);
        // Read before any kind alters the face. The length of hair alternates with the variant: a
        // Student has long hair at 0, 2 and 4, a Builder at 1, 3 and 5.
        var lady = face.HasLongHair;
        // With three colours, variants 0 and 3 dress alike but differ in length of hair, because
        // three is odd. The delegates below call this later and still see the variant given to Of.
        Paint OneOf(params ReadOnlySpan<Paint> paints) => paints[variant % paints.Length];

        // A Student wears a cap when variant % 3 is 1: variant 1 gets the blue one and variant 4
        // the red, by the remainder of 2.
        return kind switch
        {
            CustomerKind.Student => new(face, OneOf(0xF0705A, 0x4CBB5E, 0x4A9BE8, 0xF48FB8, 0xF5B82E, 0x8667C9), Denim)
            {
                Shoes = White,
                Hat = variant % 3 == 1 ? m => Hats.Cap(m, OneOf(Red, 0x4A9BE8), White) : null,
                OnBody = m => Backpack(m, OneOf(0x2FA7A0, 0xF5B82E, Red)),
            },
            CustomerKind.Builder => new(face, OneOf(0xFF8A2B, 0xFF8A2B, 0xB7DC3C), Denim)
            {
                Sleeves = OneOf(0x5E87C4, 0xC9564A, 0x77839B),
                Shoes = Leather,
                Hat = m => Hats.HardHat(m, 0xFFCB2E),
                OnBody = m => Band(m, 0.62f, 0.08f, 0xF4F8FA),
            },
            CustomerKind.Baker => new(face, 0xFFFAF0, 0x6B7A99)
            {
                Girth = 1.12f,
                Hat = Hats.Toque,
                OnBody = m => Apron(m, OneOf(0xF0705A, 0x4A9BE8, 0xF48FB8)),
                InHand = m => m.Pitch(62).Scale(1, 4.2f, 1).Ball(0.085f, 0xE0A050, 6),
            },
            CustomerKind.Pensioner => new(
                face with
                {
                    Hair = Silver,
                    Hairdo = lady ? Hairdo.Bun : Hairdo.Balding,
                },
                OneOf(0xB78AD6, 0xB9855A, 0x7FAE7A),
                0x7C7488
            )
            {
                // Null makes Trunk leave the skirt out. The new hairdos agree with the earlier
                // answer, as Bun counts as long hair and Balding does not. Top and skirt are
                // picked by one index, so the two lists must stay in step.
                Skirt = lady ? OneOf(0x6F549E, 0x8C4A5A, 0x4F7A70) : (Paint?)null,
                OnFace = m => Glasses(m, Leather),
                OnBody = m => Buttons(m, 0xFFF3D6),
                InHand = m => Cane(m, Leather, Leather),
            },
            CustomerKind.Clerk => new(face, OneOf(0x8B97AE, 0xB89A72, 0x6F93C4), 0x4B566E)
            {
                Hat = lady ? null : m => Hats.Bowler(m, 0x4B566E, Navy),
                OnBody = m => Suit(m, White, OneOf(Red, 0x2FA7A0, 0xF5B82E)),
                InHand = m => Case(m, Leather, Silver),
            },
            CustomerKind.Doctor => new(face, White, 0x4FB8B0)
            {
                Skirt = White,
                Shoes = White,
                Hat = m =>
                    m.OnSkin(0, 44)
                        .Up(0.1f)
                        .Cylinder(0.115f, 0.02f, Silver.Glossy(), 8)
                        .Cylinder(0.04f, 0.03f, Navy, 5),
                OnBody = m => m.Add(b => ShirtFront(b, 0x4FB8B0)).Add(b => Necklace(b, Navy, Silver.Glossy())),
                InHand = m => Case(m, Red, White),
            },
            CustomerKind.Captain => new(face, OneOf(Navy, 0x2F4F96, Navy), White)
            {
                Hat = m => Hats.Peaked(m, White, Gold),
                OnFace = lady ? null : m => Moustache(m, face.Hair),
                OnBody = m =>
                    m.Mirrored(side =>
                    {
                        // Mirroring turns the single row into two, 0.07 either side of the middle.
                        Buttons(side, Gold, 0.07f);
                        // Tilted to slope down with the shoulder. These belong to the trunk, so
                        // they stay put when an arm swings.
                        side.At(0.29f, 0.98f, 0).Roll(-14).Box(0.2f, 0.045f, 0.16f, Gold);
                    }),
            },
            CustomerKind.Executive => new(face, OneOf(0x363A54, 0x523B6B, 0x285063), 0x363A54)
            {
                OnFace = m => Sunglasses(m, Gold),
                OnBody = m => Suit(m, White, Gold),
                InHand = m => Case(m, Silver.Glossy(), Gold),
            },
            CustomerKind.FilmStar => new(face, OneOf(0xE83E8C, 0x9B4DE0, 0xE0304A).Glossy(0.6f), White)
            {
                Skirt = lady ? OneOf(0xE83E8C, 0x9B4DE0, 0xE0304A).Glossy(0.6f) : (Paint?)null,
                Shoes = Gold,
                Hat = m => Hats.Brimmed(m, OneOf(0xFFF0F6, 0xFFFFFF), Gold),
                OnFace = m => Sunglasses(m, 0xFF7FB5),
                OnBody = m => m.Add(b => Collar(b, White, 0.11f)).Add(b => Necklace(b, Gold, Gem)),
            },
            CustomerKind.Tycoon => new(face with { Hair = OneOf(Silver, face.Hair, Silver) }, 0x3C3758, 0x7D7B93)
            {
                // The shirt front, bow tie and band widen with the trunk, since OnBody receives
                // the same scaled builder. Head, arms and legs keep their size.
                Girth = 1.25f,
                Hat = m => Hats.TopHat(m, OneOf(0x3C3758, 0x57337A, 0x28564F), Gold),
                OnFace = lady ? Monocle : m => m.Add(Monocle).Add(head => Moustache(head, Silver)),
                OnBody = m =>
                    m.Add(b => ShirtFront(b, White)).Add(b => BowTie(b, Red)).Add(b => Band(b, 0.5f, 0.12f, Gold)),
                InHand = m => MoneyBag(m, Gold),
            },
            CustomerKind.Monarch => new(face, OneOf(0x7B3FC4, 0x2F5BD0, 0x1E9A78), White)
            {
                Girth = 1.12f,
                Shoes = Gold,
                Skirt = OneOf(0x7B3FC4, 0x2F5BD0, 0x1E9A78),
                Hat = m => Hats.Crown(m, Red),
                OnBody = m =>
                    m.Add(b => Cape(b, Red, White))
                        .Add(b => Collar(b, White, 0.1f))
                        .Add(b => Band(b, 0.54f, 0.09f, Gold)),
                InHand = m => Cane(m.At(-0.06f, 0.3f, 0.04f), Gold, Gem),
            },
            CustomerKind.SpaceMagnate => new(face with { Hairdo = Hairdo.Short }, Gold, Gold)
            {
                // The tanks on the back are placed in the widened space too, so 0.32 behind the
                // middle becomes 0.368.
                Girth = 1.15f,
                Shoes = White,
                Hat = m => Hats.Helmet(m, White),
                OnBody = m =>
                    m.Add(b => Necklace(b, White, Gem))
                        .Add(b => Band(b, 0.48f, 0.09f, OneOf(White, 0x8667C9, Red)))
                        .Mirrored(side =>
                            side.At(0.14f, 0.42f, -0.32f)
                                .Lathe(White.Glossy(), 6, (0.13f, 0), (0.13f, 0.42f), (0, 0.58f))
                        ),
                InHand = m =>
                    m.At(-0.03f, -0.2f, 0)
                        .Faceted()
                        .Lathe(Gem, 6, (0, -0.2f), (0.2f, 0.05f), (0.12f, 0.14f), (0, 0.14f)),
            },
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }
}
