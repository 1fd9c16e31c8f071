/*
 * Builds one looping sequence at Start that fades a cloud in, moves it and fades it out, with its
 * shadow hidden during the wait before each pass.
 */
namespace CountingHouse.App.Animation.Loops;

/// <summary>Drifts a cloud between two markers, again and again. It goes on while hidden.</summary>
public sealed class CloudAnimationView(MeshRenderer target, Node startPoint, Node endPoint, Node shadowParent)
    : Component
{
    private const float LeadInSeconds = 0.01f;

    public float StartDelay { get; init; }
    public float MoveDuration { get; init; } = 60;
    public float FadeInDuration { get; init; } = 5;
    public float FadeInEndValue { get; init; } = 0.8f;
    public float FadeOutDuration { get; init; } = 5;

    protected override void Start()
    {
        target.Tint = target.Tint.WithAlpha(0);
        target.Node.Position = startPoint.Position;
        // With the defaults the move runs from 0.01 to 60.01 s and the fade-out from 55 to 60 s,
        // so the cloud is invisible before it jumps back. The end marker is read once, here.
        new Sequence()
            .Call(() => shadowParent.IsActive = false)
            .Wait(LeadInSeconds + StartDelay)
            .Call(() => shadowParent.IsActive = true)
            .Append(target.TweenAlpha(FadeInEndValue, FadeInDuration))
            .Join(target.Node.TweenPosition(endPoint.Position, MoveDuration).Eased(Ease.Linear))
            .Insert(StartDelay + MoveDuration - FadeOutDuration, target.TweenAlpha(0, FadeOutDuration))
            .Looped()
            .LinkedTo(Node);
    }
}
