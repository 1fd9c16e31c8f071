namespace CountingHouse.Engine.Audio;

/// <summary>A named setting of the master volume.</summary>
public sealed record AudioSnapshot(string Name, float MasterDecibels);

/// <summary>Sounds that share one volume.</summary>
public sealed class AudioBus(AudioMixer mixer)
{
    public float Decibels { get; set; }

    public float Gain
    {
        get
        {
            var level = Decibels + mixer.Snapshot.MasterDecibels;
            return level <= AudioMixer.Silence ? 0 : MathF.Pow(10, level / 20);
        }
    }
}

/// <summary>Buses under one master volume, each named after its volume parameter.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    private readonly Dictionary<string, AudioBus> _buses;

    public AudioMixer(params string[] parameters) =>
        _buses = parameters.ToDictionary(name => name, _ => new AudioBus(this));

    public AudioSnapshot Snapshot { get; set; } = new("Default", 0);

    public AudioBus this[string parameter] => _buses[parameter];
}
