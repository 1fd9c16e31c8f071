namespace CountingHouse.Game.Actors.Figures;

/// <summary>Every move as a function of its phase, from 0 to 1. Each takes the posture so far and changes what it needs.</summary>
internal static class Postures
{
    public static Posture Breathing(float phase) =>
        new(
            Body: new(1.2f * Wave(phase), 0, 0),
            Head: new(-1.5f * Wave(phase), 7 * Wave(phase / 3), 2 * Wave(phase / 2)),
            LeftArm: new(0, 3 + 2 * Wave(phase)),
            RightArm: new(0, 3 + 2 * Wave(phase))
        );

    public static Posture Seated(in Posture pose) =>
        pose with
        {
            Legs = new(72, 72),
            Lift = 0.05f,
            LeftArm = new(35, -8),
            RightArm = new(35, -8),
        };

    public static Posture Typing(in Posture pose, float phase)
    {
        var tap = 5 * Wave(phase * 10) * Math.Clamp(0.5f + 2 * Wave(phase), 0, 1);
        return pose with { LeftArm = new(84 + tap, -16), RightArm = new(84 - tap, -16) };
    }

    public static Posture Phoning(in Posture pose, float phase) =>
        Talking(
            pose with
            {
                RightArm = new(152, 17),
                Head = pose.Head with { Z = -9 },
                Phone = 1,
            },
            phase * 2,
            Wave(phase) > -0.3f ? 1 : 0
        ) with
        {
            LeftArm = Vector2.Lerp(pose.LeftArm, new(105, 22), MathF.Max(0, Wave(phase))),
        };

    /// <summary>Reaches out and draws back, with the bundle in hand on the way out or on the way back.</summary>
    public static Posture Handing(in Posture pose, float phase, bool gives)
    {
        var reach = float.SinPi(phase);
        return pose with
        {
            Body = new(12 * reach, -14 * reach, 0),
            Head = new(-6 * reach, 12 * reach, 0),
            RightArm = new(30 + 85 * reach, -10 * reach),
            Cash = Math.Clamp(6 * Wave(phase) * (gives ? 1 : -1), 0, 1),
        };
    }

    /// <param name="pace">From 0, a stroll, to 1, a trot with both feet off the ground.</param>
    public static Posture Walking(float phase, float pace)
    {
        var swing = Wave(phase);
        var arms = swing * float.Lerp(32, 52, pace);
        return new(
            Body: new(3 + 5 * pace, 7 * swing, 2.5f * Wave(phase + 0.25f)),
            Head: new(-3 * pace, -5 * swing, 0),
            LeftArm: new(-arms, 7),
            RightArm: new(arms, 7),
            Legs: new Vector2(swing, -swing) * float.Lerp(34, 48, pace),
            Lift: swing * swing * float.Lerp(-0.04f, 0.05f, pace)
        );
    }

    public static Posture Pushing(in Posture pose) =>
        pose with
        {
            Body = new(10, 0, pose.Body.Z),
            Head = pose.Head with { X = -8 },
            LeftArm = new(86, -10),
            RightArm = new(86, -10),
        };

    public static Posture Talking(in Posture pose, float phase, float strength) =>
        pose with
        {
            MouthOpen = strength * (0.4f + 0.4f * Wave(phase * 7) + 0.3f * Wave(phase * 3)),
            Head = pose.Head + new Vector3(3 * strength * Wave(phase * 3), 0, 0),
        };

    /// <summary>A wave, a look at the watch, a shrug or a scratch of the head.</summary>
    public static Posture Gesturing(in Posture pose, float phase, float variant) =>
        variant switch
        {
            < 0.25f => pose with
            {
                RightArm = new(170, 48 + 18 * Wave(phase * 4)),
                Head = new(0, 0, 7),
                MouthOpen = 0.5f,
            },
            < 0.5f => pose with { LeftArm = new(92, -42), Head = new(20, -14, 0) },
            < 0.75f => pose with
            {
                LeftArm = new(45, 55),
                RightArm = new(45, 55),
                Head = new(0, 16 * Wave(phase * 2), 8),
            },
            _ => pose with { RightArm = new(172 + 7 * Wave(phase * 6), 26), Head = new(4, 0, -11) },
        };

    /// <summary>Rises quickly to 1, stays, and falls at the end.</summary>
    public static float Swell(float phase) => MathF.Min(1, 2.5f * float.SinPi(phase));

    private static float Wave(float phase) => float.SinPi(2 * phase);
}
