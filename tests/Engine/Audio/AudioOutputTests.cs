/*
 * Checks mixing by pulling samples straight from the output's Fill. Play prepares a clip and
 * starts it, and Pull then reads one channel of the mix. Playbacks advance with each pull, so the
 * order of starts and pulls decides the expected numbers.
 */
using CountingHouse.Engine.Audio;

namespace CountingHouse.Tests.Engine.Audio;

public sealed class AudioOutputTests
{
    private readonly AudioOutput _output = new();
    private readonly AudioBus _bus = new AudioMixer("Volume")["Volume"];

    private Playback Play(bool loops, params float[] frames)
    {
        // Writes each value twice, once per channel, so tests can list mono frames.
        var clip = new AudioClip(
            "test",
            () => [.. frames.SelectMany(f => Enumerable.Repeat((short)(f * short.MaxValue), 2))]
        );
        clip.Prepare().Wait();
        var playback = new Playback(clip, _bus, loops);
        _output.Start(playback);
        return playback;
    }

    private float[] Pull(int frames)
    {
        var buffer = new float[2 * frames];
        _output.Fill(buffer);
        return [.. buffer.Where((_, i) => i % 2 == 0).Select(sample => MathF.Round(sample, 3))];
    }

    [Fact]
    public void EffectsLieOverALoopButNeverOverTheirOwnStart()
    {
        Play(loops: true, 0.1f, 0.2f, 0.3f);
        var effect = Play(loops: false, 0.05f, 0.05f);
        // Starting the same clip again before a pull adds nothing: the first frame is 0.1 + 0.05 =
        // 0.15, not 0.2.
        _output.Start(new Playback(effect.Clip, _bus, loops: false));
        Assert.Equal([0.15f, 0.25f, 0.3f, 0.1f], Pull(4));
        _output.Start(new Playback(effect.Clip, _bus, loops: false));
        Assert.Equal([0.25f, 0.35f, 0.1f], Pull(3));
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("stop")]
    public void SilenceComesWithoutAClick(string how)
    {
        var playback = Play(loops: true, 0.5f);
        _bus.Decibels = how == "mute" ? AudioMixer.Silence : 0;
        _output.IsPaused = how == "pause";
        if (how == "stop")
            playback.Stop();
        var fade = Pull(1000);
        // Prepending 0.5 checks the very first step too; at 0.003 a frame, reaching zero takes at
        // least 167 frames.
        Assert.All(fade.Prepend(0.5f).Zip(fade), step => Assert.InRange(step.First - step.Second, 0, 0.003f));
        Assert.Equal(0, fade[^1]);

        (_bus.Decibels, _output.IsPaused) = (0, false);
        Assert.Equal(how == "stop" ? 0 : 0.5f, Pull(1000)[^1]);
    }

    [Fact]
    public void APileOfEffectsStaysWithinFullScale()
    {
        // Each Play makes a new clip, so these are not repeats of one clip; unlimited, they would
        // sum to 3.
        for (var i = 0; i < 5; i++)
            Play(loops: false, 0.6f, -0.6f);
        Assert.All(Pull(2), sample => Assert.InRange(Math.Abs(sample), 0.9f, 1));
    }
}
