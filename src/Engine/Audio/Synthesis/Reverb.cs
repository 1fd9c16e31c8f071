namespace CountingHouse.Engine.Audio.Synthesis;

/// <summary>A small soft room for one channel: damped echoes side by side, then smeared.</summary>
internal sealed class Reverb(double seconds, int channel)
{
    private const float Damping = 0.45f;
    private const float Smear = 0.5f;

    // Lengths without common factors, and other ones on each side, keep the room wide and free of ringing.
    private readonly Line[] _echoes =
    [
        .. new[] { 809, 947, 1063, 1201, 1327, 1471 }.Select(length => new Line(length + 34 * channel, seconds)),
    ];
    private readonly Line[] _smears = [new(331 + 16 * channel, seconds), new(113, seconds)];

    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in _echoes)
        {
            sum += echo.Oldest;
            echo.Damped = float.Lerp(echo.Oldest, echo.Damped, Damping);
            echo.Push(input + echo.Damped * echo.Feedback);
        }
        sum /= _echoes.Length;
        foreach (var smear in _smears)
        {
            var fed = sum + smear.Oldest * Smear;
            sum = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }
        return sum;
    }

    private sealed class Line(int length, double seconds)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        /// <summary>What each trip keeps, so that 60 dB are lost over the room's time.</summary>
        public float Feedback { get; } = (float)Math.Pow(0.001, length / (seconds * AudioClip.SampleRate));
        public float Damped { get; set; }
        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            if (++_index == _samples.Length)
                _index = 0;
        }
    }
}
