namespace CountingHouse.App.Animation.Loops;

/// <summary>A sparkle: pops up, turns and vanishes.</summary>
public sealed class BlinkRotateTweenView(Node target) : LoopTweenView
{
    private const float LeadInSeconds = 0.01f;

    public float InitialDelay { get; init; }
    public float ScaleFactor { get; init; } = 1;
    public float ScaleUpDuration { get; init; } = 0.35f;
    public float ScaleOutDuration { get; init; } = 0.3f;
    public Vector3 Rotation { get; init; } = new(0, 0, -90);
    public float RotationDuration { get; init; } = 0.5f;
    public float EndDelay { get; init; } = 1.5f;

    protected override Sequence CreateCycle()
    {
        // Every cycle starts from the scale found now; anything but zero would flash.
        target.LocalScale = Vector3.Zero;
        return new Sequence()
            .Wait(LeadInSeconds + InitialDelay)
            .Append(target.TweenScale(ScaleFactor, ScaleUpDuration))
            .Join(target.TweenRotation(Rotation, RotationDuration))
            .Append(target.TweenScale(0, ScaleOutDuration))
            .Wait(EndDelay);
    }
}
