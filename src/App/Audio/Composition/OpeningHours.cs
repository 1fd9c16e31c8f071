/*
 * Writes the background music as data and renders it to samples. Each Section in Form pairs eight
 * chords with a Feel and, in four of the six, a tune written as text. Render makes a looping
 * Recording long enough for the whole Form, lets a Band play the sections onto it in order, then
 * adds the room and masters the result.
 */
using CountingHouse.Engine.Audio.Synthesis;

namespace CountingHouse.App.Audio.Composition;

/// <summary>
/// The music: a slow, lightly swung piece in F. The tune rests for a third of it, so that it does not wear.
/// </summary>
internal static class OpeningHours
{
    private static readonly Chord F = new("F2", "C3", "A3 C4 E4 G4");
    /// <summary>
    /// F with its E lowered to Eb, which pulls towards Bb: it closes the third section just before
    /// the fourth opens on Bb.
    /// </summary>
    private static readonly Chord F9 = new("F2", "A2", "A3 C4 Eb4 G4");
    private static readonly Chord Gm = new("G2", "D3", "F3 Bb3 D4 F4");
    private static readonly Chord Am = new("A2", "E2", "G3 C4 E4 G4");
    private static readonly Chord Bb = new("Bb2", "F2", "F3 A3 D4 F4");
    private static readonly Chord Bbm = new("Bb2", "F2", "F3 G3 Db4 F4");
    private static readonly Chord Csus = new("C3", "G2", "G3 Bb3 D4 F4");
    private static readonly Chord C9 = new("C3", "G2", "G3 Bb3 D4 E4");
    private static readonly Chord Dm = new("D3", "A2", "F3 A3 C4 E4");

    private static readonly Chord[] Verse = [F, Dm, Gm, Csus, Am, Dm, Gm, C9];

    /// <summary>
    /// A tune has one group for each bar, split by "|", and each entry is a note, or "-" for a
    /// rest, with its length in beats. A group adds up to at most 4: 1 + .5 + .5 + 1.5 + .5 = 4.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(Verse, Feel.Rippling),
        new(
            Verse,
            Feel.Strolling,
            "-:1 A4:.5 C5:.5 E5:1.5 C5:.5 | D5:1.5 A4:2.5 | -:1 Bb4:.5 D5:.5 F5:1.5 D5:.5 | C5:3 | "
                + "-:1 C5:.5 E5:.5 G5:1.5 E5:.5 | F5:1 E5:.5 D5:.5 A4:2 | Bb4:1 D5:1 A4:1.5 G4:.5 | G4:3"
        ),
        new(
            [F, Dm, Bb, Am, Gm, C9, F, F9],
            Feel.Strolling,
            "-:1 A4:.5 C5:.5 E5:1.5 C5:.5 | D5:1.5 F5:2.5 | -:1 F5:.5 G5:.5 A5:1.5 F5:.5 | E5:1.5 C5:2.5 | "
                + "D5:1 F5:.5 D5:.5 Bb4:2 | G4:1 A4:.5 Bb4:.5 D5:1 C5:1 | A4:4 | -:2 C5:1 Eb5:1"
        ),
        new(
            [Bb, C9, Am, Dm, Bb, Bbm, Am, Csus],
            Feel.Strolling | Feel.Warm,
            "D5:3 F5:1 | E5:2 D5:1 C5:1 | C5:3 E5:1 | D5:2 C5:1 A4:1 | " + "D5:2 F5:1 A5:1 | G5:2 F5:1 Db5:1 | C5:4"
        ),
        new([Dm, Bb, F, Am, Dm, Bb, Gm, Csus], Feel.Rippling | Feel.Warm),
        new(
            [F, Dm, Gm, Csus, Bb, Am, Gm, Csus],
            Feel.Strolling | Feel.Warm,
            "-:1 A4:.5 C5:.5 G5:1.5 E5:.5 | F5:1.5 D5:2.5 | -:1 Bb4:.5 D5:.5 F5:1.5 D5:.5 | C5:3 | "
                + "-:1 D5:.5 F5:.5 A5:2 | G5:1 E5:1 C5:2 | D5:1.5 Bb4:.5 A4:1 Bb4:1 | G4:4"
        ),
    ];

    public static short[] Render()
    {
        // The length is settled before anything is played: 6 sections of 8 bars make 48. The last
        // section ends on Csus, which leads back to the opening F when the music loops.
        var tape = new Recording(Band.SecondsFor(Form.Sum(section => section.Bars.Length)), loops: true);
        var band = new Band(tape);
        foreach (var section in Form)
            band.Play(section);
        return tape.InRoom(1.9, 0.35f).Master(-3);
    }
}
