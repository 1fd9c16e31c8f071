/*
 * Puts a turning wheel on a vault door as a node with its own mesh and a component that rotates
 * it. Create builds the node, Spin starts the countdown in _secondsLeft, and Update runs it down
 * and sets the rotation from it. Model draws the wheel for a rank and holds no state.
 */
namespace CountingHouse.Game.Banks.Props;

/// <summary>The wheel on a vault door.</summary>
public sealed class VaultWheel : Component, IUpdatable
{
    public static readonly Vector3 Hub = new(-0.8f, 1.3f, 0.12f);

    private const float SpinSeconds = 0.9f;

    private float _secondsLeft;

    public static VaultWheel Create(int rank) =>
        new Node("Wheel")
            .At(Hub)
            .With(new MeshRenderer(() => Mesh.Build(m => Model(m, rank))) { Moves = true, CastsShadow = false })
            .AddComponent(new VaultWheel());

    /// <summary>One full turn, unless it is already turning.</summary>
    public void Spin()
    {
        // A call during a turn is ignored, so the wheel does not jump back to the start.
        if (_secondsLeft <= 0)
            _secondsLeft = SpinSeconds;
    }

    public void Update()
    {
        if (_secondsLeft <= 0)
            return;
        // Stopping at exactly zero makes the last rotation a whole turn, which looks the same as
        // rest.
        _secondsLeft = MathF.Max(0, _secondsLeft - Time.Delta);
        // The cosine eases both ends: 0.9 seconds left gives 0, 0.45 gives half a turn and 0 gives
        // a full one.
        var turns = (1 + float.CosPi(_secondsLeft / SpinSeconds)) / 2;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turns * MathF.Tau);
    }

    internal static void Model(MeshBuilder m, int rank)
    {
        var metal = Paint
            .Of(
                rank switch
                {
                    <= 2 => 0x2B3350,
                    <= 4 => 0xE5443B,
                    <= 6 => 0xFFC53D,
                    _ => 0xFFF3C9,
                }
            )
            .Glossy()
            .Glowing(0.4f);
        // Spokes go from three at rank 1 to six from rank 4, while the radius keeps growing, 0.4
        // at rank 4.
        var (spokes, radius) = (Math.Min(2 + rank, 6), 0.3f + 0.025f * rank);
        var wheel = m.Pitch(90).Cylinder(0.11f, 0.2f, metal, 10).Up(0.13f);
        wheel.Around(
            spokes,
            0,
            spoke => spoke.Pitch(90).Cylinder(0.036f, radius + 0.1f, metal, 5).Up(radius + 0.1f).Ball(0.065f, metal, 5)
        );
        if (rank >= 3)
            wheel.Torus(radius - 0.06f, 0.045f, metal, 14, tubeSides: 4);
    }
}
