namespace CountingHouse.Engine.Audio;

/// <summary>A sound that is made only when an output first wants it, and then on a worker thread.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    private readonly Lazy<Task<short[]>> _rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>Left and right in turn; null until <see cref="Prepare"/> has finished.</summary>
    public short[]? Samples =>
        _rendering is { IsValueCreated: true, Value: { IsCompletedSuccessfully: true } done } ? done.Result : null;

    public Task<short[]> Prepare() => _rendering.Value;

    public override string ToString() => name;
}
