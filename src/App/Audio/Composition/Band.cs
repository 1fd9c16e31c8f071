/*
 * Writes sections of music as notes on a recording. Play goes through a section's chords bar by
 * bar, lets each feel that is set add its instruments, then adds the tune. The bar counter runs on
 * between calls, so sections must be played in the order they are to be heard.
 */
using System.Globalization;
using CountingHouse.Engine.Audio.Synthesis;
using static CountingHouse.App.Audio.Composition.Instruments;

namespace CountingHouse.App.Audio.Composition;

[Flags]
internal enum Feel
{
    /// <summary>Broken chords on the harp over long bass notes.</summary>
    Rippling = 1,

    /// <summary>Piano, a two-step bass and brushes.</summary>
    Strolling = 2,

    /// <summary>A held chord underneath.</summary>
    Warm = 4,
}

/// <summary>
/// Voicing is note names with single spaces between them. Ripple picks voices 0 to 3, so a chord in
/// a rippling section needs at least four.
/// </summary>
internal sealed record Chord(string Bass, string SecondBass, string Voicing);

/// <summary>One chord for each bar. The tune is bars of "note:beats" between bar lines, with "-" for a rest.</summary>
internal sealed record Section(Chord[] Bars, Feel Feel, string Tune = "");

/// <summary>Arranges sections one after another on a tape.</summary>
internal sealed class Band(Recording tape)
{
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Seconds in a beat at 80 beats a minute: 0.75, so a bar lasts 3 seconds.
    /// </summary>
    private const double Beat = 60.0 / 80;
    /// <summary>
    /// In beats, added to off-beats only: beat 1.5 falls at 1.59, which is 1.1925 seconds into the
    /// bar.
    /// </summary>
    private const double Swing = 0.09;

    /// <summary>
    /// The fixed seed makes each Band draw the same numbers. Every At and Touch takes one, so an
    /// added or moved note shifts the timing and level of those after it.
    /// </summary>
    private readonly Random _touch = new(7);
    private int _bar;

    public static double SecondsFor(int bars) => bars * BeatsPerBar * Beat;

    public void Play(Section section)
    {
        // An empty tune splits into one empty bar, which Sing passes over. Chords beyond the last
        // tune bar play without a tune, and tune bars beyond the last chord are dropped.
        var tune = section.Tune.Split('|');
        foreach (var (index, chord) in section.Bars.Index())
        {
            if (section.Feel.HasFlag(Feel.Rippling))
                Ripple(chord);
            if (section.Feel.HasFlag(Feel.Strolling))
                Stroll(chord);
            if (section.Feel.HasFlag(Feel.Warm))
                tape.Run(Pad, chord.Voicing, At(0), 0, 3.4 * Beat, 0.04);
            if (index < tune.Length)
                Sing(tune[index]);
            _bar++;
        }
    }

    private void Ripple(Chord chord)
    {
        var notes = chord.Voicing.Split(' ');
        // Even bars play six notes, on beats 0.5 to 3; odd bars play four, on beats 0.5 to 2.
        int[] order = _bar % 2 == 0 ? [0, 1, 2, 3, 2, 1] : [1, 0, 3, 2];
        tape.Note(Bass, chord.Bass, At(0), 3.7 * Beat, Touch(0.34));
        tape.Run(ElectricPiano, chord.Voicing, At(0), 0.03, 3.5 * Beat, Touch(0.1));
        foreach (var (step, voice) in order.Index())
            tape.Note(Harp, OctaveUp(notes[voice]), At(0.5 + step * 0.5), Beat, Touch(0.15), 0.3 * voice - 0.45);
    }

    private void Stroll(Chord chord)
    {
        tape.Note(Bass, chord.Bass, At(0), 1.8 * Beat, Touch(0.36));
        tape.Note(Bass, chord.SecondBass, At(2), 1.6 * Beat, Touch(0.27));
        tape.Run(ElectricPiano, chord.Voicing, At(0), 0.014, 1.2 * Beat, Touch(0.1));
        // The second chord changes place from bar to bar, at beat 1.5 in even bars and 2.5 in odd
        // ones.
        tape.Run(ElectricPiano, chord.Voicing, At(_bar % 2 == 0 ? 1.5 : 2.5), 0.01, 1.2 * Beat, Touch(0.075));
        // Runs for beats 1 and 3, counted from 0.
        for (var beat = 1; beat < BeatsPerBar; beat += 2)
        {
            tape.Hiss(3800, 2800, At(beat), 0.16, Touch(0.035), 0.4);
            tape.Hiss(5000, 4500, At(beat + 0.5), 0.07, Touch(0.018), 0.4);
        }
    }

    private void Sing(string bar)
    {
        var beat = 0.0;
        foreach (var written in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = written.Split(':');
            // The invariant culture keeps "1.5" readable where the decimal sign is a comma. A note
            // without a colon and length would fail here.
            var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
            // Notes stop 0.2 beats early: one of 1.5 beats sounds for 0.975 seconds. A rest only
            // moves the beat on.
            if (parts[0] != "-")
                tape.Note(Vibraphone, parts[0], At(beat), (beats - 0.2) * Beat, Touch(beats < 1 ? 0.21 : 0.27), -0.15);
            beat += beats;
        }
    }

    // Off-beats come late, and nobody plays exactly on time.
    private double At(double beat) =>
        SecondsFor(_bar) + (beat + (beat % 1 == 0 ? 0 : Swing)) * Beat + _touch.NextDouble() * 0.012;

    /// <summary>
    /// Varies a level by up to 12 percent either way: 0.5 becomes 0.44 to 0.56.
    /// </summary>
    private double Touch(double level) => level * (0.88 + 0.24 * _touch.NextDouble());

    /// <summary>
    /// Raises the last character by one, so "C4" becomes "C5"; the name must end in an octave digit
    /// below 9.
    /// </summary>
    private static string OctaveUp(string note) => note[..^1] + (char)(note[^1] + 1);
}
