/*
 * Converts a note name to hertz by counting equal-tempered semitones from A4 at 440.
 */
namespace CountingHouse.Engine.Audio.Synthesis;

public static class Pitch
{
    /// <summary>The frequency of a note such as "A4", "Bb2" or "F#5".</summary>
    public static double Of(string note)
    {
        var (letter, accidental, octave) = note switch
        {
            [>= 'A' and <= 'G' and var l, >= '0' and <= '9' and var o] => (l, 0, o),
            [>= 'A' and <= 'G' and var l, 'b' or '#', >= '0' and <= '9' and var o] => (l, note[1] == '#' ? 1 : -1, o),
            _ => throw new FormatException($"'{note}' is not a note."),
        };
        // The index is the semitone above C, with A at 9, so "C4" gives 0 - 9 = -9, about 261.6
        // Hz.
        var semitonesFromA4 = "C.D.EF.G.A.B".IndexOf(letter) - 9 + accidental + 12 * (octave - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
