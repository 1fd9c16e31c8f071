using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Game.Actors.Figures.Looks;

namespace CountingHouse.Game.Actors.Figures;

/// <summary>
/// A person, on a node of their own with an animator that answers <see cref="FigureMoves"/>. They step whenever the node
/// is carried along, and breathe and blink unasked. The model is built and posed only when it is drawn.
/// </summary>
public sealed class Figure : Drawable, ILateUpdatable
{
    /// <summary>Where the hands of a porter are, for the handle of the cart.</summary>
    public static readonly Vector3 CartHandle = new(0, 0.82f, 0.48f);

    private static readonly Box3 Reach = new(new(-1, 0, -1), new(1, 2.5f, 1));
    private static readonly Box3 Footprint = new(new(-0.42f, 0, -0.42f), new(0.42f, Skeleton.Height, 0.42f));

    private readonly Func<float, Mesh> _modelAtDetail;
    private readonly float _temperament;
    private Gait _gait;
    private Mesh? _model;
    private float _detail;
    private long _drawnInFrame;

    private Figure(int seed, Func<float, Mesh> modelAtDetail)
    {
        _modelAtDetail = modelAtDetail;
        _temperament = new Scatter(seed).Next();
        _ = new Node("Figure").With(Animator, this);
        // A developer can have everyone in sight make a move from the keyboard.
        if (EngineLoop.Current.Platform.IsDevelopmentBuild)
            Node.AddComponent(new animatortest(Animator));
    }

    public Animator Animator { get; } = new(FigureMoves.Controller);

    /// <summary>Sits whatever is triggered, on a seat 0.42 high under the node, and types when idle.</summary>
    public bool WorksAtDesk { get; set; }

    public bool PushesCart { get; set; }

    public override Box3 Bounds => Reach.Transformed(Node.WorldMatrix);

    public Posture Posture
    {
        get
        {
            var layers = Animator.Layers;
            var clock = (float)(Time.Now * (0.28 + 0.1 * _temperament) % 600) + 6 * _temperament;
            var loop = layers[FigureMoves.LoopLayer];
            var posture = Playing(loop.State, loop.Phase, clock);
            if (loop.Blend < 1)
                posture = Playing(loop.Previous, loop.PreviousPhase, clock).Towards(posture, loop.Blend);

            var walking = Postures.Walking(_gait.Phase, _gait.Pace);
            posture = posture.Towards(PushesCart ? Postures.Pushing(walking) : walking, _gait.Weight);

            if (layers[FigureMoves.GestureLayer] is { State: not null, Phase: var gesture } && posture.Phone == 0)
            {
                var gesturing = Postures.Gesturing(posture, gesture, Animator.GetFloat(FigureMoves.GestureVariant));
                posture = posture.Towards(gesturing, Postures.Swell(gesture) * (1 - _gait.Weight));
            }
            if (layers[FigureMoves.TalkLayer] is { State: not null, Phase: var talk })
                posture = Postures.Talking(posture, talk, Postures.Swell(talk));

            var blink = layers[FigureMoves.BlinkLayer] is { State: not null } asked
                ? asked.Phase
                : MathF.Min(1, clock % 1 * 18);
            return posture with { Blink = float.SinPi(blink) };
        }
    }

    /// <param name="variant">Any number: it picks the face and the colours.</param>
    public static Figure Customer(CustomerKind kind, int variant) =>
        new(variant * 16 + (int)kind, detail => Wardrobe.Current.Customer(kind, variant, detail));

    /// <param name="variant">Any number: it picks the face.</param>
    public static Figure Staff(StaffRole role, Livery livery, int variant) =>
        new(~(variant * 4 + (int)role), detail => Wardrobe.Current.Staff(role, livery, variant, detail))
        {
            WorksAtDesk = role != StaffRole.Porter,
            PushesCart = role == StaffRole.Porter,
        };

    public void LateUpdate() => _gait.Follow(Node.WorldMatrix, Time.Delta);

    public override void Draw(MeshBatch batch)
    {
        // A cart turns at once, and the hands have to stay on it.
        var place = PushesCart ? Node.WorldMatrix : Matrix4x4.CreateRotationY(_gait.TurnLag) * Node.WorldMatrix;
        var posture = Posture;
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Skeleton.BoneCount];
        posture.ToBones(bones);

        ShadowPatch.Draw(batch, Footprint, place);
        batch.Add(ModelForZoom(), place, Finish.Plain, bones);
        if (posture.Phone > 0.5f)
            batch.Add(HandProps.Receiver, bones[Skeleton.Head] * place, Finish.Plain);
        if (posture.Cash > 0)
            batch.Add(
                HandProps.Cash,
                Matrix4x4.CreateScale(posture.Cash, Skeleton.Hand) * bones[Skeleton.RightArm] * place,
                Finish.Plain
            );
    }

    private Mesh ModelForZoom()
    {
        var detail = Camera.Main?.PixelsPerUnit switch
        {
            < 34 => 0.65f,
            > 75 => 1.6f,
            _ => 1,
        };
        // During a zoom each figure waits for a frame of its own, or a crowd's models would all be built in one.
        var isItsTurn = Time.Frame != _drawnInFrame + 1 || Time.Frame % 24 == (int)(_temperament * 24);
        _drawnInFrame = Time.Frame;
        if (_model is null || (detail != _detail && isItsTurn))
            (_model, _detail) = (_modelAtDetail(detail), detail);
        return _model;
    }

    private Posture Playing(AnimatorState? state, float phase, float clock)
    {
        var posture = Postures.Breathing(clock);
        if (WorksAtDesk)
            posture = Postures.Typing(Postures.Seated(posture), clock);
        return state?.Name switch
        {
            FigureMoves.Sitting when !WorksAtDesk => Postures.Seated(posture),
            FigureMoves.Phoning => Postures.Phoning(posture, phase + _temperament),
            FigureMoves.PutMoney => Postures.Handing(posture, phase, gives: true),
            FigureMoves.TakeMoney => Postures.Handing(posture, phase, gives: false),
            _ => PushesCart ? Postures.Pushing(posture) : posture,
        };
    }
}
