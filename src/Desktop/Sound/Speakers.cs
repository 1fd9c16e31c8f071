using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CountingHouse.Engine.Audio;
using Raylib_cs;

namespace CountingHouse.Desktop.Sound;

/// <summary>
/// Feeds the sound device from the device's own thread, so that a slow frame never stutters the music.
/// Without a device the game goes on silently.
/// </summary>
public sealed class Speakers : IDisposable
{
    // The device's callback carries no state, and a process has only one device.
    private static AudioOutput? s_output;

    private readonly AudioStream _stream;

    private unsafe Speakers(AudioOutput output)
    {
        s_output = Output = output;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>What the device plays, for the game's <see cref="AudioSystem"/>.</summary>
    public AudioOutput Output { get; }

    /// <summary>
    /// Needs neither the window nor the loop, so any thread may do it, once. Null when there is no device. Hand the
    /// output to the game before its first scene loads.
    /// </summary>
    public static Speakers? Connect()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers(new AudioOutput()) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        s_output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        s_output?.Fill(new Span<float>(buffer, (int)frames * AudioClip.Channels));
}
