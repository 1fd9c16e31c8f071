/*
 * Sets animation triggers on an animator and holds them back while it is not initialized.
 * `SetTrigger` queues the trigger and tries to play at once; if that fails, a subscription retries
 * at every update until `PlayWaiting` gets through, which empties the queue and ends the retrying.
 */
using System.Collections.Concurrent;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

public interface IAnimationActorComponent : IActorComponent
{
    void SetTrigger(string trigger);
    void ResetTrigger(string trigger);
}

public sealed class AnimationSceneComponent(Animator animator, Node characterAnimationParent)
    : AbstractSceneComponent,
        IAnimationActorComponent
{
    public const string VariantSuffix = "_Variant";

    // A handful of triggers, set by every customer at every step.
    private static readonly ConcurrentDictionary<string, string> VariantOf = new();

    // Set while the animator was asleep.
    private readonly List<string> _waiting = [];
    /// <summary>
    /// Non-null while a retry is subscribed, so that further triggers do not add a second one.
    /// </summary>
    private IDisposable? _retrying;

    public void SetTrigger(string trigger)
    {
        // Removing first keeps each trigger in the list once, at its latest place: walk, sit, walk
        // becomes sit, walk.
        _waiting.Remove(trigger);
        _waiting.Add(trigger);
        PlayWaiting();
        if (_waiting.Count > 0)
            _retrying ??= Frames.EveryUpdate.Subscribe(_ => PlayWaiting()).AddTo(LifeCycle);
    }

    public void ResetTrigger(string trigger)
    {
        // Also withdraws a trigger that is still waiting, which would otherwise fire later.
        _waiting.Remove(trigger);
        animator.ResetTrigger(trigger);
    }

    protected override void OnDispose() => StopWaiting();

    private void PlayWaiting()
    {
        if (!animator.IsInitialized)
            return;
        // Undoes any offset or turn left on the parent, so that the new animation starts from its
        // origin.
        characterAnimationParent.LocalRotation = Quaternion.Identity;
        characterAnimationParent.LocalPosition = Vector3.Zero;
        foreach (var trigger in _waiting)
        {
            // Set before the trigger, so that the random number is in place when the trigger takes
            // effect; a trigger `Walk` uses the parameter `Walk_Variant`.
            animator.SetFloat(
                VariantOf.GetOrAdd(trigger, static name => name + VariantSuffix),
                Loop.Platform.Random.NextSingle()
            );
            animator.SetTrigger(trigger);
        }
        // Comes after the loop, since it clears the list being walked.
        StopWaiting();
    }

    private void StopWaiting()
    {
        _waiting.Clear();
        _retrying?.Dispose();
        _retrying = null;
    }
}
