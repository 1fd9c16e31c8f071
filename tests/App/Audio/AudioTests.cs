/*
 * Covers sound and vibration from the stored switches down to what reaches the audio buses and the
 * motor. Some tests run a whole game and listen to the playbacks it starts, with a recording motor
 * bound in place of the real vibrator. The others prepare the clips straight from the
 * configuration and check their samples for length, loudness and clean joins.
 */
using CountingHouse.App.Audio;
using CountingHouse.App.Audio.Vibration;
using CountingHouse.App.Settings;
using CountingHouse.Engine.Audio;
using CountingHouse.Game.Shell.CloseGame;

namespace CountingHouse.Tests.App.Audio;

public sealed class AudioTests
{
    [Fact]
    public void TheSwitchesOutlastARestartAndAVideo()
    {
        using var game = GameHarness.Start();
        game.Get<IAudioService>().MusicEnabled = false;
        game.Quit();
        var played = new List<Playback>();
        // Subscribed between quitting and playing again, so that the music started by the second
        // launch is caught.
        AudioSystem.Current.Started += played.Add;
        game.Play();
        SoundEffectService.Play(SoundEffectId.None);
        SoundEffectService.Play(SoundEffectId.Notification);
        var music = Assert.Single(played, playback => playback.Loops);
        var effect = played[^1];
        var audio = game.Get<IAudioService>();
        Assert.Equal("Notification", effect.Clip.Name);
        // The music is started even with its switch off, but its samples have not been prepared;
        // the bus gain keeps it silent.
        Assert.Null(music.Clip.Samples);
        Assert.Equal((false, true), Audible());

        // The temporary mute silences both buses and leaves the switches alone, so restoring
        // brings back music off and effects on.
        audio.TemporaryMute();
        Assert.Equal((false, false), Audible());
        audio.RestoreSettings();
        Assert.Equal((false, true), Audible());
        audio.MusicEnabled = true;
        audio.SoundEnabled = false;
        Assert.Equal((true, false), Audible());
        // Muting all wins over the music switch, which is still on.
        audio.MuteAll = true;
        Assert.Equal((false, false), Audible());

        (bool, bool) Audible() => (music.Bus.Gain > 0, effect.Bus.Gain > 0);
    }

    [Fact]
    public async Task EveryEffectIsShortSoftAndFreeOfClicksAtItsEnds()
    {
        var config = new AudioConfig();
        foreach (var id in Enum.GetValues<SoundEffectId>().Except([SoundEffectId.None]))
        {
            var samples = await config.GetSoundEffect(id).Prepare();
            // Samples alternate between two channels, so half their number divided by the rate
            // gives seconds.
            Assert.InRange(samples.Length / 2.0 / AudioClip.SampleRate, 0.05, 2);
            Assert.InRange(samples.Max(sample => Math.Abs(sample)), 2000, 16_000);
            // The first and last four samples, two per channel, must lie near zero; a jump from
            // silence to a larger value would be heard as a click.
            Assert.All([.. samples[..4], .. samples[^4..]], (short sample) => Assert.InRange(sample, -60, 60));
        }
        var missing = Assert.Throws<ArgumentException>(() => config.GetSoundEffect((SoundEffectId)4));
        Assert.Equal("No setting defined for SfxAudioClipId 4", missing.Message);
    }

    [Fact]
    public async Task TheMusicBendsNoMoreAtItsSeamThanJustBeforeIt()
    {
        var samples = await new AudioConfig().Music.Prepare();
        // Puts the last 4000 samples before the first four, as they meet when the music loops.
        short[] around = [.. samples[^4000..], .. samples[..4]];
        // A bend is the second difference within one channel, hence the steps of two: 10, 20, 30
        // gives 0, and 10, 20, 50 gives 20. The last four bends are those that reach across the
        // seam, and they may not exceed the largest before it.
        var bends = Enumerable
            .Range(4, around.Length - 4)
            .Select(i => Math.Abs(around[i] - 2 * around[i - 2] + around[i - 4]))
            .ToArray();
        Assert.InRange(bends[^4..].Max(), 0, bends[..^4].Max());
        Assert.True(samples[..200].Max() > 100, "The end should ring on into the start.");
    }

    [Theory]
    [InlineData(VibrationType.Pop, true, "15")]
    [InlineData(VibrationType.Peek, true, "25")]
    [InlineData(VibrationType.Nope, true, "0,5,5,5 -1")]
    [InlineData(VibrationType.Peek, false, "")]
    public void VibrationFollowsItsSwitch(VibrationType type, bool isEnabled, string expected)
    {
        var motor = new Motor();
        // The motor is bound while the game starts, so the vibration service gets it instead of
        // the platform's.
        using var game = GameHarness.Start(scope => scope.BindInstance<IVibrator>(motor));
        game.Get<IStoredSettings>().IsVibrationEnabled = isEnabled;
        VibrationService.Vibrate(type);
        Assert.Equal(expected, motor.Felt);
    }

    [Fact]
    public void ThePanelsAndTheirButtonsSoundAndAClickIsFelt()
    {
        var motor = new Motor();
        using var game = GameHarness.Start(scope => scope.BindInstance<IVibrator>(motor));
        var played = new List<string>();
        AudioSystem.Current.Started += playback => played.Add(playback.Clip.Name);

        game.PressKey(Key.Escape);
        game.Tap(game.WaitFor<CloseGamePanelView>().NoButton);

        // Sorted by name, as the order in which button and panel sound is not under test.
        Assert.Equal(["GenericButton", "PanelClose", "PanelOpen"], played.Order());
        Assert.Equal("15", motor.Felt);
    }

    /// <summary>
    /// Appends every vibration to one string, so a second click's buzz would show as 1515 and not
    /// pass for a single 15.
    /// </summary>
    private sealed class Motor : IVibrator
    {
        public string Felt { get; private set; } = "";
        public bool HasVibrator => true;

        public void Vibrate(long milliseconds) => Felt += milliseconds;

        public void Vibrate(long[] pattern, int repeat) => Felt += $"{string.Join(',', pattern)} {repeat}";

        public void Cancel() { }
    }
}
