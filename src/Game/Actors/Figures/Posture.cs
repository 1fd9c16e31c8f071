using static CountingHouse.Game.Actors.Figures.Skeleton;

namespace CountingHouse.Game.Actors.Figures;

/// <summary>How a person holds themselves, in degrees. The default is standing straight, with empty hands.</summary>
/// <param name="Body">Lean forwards, twist to the right, tilt to the left.</param>
/// <param name="Head">Nod down, turn to the right, tilt to the left.</param>
/// <param name="LeftArm">Raised forwards, spread outwards.</param>
/// <param name="Legs">Left and right, each raised forwards.</param>
/// <param name="Lift">Height above the ground, in world units.</param>
/// <param name="Blink">From 0, open, to 1, shut.</param>
/// <param name="Cash">Size of the bundle in the right hand, from 0 to 1.</param>
/// <param name="Phone">Above a half, a receiver is at the ear.</param>
public readonly record struct Posture(
    Vector3 Body = default,
    Vector3 Head = default,
    Vector2 LeftArm = default,
    Vector2 RightArm = default,
    Vector2 Legs = default,
    float Lift = 0,
    float Blink = 0,
    float MouthOpen = 0,
    float Cash = 0,
    float Phone = 0
)
{
    /// <summary>Chins are up, to show the face to a camera that looks down.</summary>
    private static readonly Vector3 ChinUp = new(-7, 0, 0);

    public Posture Towards(in Posture other, float amount) =>
        new(
            Vector3.Lerp(Body, other.Body, amount),
            Vector3.Lerp(Head, other.Head, amount),
            Vector2.Lerp(LeftArm, other.LeftArm, amount),
            Vector2.Lerp(RightArm, other.RightArm, amount),
            Vector2.Lerp(Legs, other.Legs, amount),
            float.Lerp(Lift, other.Lift, amount),
            float.Lerp(Blink, other.Blink, amount),
            float.Lerp(MouthOpen, other.MouthOpen, amount),
            float.Lerp(Cash, other.Cash, amount),
            float.Lerp(Phone, other.Phone, amount)
        );

    public void ToBones(Span<Matrix4x4> bones)
    {
        var hips = Vector3.UnitY * HipHeight;
        var lift = Matrix4x4.CreateTranslation(0, Lift, 0);
        var body = bones[Skeleton.Body] = About(hips, Body) * lift;
        var head = bones[Skeleton.Head] = About(Vector3.UnitY * NeckHeight, Head + ChinUp) * body;
        bones[Eyes] = Stretch(EyeElevation, 1, 1 - 0.88f * Blink) * head;
        bones[Mouth] = Stretch(MouthElevation, 1 - 0.2f * MouthOpen, 1 + 1.1f * MouthOpen) * head;
        bones[Skeleton.LeftArm] = About(Shoulder with { X = -Shoulder.X }, new(-LeftArm.X, 0, -LeftArm.Y)) * body;
        bones[Skeleton.RightArm] = About(Shoulder, new(-RightArm.X, 0, RightArm.Y)) * body;
        bones[LeftLeg] = About(hips, new(-Legs.X, 0, 0)) * lift;
        bones[RightLeg] = About(hips, new(-Legs.Y, 0, 0)) * lift;
    }

    private static Matrix4x4 About(Vector3 pivot, Vector3 degrees)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Angles.Euler(degrees));
        turn.Translation = pivot - Vector3.Transform(pivot, turn);
        return turn;
    }

    private static Matrix4x4 Stretch(float elevation, float width, float height) =>
        Matrix4x4.CreateScale(
            width,
            height,
            1,
            Vector3.UnitY * (HeadHeight + HeadRadius * float.SinPi(elevation / 180))
        );
}
