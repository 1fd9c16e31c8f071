namespace CountingHouse.Game.Actors.Figures;

/// <summary>The bones of a person and where they pivot. A person stands on the origin and faces +z.</summary>
public static class Skeleton
{
    public const int Body = 0;
    public const int Head = 1;
    public const int Eyes = 2;
    public const int Mouth = 3;
    public const int LeftArm = 4;
    public const int RightArm = 5;
    public const int LeftLeg = 6;
    public const int RightLeg = 7;
    public const int BoneCount = 8;

    public const float Height = 1.8f;
    public const float HipHeight = 0.48f;
    public const float NeckHeight = 1.02f;
    public const float HeadHeight = 1.37f;
    public const float HeadRadius = 0.39f;
    public const float ArmLength = 0.4f;

    /// <summary>Degrees above the head's equator. The face sits high because it is always seen from above.</summary>
    public const float EyeElevation = 7;

    public const float MouthElevation = -13;

    /// <summary>The right one; the left is its mirror image.</summary>
    public static readonly Vector3 Shoulder = new(0.29f, 0.92f, 0);

    public static readonly Vector3 Hand = Shoulder + new Vector3(0.06f, -ArmLength, 0);
}
