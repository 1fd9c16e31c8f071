/*
 * Drives a clerk figure through an engine rig frame by frame and judges it by its posture, its
 * animator state and its mesh. The constructor hangs the figure in the rig's tree and steps twice,
 * so every test starts from a figure that has already been updated. Tests of moves compare it with
 * a twin that gets no trigger, which stands for the resting posture at the same moment. The last
 * two tests turn to the wardrobe's models and to the memory used by a frame.
 */
using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;

namespace CountingHouse.Tests.Game.Actors.Figures;

public sealed class FigureTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Figure _figure = Figure.Customer(CustomerKind.Clerk, -7);

    public FigureTests()
    {
        _rig.Root.AddChild(_figure.Node);
        _rig.Step(2);
    }

    public void Dispose() => _rig.Dispose();

    [Theory, InlineData(1, 60), InlineData(5, 60), InlineData(1, 20)]
    public void StepsFollowTheGroundCoveredAtAnyTimeScaleAndFrameRate(float timeScale, int frameRate)
    {
        (_rig.Loop.Time.Scale, _rig.FrameRate) = (timeScale, frameRate);
        // Movement is 5 units per second of loop time, so the loop below ends after 40 units of
        // ground at any scale or frame rate. The 39 to 42 steps expected are thus about one per
        // unit.
        _rig.Loop.Update.Add(() => _figure.Node.Position += Vector3.UnitZ * 5 * _rig.Loop.Time.Delta);
        var (steps, side) = (0, 0);
        while (_figure.Node.Position.Z < 40)
        {
            _rig.Step();
            // A step counts when the legs swing past 10 on the side opposite to the last one
            // counted. Swings of 12, -4, -15, -20, 11 give three steps: 12, -15 and 11.
            if (MathF.Abs(_figure.Posture.Legs.X) > 10 && MathF.Sign(_figure.Posture.Legs.X) != side)
                (steps, side) = (steps + 1, MathF.Sign(_figure.Posture.Legs.X));
        }
        Assert.InRange(steps, 39, 42);
    }

    [Fact]
    public void NobodyTreadsOnTheSpotOrRunsWhenPutSomewhere()
    {
        _figure.Animator.SetTrigger(AnimationConstants.Walking);
        // The whole distance is covered in one jump, which must not be taken for walking even
        // though the Walking trigger is set.
        _figure.Node.Position = new Vector3(30.3f, 0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            _rig.Step();
            Assert.Equal(Vector2.Zero, _figure.Posture.Legs);
        }
    }

    [Fact]
    public void EveryTriggerShowsAndPasses()
    {
        var twin = Figure.Customer(CustomerKind.Clerk, -7);
        _rig.Root.AddChild(twin.Node);
        foreach (var trigger in Enum.GetNames<ActorAnimation>().Concat([FigureMoves.Sitting, FigureMoves.Phoning]))
        {
            _figure.Animator.SetTrigger(trigger);
            _rig.Run(0.12);
            Assert.NotEqual(twin.Posture, _figure.Posture);
            _figure.Animator.SetTrigger(AnimationConstants.Idling);
            // Two seconds let the move blend out completely, since the postures are compared for
            // equality.
            _rig.Run(2);
            Assert.Equal(twin.Posture, _figure.Posture);
        }
    }

    [Fact]
    public void InADevelopmentBuildTheKeysMakeAFigureMoveAndElsewhereNot()
    {
        // The fixture's figure was made outside a development build, and is the twin that stands still.
        _rig.Platform.IsDevelopmentBuild = true;
        // Created only after the flag is set, because the fixture's figure, made before it, must
        // stay deaf to the same keys.
        var figure = Figure.Customer(CustomerKind.Clerk, -7);
        _rig.Root.AddChild(figure.Node);
        _rig.Step();
        foreach (var key in new[] { Key.Space, Key.W, Key.L })
        {
            _rig.Loop.Input.PressKey(key);
            _rig.Run(0.12);
            Assert.NotEqual(_figure.Posture, figure.Posture);
            _rig.Run(2);
            Assert.Equal(_figure.Posture, figure.Posture);
        }
        _rig.Loop.Input.PressKey(Key.I);
        _rig.Step();
        Assert.Equal(
            (FigureMoves.Idle, FigureMoves.Idling),
            (figure.Animator.Layers[0].State?.Name, _figure.Animator.Layers[0].State?.Name)
        );
    }

    [Fact]
    public void EveryoneLooksDifferentAndFitsTheBoxThatDecidesWhoIsInView()
    {
        Mesh[] models =
        [
            .. from kind in Enum.GetValues<CustomerKind>()
            from variant in Enumerable.Range(0, CustomerLooks.Variants)
            select Wardrobe.Current.Customer(kind, variant),
            .. Enum.GetValues<StaffRole>().Select(role => Wardrobe.Current.Staff(role, Livery.City, 0)),
        ];
        // Including a model's bounds leaves the box unchanged only if the model lies wholly inside
        // it.
        Assert.All(models, model => Assert.Equal(_figure.Bounds, _figure.Bounds.Including(model.Bounds)));
        Assert.Distinct(models.Select(Looks));
    }

    private static int Looks(Mesh model)
    {
        // Vertex and paint are hashed in pairs and in order, so models of one shape still differ
        // by their paint.
        var looks = new HashCode();
        for (var i = 0; i < model.Vertices.Length; i++)
            looks.Add((model.Vertices[i], model.Paints[i]));
        return looks.ToHashCode();
    }

    [Fact]
    public void AFrameOfPeopleAndSceneryAllocatesNothing()
    {
        _rig.Root.With(new Camera(), new MeshRenderer(Mesh.Build(m => m.Box(1, 1, 1, 0xFF0000))));
        _figure.Animator.SetTrigger(FigureMoves.PutMoney);
        var (scenery, batch) = (new Scenery(), new MeshBatch());
        _rig.FrameEnded += () =>
        {
            scenery.Refresh();
            batch.Begin(Vector3.UnitZ);
            scenery.Live[0].Draw(batch);
        };
        // Two seconds of warm-up let one-time allocations happen before the measured second. The
        // counter covers the current thread only.
        _rig.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _rig.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
