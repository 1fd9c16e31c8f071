/*
 * Builds the lines of an animation view: each factory puts one new step record into an
 * AnimationTweenData. Steps that change a value carry their numbers in OwnValues and leave
 * UseConfig false, so AbstractAnimationTween reads those; the Scale overload that takes a
 * configuration sets UseConfig and leaves OwnValues null. No target is touched here: that waits
 * until CreateAnimation or ResetAnimation is called on the step and the tween runs.
 */
using CountingHouse.App.Animation.Steps;
using CountingHouse.App.Audio;
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.App.Animation.Sequences;

/// <summary>
/// Shorthand for the lines of an <see cref="AnimationView"/>:
/// <c>new AnimationView(Step.Scale(card, 0, 1, 0.3f, Ease.OutBack), Step.Fade(group, 0, 1, 0.2f).Joined())</c>.
/// </summary>
public static class Step
{
    /// <summary>
    /// The step is a bare wait with no target, so a reset does nothing to it.
    /// </summary>
    public static AnimationTweenData Wait(float seconds) => new(new IntervalAnimationTween { Duration = seconds });

    /// <summary>
    /// The action runs when the sequence reaches this step. A reset does not undo what it did.
    /// </summary>
    public static AnimationTweenData Call(Action action) =>
        new(new InvokeCallbackAnimationTween { AnimationEvent = action });

    /// <summary>
    /// A reset puts the target into the opposite of its final state, so it is inactive until this
    /// step is reached.
    /// </summary>
    public static AnimationTweenData Show(Node target) =>
        new(new ToggleSceneObjectAnimationTween { Target = target, FinalState = true });

    /// <summary>
    /// The mirror of Show: a reset makes the target active, and this step then turns it off.
    /// </summary>
    public static AnimationTweenData Hide(Node target) =>
        new(new ToggleSceneObjectAnimationTween { Target = target, FinalState = false });

    /// <summary>
    /// The sound starts when the sequence reaches the step, which takes no time of its own and has
    /// nothing to reset.
    /// </summary>
    public static AnimationTweenData Sound(SoundEffectId id) => new(new PlaySoundEffectAnimationTween { SoundId = id });

    /// <summary>
    /// The children flag only reaches the emitter's Play; a reset calls Stop without it.
    /// </summary>
    public static AnimationTweenData Particles(ParticleEmitter target, bool withChildren = true) =>
        new(new PlayParticleEffectAnimationTween { Target = target, WithChildren = withChildren });

    /// <summary>
    /// With wait set, the other view's own tween becomes this step, so its length counts in the
    /// sequence. Without it the step only calls PlayAnimation and the sequence goes straight on. A
    /// view that is disabled when the tween is created gives an empty step either way.
    /// </summary>
    public static AnimationTweenData Play(IAnimationView other, bool wait = true) =>
        new(new SceneReferenceAnimationTween { SceneReference = other, IsBlocking = wait });

    /// <summary>
    /// Resets the other view at this point of the sequence. Resetting the view that holds this step
    /// leaves the other one alone.
    /// </summary>
    public static AnimationTweenData Reset(IAnimationView other) => new(new ResetAnimationTween { Animation = other });

    /// <summary>
    /// The configuration takes the duration first, so the arguments change order here: Fade(icon,
    /// 0, 1, 0.2f) becomes new(0.2f, 0, 1).
    /// </summary>
    public static AnimationTweenData Fade(
        Graphic target,
        float from,
        float to,
        float seconds,
        Ease ease = Easing.Default
    ) =>
        new(
            new FadeGraphicAnimationTween
            {
                Target = target,
                OwnValues = new(seconds, from, to) { Ease = ease },
            }
        );

    /// <summary>
    /// Fades through the group's Alpha, where the Graphic overload goes through SetAlpha.
    /// </summary>
    public static AnimationTweenData Fade(
        WidgetGroup target,
        float from,
        float to,
        float seconds,
        Ease ease = Easing.Default
    ) =>
        new(
            new FadeCanvasGroupAnimationTween
            {
                Target = target,
                OwnValues = new(seconds, from, to) { Ease = ease },
            }
        );

    /// <summary>
    /// The ease goes into the inherited Ease, which the tween plays by, and not into the
    /// configuration's FadeEase.
    /// </summary>
    public static AnimationTweenData Tint(
        Graphic target,
        Color from,
        Color to,
        float seconds,
        Ease ease = Easing.Default
    ) =>
        new(
            new ChangeColorAnimationTween
            {
                Target = target,
                OwnValues = new(seconds, from, to) { Ease = ease },
            }
        );

    /// <summary>
    /// Only a reset applies the from value; the tween itself is given just the to value and the
    /// seconds.
    /// </summary>
    public static AnimationTweenData Scale(
        Node target,
        float from,
        float to,
        float seconds,
        Ease ease = Easing.Default
    ) =>
        new(
            new ScaleAnimationTween
            {
                Target = target,
                OwnValues = new(seconds, from, to) { Ease = ease },
            }
        );

    /// <summary>Plays a configuration that many steps share.</summary>
    public static AnimationTweenData Scale(Node target, ScaleAnimationConfig config) =>
        new(
            new ScaleAnimationTween
            {
                Target = target,
                Config = config,
                UseConfig = true,
            }
        );

    /// <summary>
    /// As with Scale, the from angles are applied by a reset alone. They are set as local Euler
    /// angles, and the mode is handed on to the node's rotation tween.
    /// </summary>
    public static AnimationTweenData Rotate(
        Node target,
        Vector3 from,
        Vector3 to,
        float seconds,
        Ease ease = Easing.Default,
        RotateMode mode = RotateMode.Shortest
    ) =>
        new(
            new RotateAnimationTween
            {
                Target = target,
                OwnValues = new(seconds, from, to, mode) { Ease = ease },
            }
        );

    /// <summary>Moves between the anchored positions of two markers.</summary>
    public static AnimationTweenData Move(
        Widget target,
        Widget from,
        Widget to,
        float seconds,
        Ease ease = Easing.Default
    ) =>
        new(
            new MoveAnchorPositionAnimationTween
            {
                Target = target,
                StartPosition = from,
                EndPosition = to,
                OwnValues = new(seconds) { Ease = ease },
            }
        );

    /// <summary>
    /// A punch has no from or to: a reset puts the scale to one, whatever the target had before.
    /// The ease is Linear here instead of Easing.Default.
    /// </summary>
    public static AnimationTweenData Punch(
        Node target,
        float amount,
        float seconds,
        int vibrato = 8,
        float elasticity = 0.5f
    ) =>
        new(
            new PunchScaleAnimationTween
            {
                Target = target,
                OwnValues = new(amount, seconds, vibrato, elasticity) { Ease = Ease.Linear },
            }
        );

    /// <summary>Rocks about the axis that faces the player.</summary>
    public static AnimationTweenData Rock(
        Node target,
        float degrees,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new(
            new PunchRotateAnimationTween
            {
                Target = target,
                OwnValues = new(new(0, 0, degrees), seconds, vibrato, elasticity) { Ease = Ease.Linear },
            }
        );

    /// <summary>
    /// The degrees go into the z component only, so x and y get no strength. A reset sets the local
    /// rotation to identity.
    /// </summary>
    public static AnimationTweenData Shake(
        Node target,
        float degrees,
        float seconds,
        int vibrato = 18,
        float randomness = 0.5f
    ) =>
        new(
            new ShakeRotateAnimationTween
            {
                Target = target,
                OwnValues = new(new(0, 0, degrees), seconds, vibrato, randomness) { Ease = Ease.Linear },
            }
        );
}
