/*
 * Dresses bank staff by turning a role, a livery and a variant into an `Appearance`.
 * `StaffLooks.Of` first builds a uniform shared by the roles, with face, main colour and trousers,
 * then adds what marks each role. `Wardrobe.Staff` wraps the variant into range before calling it
 * and keeps the built mesh.
 */
using static CountingHouse.Game.Actors.Figures.Looks.Accessories;

namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>
/// The numeric values feed the face number in `StaffLooks.Of`, so reordering the roles changes
/// faces.
/// </summary>
public enum StaffRole
{
    Teller,
    Caller,
    Porter,
}

/// <summary>The colours in which a bank dresses its staff.</summary>
public readonly record struct Livery(Paint Main, Paint Accent)
{
    public static Livery Town => new(0x2FA7A0, 0xF5B82E);

    public static Livery City => new(0x3D7FDB, 0xF0705A);

    public static Livery Metropolis => new(0x9C2F4B, 0xF7C948);
}

public static class StaffLooks
{
    /// <summary>
    /// Must stay at or below 13, the step between roles in `Of`, or two roles would share faces.
    /// </summary>
    public const int Variants = 10;

    private static readonly Paint Trousers = 0x2B3858;

    public static Appearance Of(StaffRole role, Livery livery, int variant)
    {
        // Tellers get faces 100 to 109, callers 113 to 122 and porters 126 to 135; caller variant
        // 4 gets 100 + 13 + 4 = 117.
        var uniform = new Appearance(Face.Numbered(100 + (int)role * 13 + variant), livery.Main, Trousers);
        return role switch
        {
            StaffRole.Teller => uniform with
            {
                Sleeves = White,
                OnFace = variant % 4 == 2 ? m => Glasses(m, Trousers) : null,
                OnBody = m => m.Add(b => ShirtFront(b, White)).Add(b => BowTie(b, livery.Accent)).Add(Badge),
            },
            StaffRole.Caller => uniform with
            {
                Top = livery.Main.Lighter(0.25f),
                OnFace = m => Headset(m, Trousers),
                OnBody = m => m.Add(b => Suit(b, White, livery.Accent)).Add(Badge),
            },
            StaffRole.Porter => uniform with
            {
                Hat = m => Hats.Peaked(m, livery.Main, livery.Accent),
                OnBody = m => m.Add(b => Buttons(b, Gold)).Add(b => Band(b, 0.46f, 0.07f, Trousers)).Add(Badge),
            },
            _ => throw new ArgumentOutOfRangeException(nameof(role), role, null),
        };
    }
}
