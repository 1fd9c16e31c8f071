namespace CountingHouse.Game.Actors.Figures;

/// <summary>Turns the ground that a figure has really covered into steps, so that nobody slides or treads on the spot.</summary>
internal struct Gait
{
    private const float TrotSpeed = 5;
    private const float StrollStride = 1.1f;
    private const float TrotStride = 2;

    /// <summary>Faster than this was not walked: the figure was put somewhere.</summary>
    private const float LeapSpeed = 25;

    private const float EasePerSecond = 14;

    private Vector3? _position;
    private float _yaw;

    public float Phase { get; private set; }

    /// <summary>From 0, standing, to 1, under way.</summary>
    public float Weight { get; private set; }

    public float Pace { get; private set; }

    /// <summary>Radians by which the body trails behind a sudden turn of its node.</summary>
    public float TurnLag { get; private set; }

    public void Follow(in Matrix4x4 place, float seconds)
    {
        if (seconds <= 0)
            return;
        var yaw = MathF.Atan2(place.M31, place.M33);
        var distance = _position is { } last ? Vector3.Distance(last, place.Translation) : float.PositiveInfinity;
        var speed = distance / seconds;
        var kept = MathF.Exp(-EasePerSecond * seconds);
        if (speed > LeapSpeed)
            (Weight, TurnLag) = (0, 0);
        else
        {
            Weight = float.Lerp(MathF.Min(1, 2 * speed), Weight, kept);
            Pace = float.Lerp(MathF.Min(1, speed / TrotSpeed), Pace, kept);
            Phase = (Phase + distance / float.Lerp(StrollStride, TrotStride, Pace)) % 1;
            TurnLag = float.Ieee754Remainder(TurnLag + _yaw - yaw, float.Tau) * kept;
        }
        (_position, _yaw) = (place.Translation, yaw);
    }
}
