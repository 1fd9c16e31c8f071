namespace CountingHouse.Game.Banks.Plans;

/// <summary>A place on a plan, in metres. East is +x and north +z; the camera looks north-east.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = Spot.South)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Vector3 Position => new(X, 0, Z);

    /// <summary>A point of something that stands here, on the plan.</summary>
    public Vector3 ToPlan(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Node CreateNode(string name) => new Node(name).At(Position).Turned(Yaw);

    public MeshBuilder Place(MeshBuilder plan) => plan.At(Position).Turn(Yaw);

    private Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));
}
