/*
 * Holds the tone recipes that SoundEffects hands to a recording's Note and Run. Each has two
 * leading numbers and then a list of triples, one for each partial of the tone. The first triple
 * opens with 1, 1 and the second number of each later one stays below 1, so the first partial is
 * the reference for the rest. The fields are built once and shared, so changing a recipe changes
 * each sound that uses it.
 */
using CountingHouse.Engine.Audio.Synthesis;

namespace CountingHouse.App.Audio.Composition;

internal static class Instruments
{
    public static readonly Instrument ElectricPiano = new(
        0.008,
        0.35,
        new(1, 1, 1.5),
        new(1.002, 0.25, 1.8),
        new(2, 0.32, 0.8),
        new(3, 0.1, 0.4),
        new(4, 0.05, 0.2),
        new(7, 0.015, 0.06)
    );

    // Strong overtones let small speakers suggest a note that they cannot play.
    public static readonly Instrument Bass = new(
        0.012,
        0.14,
        new(1, 1, 1.1),
        new(2, 0.55, 0.6),
        new(3, 0.22, 0.3),
        new(4, 0.08, 0.15)
    );

    /// <summary>
    /// The partial at 1.006 lies so close to the first that the two beat slowly against each other
    /// instead of sounding as separate notes.
    /// </summary>
    public static readonly Instrument Vibraphone = new(
        0.005,
        0.6,
        new(1, 1, 1.3),
        new(1.006, 0.14, 1.5),
        new(2, 0.05, 0.5),
        new(4, 0.13, 0.22),
        new(10, 0.012, 0.04)
    );

    public static readonly Instrument Pad = new(
        1.1,
        0.9,
        new(1, 1, 9),
        new(0.997, 0.4, 9),
        new(2.003, 0.25, 6),
        new(3, 0.06, 4)
    );

    public static readonly Instrument Harp = new(
        0.005,
        0.4,
        new(1, 1, 0.6),
        new(2, 0.3, 0.3),
        new(3, 0.12, 0.15),
        new(5, 0.03, 0.07)
    );

    public static readonly Instrument Marimba = new(
        0.002,
        0.08,
        new(1, 1, 0.09),
        new(4, 0.2, 0.025),
        new(9.2, 0.03, 0.01)
    );

    public static readonly Instrument Bell = new(
        0.003,
        0.25,
        new(1, 1, 0.28),
        new(2, 0.22, 0.16),
        new(3, 0.08, 0.09),
        new(4.2, 0.04, 0.04)
    );

    public static readonly Instrument Coin = new(
        0.001,
        0.06,
        new(1, 1, 0.06),
        new(2.76, 0.3, 0.035),
        new(5.4, 0.1, 0.015)
    );
}
