/*
 * Describes the sound effects as short scores, one for each SoundEffectId but None. All lists
 * them, and Effect turns each into a setting that joins the id to an AudioClip. The clip gets a
 * delegate that makes a blank Recording of the given length, lets the score fill it and masters it
 * to the given peak. A new id in the enum needs an entry here as well, because startup looks up
 * each id except None.
 */
using CountingHouse.Engine.Audio;
using CountingHouse.Engine.Audio.Synthesis;
using static CountingHouse.App.Audio.Composition.Instruments;

namespace CountingHouse.App.Audio.Composition;

/// <summary>All in the music's key, so that they never clash with it. The more often one is heard, the quieter it is.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Layered effects start a later voice about where the run before it would have played its next
    /// note. In MilestoneClaimed three marimba notes 0.11 apart lead to 3 x 0.11 = 0.33, where the
    /// chord and the bell enter; in CashGainSpecial 0.02 + 5 x 0.042 = 0.23. Change a run's step or
    /// its number of notes and the later starts must move too. Peaks run from -20 for closing a
    /// panel to -8 for a milestone.
    /// </summary>
    public static AudioConfig.SoundEffectSetting[] All() =>
        [
            Effect(
                SoundEffectId.GenericButton,
                seconds: 0.09,
                peak: -16,
                tape => tape.Glide("F4", "C5", 0, 0.05).Note(Marimba, "C5", 0, 0.005, 0.5)
            ),
            Effect(
                SoundEffectId.PanelOpen,
                seconds: 0.22,
                peak: -19,
                tape => tape.Hiss(500, 1800, 0, 0.18, 0.4).Glide("C4", "C5", 0.01, 0.16)
            ),
            Effect(
                SoundEffectId.PanelClose,
                seconds: 0.2,
                peak: -20,
                tape => tape.Hiss(1500, 450, 0, 0.16, 0.4).Glide("A4", "C4", 0.01, 0.14)
            ),
            Effect(
                SoundEffectId.ComponentLevelUp,
                seconds: 0.26,
                peak: -14,
                tape => tape.Run(Marimba, "C5 F5", 0, 0.05, 0.1)
            ),
            Effect(
                SoundEffectId.ComponentRankUp,
                seconds: 1.1,
                peak: -9,
                tape =>
                    tape.Hiss(900, 300, 0, 0.25, 0.5)
                        .Run(Marimba, "F4 A4 C5 F5", 0, 0.06, 0.15)
                        .Run(Bell, "A5 C6 F6", 0.24, 0.02, 0.4, 0.5)
                        .InRoom(0.7, 0.3f)
            ),
            Effect(
                SoundEffectId.Notification,
                seconds: 0.8,
                peak: -14,
                tape => tape.Run(Bell, "C6 A5", 0, 0.13, 0.3).InRoom(0.5, 0.25f)
            ),
            Effect(
                SoundEffectId.CashGainSpecial,
                seconds: 0.85,
                peak: -11,
                tape =>
                    tape.Hiss(2500, 3500, 0, 0.06, 0.6)
                        .Run(Coin, "C6 G6 D6 A6 F6", 0.02, 0.042, 0.08, 0.6)
                        .Run(Bell, "C6 F6", 0.23, 0.01, 0.25, 0.6)
                        .InRoom(0.5, 0.25f)
            ),
            Effect(
                SoundEffectId.QuestCompleted,
                seconds: 0.85,
                peak: -14,
                tape =>
                    tape.Run(Marimba, "A4 C5", 0, 0.09, 0.12)
                        .Note(Bell, "G5", 0.18, 0.3, 0.8)
                        .Note(Bell, "C5", 0.18, 0.3, 0.4)
                        .InRoom(0.5, 0.25f)
            ),
            Effect(
                SoundEffectId.RewardClaimed,
                seconds: 0.95,
                peak: -11,
                tape =>
                    tape.Run(Harp, "F5 G5 A5 C6 D6", 0, 0.045, 0.05, 0.6)
                        .Note(Bell, "F6", 0.23, 0.3, 0.7)
                        .InRoom(0.6, 0.3f)
            ),
            Effect(
                SoundEffectId.MilestoneClaimed,
                seconds: 1.7,
                peak: -8,
                tape =>
                    tape.Run(Marimba, "C5 F5 A5", 0, 0.11, 0.12)
                        .Run(ElectricPiano, "F3 C4 A4 F5", 0.33, 0.012, 0.7, 0.35)
                        .Note(Bell, "C6", 0.33, 0.6)
                        .Run(Coin, "F6 A6 C7", 0.55, 0.08, 0.1, 0.25)
                        .InRoom(0.9, 0.3f)
            ),
        ];

    /// <summary>
    /// Mastering comes last, so the peak holds for the finished mix, room included. The score
    /// returns the recording to master, and each run of the delegate starts from a new one, so
    /// renders share nothing.
    /// </summary>
    private static AudioConfig.SoundEffectSetting Effect(
        SoundEffectId id,
        double seconds,
        double peak,
        Func<Recording, Recording> record
    ) => new(id, new AudioClip(id.ToString(), () => record(new Recording(seconds)).Master(peak)));
}
